using Headhunt.Engine.Physics;

/// <summary>Turns colliders on when open, or off when open with <see cref="reverse"/>.</summary>
public sealed class ColliderToggler : InstantToggler
{
    /// <summary>The colliders are on while closed and off while open.</summary>
    public bool reverse;
    public required Collider[] colliders;

    public override void SetState(bool isOpen)
    {
        foreach (var collider in colliders) collider.Enabled = isOpen != reverse;
    }
}
