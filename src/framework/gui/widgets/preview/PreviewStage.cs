using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace ZTExtension.UI;

/// <summary>
/// Where a previewed model stands: a spot of its own far below the world, with a camera that sees only what
/// is on it. The stage turns about its upright so that the sun always falls on the model from over the
/// camera's shoulder, whatever the world's sun does, and its camera draws into the picture of a
/// <see cref="ModelPreview"/>, never onto the screen.
/// </summary>
public sealed class PreviewStage : Component
{
    // Stages stand this far apart, and this far beneath the ground of every world, out of reach of the
    // world's cameras and of each other's.
    private const float Spacing = 200f;
    private const float Depth = -20000f;

    private static int nextSpot;

    static PreviewStage() => StaticState.Register(() => nextSpot = 0);

    public required Camera camera;

    /// <summary>What is shown stands here, facing the camera along the stage's backward direction.</summary>
    public required Transform mount;

    /// <summary>Degrees to the right of straight behind the camera that the sun comes from.</summary>
    public float sunSide = 35f;

    private int spot = -1;

    protected override void OnInit()
    {
        spot = nextSpot++;
        Transform.Position = new Vector3(spot * Spacing, Depth, 0f);
    }

    protected override void OnLateFrame() => FaceSun();

    /// <summary>Turns the stage to the sun's bearing; a sun straight overhead leaves it as it is.</summary>
    public void FaceSun()
    {
        if (Light.Sun is not { } sun) return;
        var d = sun.Transform.Forward;
        if (d.X * d.X + d.Z * d.Z < 1e-6f) return;
        var bearing = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        Transform.Rotation = Euler.ToQuaternion(new Vector3(0f, bearing + sunSide, 0f));
    }
}
