using System.Numerics;

namespace Headhunt.Content.Art.Characters;

/// <summary>The measures of a torso shape that the rest of the rig hangs on: width, height, depth.</summary>
internal readonly record struct TorsoFrame(float Width, float Height, float Depth)
{
    // The torso starts a little under the hip joints, so that the legs come out from beneath it.
    public const float Drop = 0.07f;

    public static TorsoFrame Of(BodyShape shape) => shape switch
    {
        BodyShape.Pear => new(0.62f, 0.52f, 0.54f),
        BodyShape.Box => new(0.56f, 0.5f, 0.4f),
        BodyShape.Barrel => new(0.58f, 0.5f, 0.56f),
        BodyShape.Slim => new(0.44f, 0.56f, 0.4f),
        _ => new(0.52f, 0.54f, 0.46f),
    };

    public Vector3 Center => new(0f, Height * 0.5f - Drop, 0f);
    public float Top => Height - Drop;

    /// <summary>Where the neck meets the torso: the head sinks into its top a little.</summary>
    public float Neck => Top - 0.06f;

    /// <summary>A shoulder's joint; the arm hangs clear of the torso's side.</summary>
    public Vector3 Shoulder(int side) => new(side * (Width * 0.5f + 0.055f), Top - 0.12f, 0f);

    public float Front => Depth * 0.5f;
}
