using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Bots;

/// <summary>
/// Keeps a passer-by out of the lens: while the camera is so close to him that he would fill the bottom of the
/// view, or be cut open by it, his figure shrinks away, and it grows back once the camera has moved on. He is
/// only there for the look of the place, so nobody misses him for the moment he is gone.
/// </summary>
public sealed class ClearOfLens : Component
{
    public required Transform figure;

    /// <summary>Nearer the camera than this, counted from anywhere on his body, he is gone.</summary>
    public float gone = 2.2f;

    /// <summary>From this far he starts to shrink.</summary>
    public float shrinking = 3.4f;

    public float height = 1.8f;

    protected override void OnLateFrame()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        var eye = camera.Transform.Position;
        var feet = Transform.Position;
        var nearest = feet with { Y = Math.Clamp(eye.Y, feet.Y, feet.Y + height) };
        var t = Math.Clamp((Vector3.Distance(eye, nearest) - gone) / (shrinking - gone), 0f, 1f);
        var size = new Vector3(MathF.Max(t * t * (3f - 2f * t), 1e-3f));
        // Most frames he is far off and whole; leaving the scale alone then spares his figure a new world matrix.
        if (figure.LocalScale != size) figure.LocalScale = size;
    }
}
