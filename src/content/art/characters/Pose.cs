using System.Numerics;
using Headhunt.Engine.Animation;

namespace Headhunt.Content.Art.Characters;

/// <summary>
/// One key pose of the rig: Euler degrees for every bone and how far the hips rise. On hanging bones (arms,
/// legs) a negative x swings forward; on upright ones (body, head) a positive x leans forward; a left arm
/// moves out to the side with a negative z, a right one with a positive z.
/// </summary>
public sealed record Pose
{
    /// <summary>Metres the hips rise above their standing height; negative to crouch.</summary>
    public float Lift { get; init; }

    /// <summary>The hips' shift forward (+z) while lifted or lowered, as when lying down.</summary>
    public float Shift { get; init; }

    public Vector3 Hips { get; init; }
    public Vector3 Body { get; init; }
    public Vector3 Squash { get; init; } = Vector3.One;
    public Vector3 Head { get; init; }
    public Vector3 ArmL { get; init; }
    public Vector3 ArmR { get; init; }
    public Vector3 ForearmL { get; init; }
    public Vector3 ForearmR { get; init; }
    public Vector3 LegL { get; init; }
    public Vector3 LegR { get; init; }
    public Vector3 ShinL { get; init; }
    public Vector3 ShinR { get; init; }
    public Vector3 FootL { get; init; }
    public Vector3 FootR { get; init; }

    /// <summary>Both arms at once: the left as given, the right mirrored.</summary>
    public Pose WithArms(Vector3 arm, Vector3 forearm) => this with { ArmL = arm, ArmR = Mirror(arm), ForearmL = forearm, ForearmR = Mirror(forearm) };

    /// <summary>The same pose with left and right swapped, for the second half of a stride.</summary>
    public Pose Mirrored() => this with
    {
        Hips = Mirror(Hips),
        Body = Mirror(Body),
        Head = Mirror(Head),
        ArmL = Mirror(ArmR),
        ArmR = Mirror(ArmL),
        ForearmL = Mirror(ForearmR),
        ForearmR = Mirror(ForearmL),
        LegL = Mirror(LegR),
        LegR = Mirror(LegL),
        ShinL = Mirror(ShinR),
        ShinR = Mirror(ShinL),
        FootL = Mirror(FootR),
        FootR = Mirror(FootL),
    };

    /// <summary>Keys every bone of the pose at a time of a clip.</summary>
    public void Key(ClipBuilder clip, float time)
    {
        clip.Move(Bones.Hips, time, new Vector3(0f, Bones.HipHeight + Lift, Shift))
            .Rotate(Bones.Hips, time, Hips)
            .Rotate(Bones.Body, time, Body)
            .Scale(Bones.Body, time, Squash)
            .Rotate(Bones.Head, time, Head)
            .Rotate(Bones.ArmL, time, ArmL)
            .Rotate(Bones.ArmR, time, ArmR)
            .Rotate(Bones.ForearmL, time, ForearmL)
            .Rotate(Bones.ForearmR, time, ForearmR)
            .Rotate(Bones.LegL, time, LegL)
            .Rotate(Bones.LegR, time, LegR)
            .Rotate(Bones.ShinL, time, ShinL)
            .Rotate(Bones.ShinR, time, ShinR)
            .Rotate(Bones.FootL, time, FootL)
            .Rotate(Bones.FootR, time, FootR);
    }

    private static Vector3 Mirror(Vector3 euler) => new(euler.X, -euler.Y, -euler.Z);
}
