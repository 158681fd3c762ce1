using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>A textured quad in the world, in the object's x-y plane, or turned to face the camera.</summary>
public sealed class SpriteRenderer : Component
{
    internal static readonly LiveSet<SpriteRenderer> Live = new(static r => r.slot, static (r, s) => r.slot = s);

    public Sprite? Sprite;
    public Color Color = Color.White;

    /// <summary>Width and height in world units, before the object's scale.</summary>
    public Vector2 Size = Vector2.One;

    public bool FaceCamera;
    public bool FlipX;

    private int slot = -1;

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);
}
