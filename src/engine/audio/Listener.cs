using System.Numerics;

namespace Headhunt.Engine.Audio;

/// <summary>
/// The ears of 3D sound, usually on the camera. The one enabled last hears; without one, 3D sound plays as
/// if it were at the ears. <see cref="Paused"/> holds all sound, as the application's own pause does.
/// </summary>
public sealed class Listener : Component
{
    private static readonly List<Listener> enabled = [];

    static Listener() => StaticState.Register(static () =>
    {
        enabled.Clear();
        Paused = false;
    });

    /// <summary>Holds every source where it is, silent, until cleared.</summary>
    public static bool Paused { get; set; }

    internal static Listener? Active => enabled.Count == 0 ? null : enabled[^1];

    internal Vector3 Position => Transform.Position;
    internal Vector3 Right => Transform.Right;

    protected override void OnEnable() => enabled.Add(this);
    protected override void OnDisable() => enabled.Remove(this);
}
