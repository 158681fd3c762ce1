/*
 * Holds the character rig's animation clips as static data, made in code from key poses. Build
 * hands a Keys writer to each clip's lambda, which places poses at times in seconds and adds
 * blinks, hip lifts and events. Fields and properties are initialised from top to bottom when the
 * class is first used, so a pose must stand above the clips and poses that use it, and All must
 * come after the clips it lists. CharacterAnimation assigns these clips to its states.
 */
using System.Numerics;
using Headhunt.Engine.Animation;

namespace Headhunt.Content.Art.Characters;

/// <summary>
/// Every clip of the rig, broad enough to read from ten metres. Clips raise "Footstep" where a foot lands,
/// and the timed actions raise "StartAction" as they begin and "Action" at their moment of effect.
/// </summary>
public static class CharacterClips
{
    public const string FootstepEvent = "Footstep";
    public const string StartActionEvent = "StartAction";
    public const string ActionEvent = "Action";

    /// <summary>Standing at ease: arms hanging a little out from the body, elbows soft.</summary>
    public static readonly Pose Stand = new Pose().WithArms(new Vector3(0, 0, -14f), new Vector3(-12f, 0, 0));

    /// <summary>
    /// The first and last keys are the same pose, so the loop closes without a jump; the middle key
    /// lifts the arms a little and swells the body by 1.5 to 3 percent.
    /// </summary>
    public static AnimationClip Idle { get; } = Build("Idle", 2.4f, true, b => b
        .At(0f, Stand)
        .At(1.2f, Stand.WithArms(new Vector3(2f, 0, -18f), new Vector3(-16f, 0, 0)) with { Squash = new Vector3(1.015f, 1.03f, 1.015f), Head = new Vector3(-3f, 0, 0) })
        .At(2.4f, Stand)
        .Blink(1.9f));

    /// <summary>
    /// The moment the left foot lands. A negative X angle swings a limb forwards, so the left leg
    /// leads with the right arm; the other half of the stride comes from mirroring in Cycle.
    /// </summary>
    private static readonly Pose WalkReach = Stand with
    {
        ArmL = new Vector3(26f, 0, -14f),
        ArmR = new Vector3(-26f, 0, 14f),
        ForearmL = new Vector3(-14f, 0, 0),
        ForearmR = new Vector3(-30f, 0, 0),
        LegL = new Vector3(-24f, 0, 0),
        ShinL = new Vector3(8f, 0, 0),
        FootL = new Vector3(-8f, 0, 0),
        LegR = new Vector3(20f, 0, 0),
        ShinR = new Vector3(25f, 0, 0),
        FootR = new Vector3(-10f, 0, 0),
        Body = new Vector3(3f, -5f, 0),
        Hips = new Vector3(0, 6f, 0),
    };

    /// <summary>
    /// The left leg carries the weight: its angles add up to 0 + 5 - 5 = 0, which keeps the sole
    /// level, while the right knee folds by 45 degrees to bring its foot through.
    /// </summary>
    private static readonly Pose WalkPass = Stand with
    {
        Lift = 0.012f,
        LegL = new Vector3(0f, 0, 0),
        ShinL = new Vector3(5f, 0, 0),
        FootL = new Vector3(-5f, 0, 0),
        LegR = new Vector3(-14f, 0, 0),
        ShinR = new Vector3(45f, 0, 0),
        FootR = new Vector3(0f, 0, 0),
        Body = new Vector3(3f, 0, 0),
    };

    /// <summary>
    /// The steps fall at 0 and 0.45 s, where Cycle places the reach and its mirror. Walk and Run
    /// share a blend by MoveSpeed, and both start on the left foot's contact and step again at half
    /// their length, so their phases agree.
    /// </summary>
    public static AnimationClip Walk { get; } = Build("Walk", 0.9f, true, b => b
        .Cycle(0.9f, WalkReach, WalkPass)
        .Step(0f).Step(0.45f));

    /// <summary>
    /// The same contact as WalkReach with wider swings. The head turns against the body, -8 against
    /// 12 and 6 against -9, which keeps the face roughly ahead.
    /// </summary>
    private static readonly Pose RunReach = Stand with
    {
        Lift = 0.005f,
        Body = new Vector3(12f, -9f, 0),
        Hips = new Vector3(0, 10f, 0),
        Head = new Vector3(-8f, 6f, 0),
        ArmL = new Vector3(55f, 0, -18f),
        ForearmL = new Vector3(-45f, 0, 0),
        ArmR = new Vector3(-62f, 0, 18f),
        ForearmR = new Vector3(-80f, 0, 0),
        LegL = new Vector3(-40f, 0, 0),
        ShinL = new Vector3(20f, 0, 0),
        FootL = new Vector3(-12f, 0, 0),
        LegR = new Vector3(35f, 0, 0),
        ShinR = new Vector3(80f, 0, 0),
        FootR = new Vector3(15f, 0, 0),
    };

    private static readonly Pose RunPass = Stand with
    {
        Lift = -0.008f,
        Body = new Vector3(12f, 0, 0),
        Head = new Vector3(-8f, 0, 0),
        ArmL = new Vector3(10f, 0, -16f),
        ForearmL = new Vector3(-70f, 0, 0),
        ArmR = new Vector3(-10f, 0, 16f),
        ForearmR = new Vector3(-70f, 0, 0),
        LegL = new Vector3(10f, 0, 0),
        ShinL = new Vector3(35f, 0, 0),
        FootL = new Vector3(-40f, 0, 0),
        LegR = new Vector3(-55f, 0, 0),
        ShinR = new Vector3(95f, 0, 0),
        FootR = new Vector3(0f, 0, 0),
    };

    /// <summary>
    /// The poses fall at 0, 0.125, 0.25, 0.375 and 0.5 s. The hip lifts at 0.19 and 0.44 lie about
    /// midway between a pass and the next contact, so the figure floats between footfalls. A new
    /// cycle length means moving the lifts and steps with it.
    /// </summary>
    public static AnimationClip Run { get; } = Build("Run", 0.5f, true, b => b
        .Cycle(0.5f, RunReach, RunPass)
        .Airborne(0.19f, 0.06f).Airborne(0.44f, 0.06f)
        .Step(0f).Step(0.25f));

    // Holding a worker on the head: both hands up at its sides, the body a little bowed under the load.
    private static Pose Carrying(Pose p) => p.WithArms(new Vector3(-10f, 0, -158f), new Vector3(0, 0, -18f)) with { Body = p.Body with { X = MathF.Min(p.Body.X, 5f) }, Head = Vector3.Zero };

    /// <summary>
    /// Carrying replaces the arms and head and caps the forward lean at 5 degrees: a run's 12
    /// becomes 5, a walk's 3 stays. The slot for the load hangs from Body, so a deeper lean would
    /// tip the load too.
    /// </summary>
    public static AnimationClip CarryIdle { get; } = Build("CarryIdle", 2.4f, true, b => b
        .At(0f, Carrying(Stand))
        .At(1.2f, Carrying(Stand) with { Lift = -0.015f, Squash = new Vector3(1.02f, 0.98f, 1.02f) })
        .At(2.4f, Carrying(Stand))
        .Blink(1.4f));

    /// <summary>
    /// Cycle mirrors the finished carrying poses. The arms are raised alike on both sides, so the
    /// hands stay at the load while the legs alternate.
    /// </summary>
    public static AnimationClip CarryWalk { get; } = Build("CarryWalk", 0.9f, true, b => b
        .Cycle(0.9f, Carrying(WalkReach), Carrying(WalkPass))
        .Step(0f).Step(0.45f));

    /// <summary>
    /// The hip lifts come at Run's times but reach 0.04 instead of 0.06, a flatter bounce under the
    /// load.
    /// </summary>
    public static AnimationClip CarryRun { get; } = Build("CarryRun", 0.5f, true, b => b
        .Cycle(0.5f, Carrying(RunReach), Carrying(RunPass))
        .Airborne(0.19f, 0.04f).Airborne(0.44f, 0.04f)
        .Step(0f).Step(0.25f));

    /// <summary>
    /// The leg angles cancel, -60 + 100 - 40 = 0, so the soles stay level. Bent like this, thigh
    /// and shin reach about 0.32 down instead of 0.52, and Lift lowers the hips by nearly that
    /// difference. Change the angles and Lift together, or the feet float or sink into the ground.
    /// </summary>
    private static readonly Pose Crouched = Stand with
    {
        Lift = -0.19f,
        Body = new Vector3(25f, 0, 0),
        Head = new Vector3(-22f, 0, 0),
        LegL = new Vector3(-60f, 0, -4f),
        ShinL = new Vector3(100f, 0, 0),
        FootL = new Vector3(-40f, 0, 0),
        LegR = new Vector3(-60f, 0, 4f),
        ShinR = new Vector3(100f, 0, 0),
        FootR = new Vector3(-40f, 0, 0),
        ArmL = new Vector3(-35f, 0, -16f),
        ArmR = new Vector3(-35f, 0, 16f),
        ForearmL = new Vector3(-40f, 0, 0),
        ForearmR = new Vector3(-40f, 0, 0),
    };

    /// <summary>
    /// The leg angles do not change at the middle key, so the hips may dip only slightly, here by
    /// 0.01, before the feet would visibly go under the ground.
    /// </summary>
    public static AnimationClip CrouchIdle { get; } = Build("CrouchIdle", 2f, true, b => b
        .At(0f, Crouched)
        .At(1f, Crouched with { Lift = -0.2f, Head = new Vector3(-20f, 8f, 0) })
        .At(2f, Crouched)
        .Blink(1.2f));

    /// <summary>
    /// Both soles stay level here too: -72 + 100 - 28 and -45 + 90 - 45 are 0. The hips ride 0.03
    /// higher than in Crouched, as the rear leg is less bent.
    /// </summary>
    private static readonly Pose CrouchReach = Crouched with
    {
        Lift = -0.16f,
        LegL = new Vector3(-72f, 0, -4f),
        ShinL = new Vector3(100f, 0, 0),
        FootL = new Vector3(-28f, 0, 0),
        LegR = new Vector3(-45f, 0, 4f),
        ShinR = new Vector3(90f, 0, 0),
        FootR = new Vector3(-45f, 0, 0),
        ArmL = new Vector3(-15f, 0, -16f),
        ArmR = new Vector3(-50f, 0, 16f),
    };

    /// <summary>
    /// The passing pose is the same on both sides, so its mirrored key repeats it. Its Lift of
    /// -0.17 stays close to the reach's -0.16 and keeps the hips nearly level.
    /// </summary>
    public static AnimationClip CrouchWalk { get; } = Build("CrouchWalk", 0.8f, true, b => b
        .Cycle(0.8f, CrouchReach, Crouched with { Lift = -0.17f })
        .Step(0f).Step(0.4f));

    private static readonly Pose Tucked = Stand with
    {
        ArmL = new Vector3(-20f, 0, -130f),
        ArmR = new Vector3(-20f, 0, 130f),
        ForearmL = new Vector3(-20f, 0, 0),
        ForearmR = new Vector3(-20f, 0, 0),
        LegL = new Vector3(-55f, 0, 0),
        ShinL = new Vector3(85f, 0, 0),
        FootL = new Vector3(-10f, 0, 0),
        LegR = new Vector3(-20f, 0, 0),
        ShinR = new Vector3(50f, 0, 0),
        FootR = new Vector3(10f, 0, 0),
        Head = new Vector3(-10f, 0, 0),
    };

    /// <summary>
    /// There is no crouching wind-up: the first key is already stretched, 1.12 tall and 0.9 wide.
    /// The clip plays once and ends tucked, and CharacterAnimation then fades to the falling state.
    /// </summary>
    public static AnimationClip Jump { get; } = Build("Jump", 0.45f, false, b => b
        .At(0f, Stand with { Squash = new Vector3(0.9f, 1.12f, 0.9f), ArmL = new Vector3(-30f, 0, -160f), ArmR = new Vector3(-30f, 0, 160f), FootL = new Vector3(30f, 0, 0), FootR = new Vector3(30f, 0, 0) })
        .At(0.2f, Tucked with { Squash = new Vector3(1.04f, 0.97f, 1.04f) })
        .At(0.45f, Tucked));

    /// <summary>
    /// One leg is forward at -40 and the other back at 18; the mirrored copy swaps them, which
    /// makes the legs pedal in Fall and CarryFall.
    /// </summary>
    private static readonly Pose Dangling = Stand with
    {
        ArmL = new Vector3(-20f, 0, -95f),
        ArmR = new Vector3(-20f, 0, 110f),
        ForearmL = new Vector3(0, 0, 35f),
        ForearmR = new Vector3(0, 0, -25f),
        LegL = new Vector3(-40f, 0, -6f),
        ShinL = new Vector3(55f, 0, 0),
        FootL = new Vector3(10f, 0, 0),
        LegR = new Vector3(18f, 0, 6f),
        ShinR = new Vector3(45f, 0, 0),
        FootR = new Vector3(20f, 0, 0),
        Head = new Vector3(-12f, 0, 0),
        Body = new Vector3(-4f, 0, 0),
    };

    /// <summary>
    /// Mirroring supplies the swapped legs, while the arms are keyed anew: the left goes from -95
    /// to -120 and the right from 110 to 90, so one rises as the other sinks.
    /// </summary>
    public static AnimationClip Fall { get; } = Build("Fall", 0.6f, true, b => b
        .At(0f, Dangling)
        .At(0.3f, Dangling.Mirrored() with { ArmL = new Vector3(-20f, 0, -120f), ArmR = new Vector3(-20f, 0, 90f), ForearmL = new Vector3(0, 0, 25f), ForearmR = new Vector3(0, 0, -35f) })
        .At(0.6f, Dangling));

    /// <summary>
    /// Carrying is applied after Mirrored, so the hands hold the load in all three keys while the
    /// legs pedal. The body's lean of -4 is under the cap and passes unchanged.
    /// </summary>
    public static AnimationClip CarryFall { get; } = Build("CarryFall", 0.6f, true, b => b
        .At(0f, Carrying(Dangling))
        .At(0.3f, Carrying(Dangling.Mirrored()))
        .At(0.6f, Carrying(Dangling)));

    /// <summary>
    /// The base of both landings. The leg angles cancel again, -40 + 70 - 30 = 0, and a Lift of
    /// -0.1 matches the height the bent legs lose, so the soles rest on the ground.
    /// </summary>
    private static readonly Pose Squat = Stand with
    {
        Lift = -0.1f,
        LegL = new Vector3(-40f, 0, -6f),
        ShinL = new Vector3(70f, 0, 0),
        FootL = new Vector3(-30f, 0, 0),
        LegR = new Vector3(-40f, 0, 6f),
        ShinR = new Vector3(70f, 0, 0),
        FootR = new Vector3(-30f, 0, 0),
        Body = new Vector3(15f, 0, 0),
        Head = new Vector3(-12f, 0, 0),
    };

    /// <summary>
    /// Opens at the lowest point with no approach of its own, and only rises to Stand from there.
    /// </summary>
    public static AnimationClip Land { get; } = Build("Land", 0.4f, false, b => b
        .At(0f, Squat.WithArms(new Vector3(-20f, 0, -50f), new Vector3(-20f, 0, 0)) with { Squash = new Vector3(1.08f, 0.92f, 1.08f) })
        .At(0.4f, Stand));

    /// <summary>
    /// Twice as deep as Land, with a Lift of -0.2 against -0.1. The second key keeps the figure
    /// almost as low until 0.3 s, the third overshoots to 1.06 of its height and the last settles.
    /// Both low keys balance the leg angles afresh, as in -62 + 105 - 43 = 0, to keep the feet
    /// level.
    /// </summary>
    public static AnimationClip HardLand { get; } = Build("HardLand", 0.8f, false, b => b
        .At(0f, Squat.WithArms(new Vector3(-35f, 0, -55f), new Vector3(-30f, 0, 0)) with { Lift = -0.2f, Squash = new Vector3(1.3f, 0.7f, 1.3f), LegL = new Vector3(-62f, 0, -10f), LegR = new Vector3(-62f, 0, 10f), ShinL = new Vector3(105f, 0, 0), ShinR = new Vector3(105f, 0, 0), FootL = new Vector3(-43f, 0, 0), FootR = new Vector3(-43f, 0, 0) })
        .At(0.3f, Squat.WithArms(new Vector3(-30f, 0, -45f), new Vector3(-35f, 0, 0)) with { Lift = -0.17f, Squash = new Vector3(1.18f, 0.82f, 1.18f), LegL = new Vector3(-58f, 0, -10f), LegR = new Vector3(-58f, 0, 10f), ShinL = new Vector3(98f, 0, 0), ShinR = new Vector3(98f, 0, 0), FootL = new Vector3(-40f, 0, 0), FootR = new Vector3(-40f, 0, 0) })
        .At(0.55f, Stand with { Squash = new Vector3(0.95f, 1.06f, 0.95f) })
        .At(0.8f, Stand));

    /// <summary>
    /// The left hand is high with the left leg nearly straight, the right hand lower with the right
    /// knee raised; the mirrored half of ClimbLadder changes sides, so hands and feet climb by
    /// turns.
    /// </summary>
    private static readonly Pose Rung = Stand with
    {
        ArmL = new Vector3(-165f, 0, -12f),
        ForearmL = new Vector3(-20f, 0, 0),
        ArmR = new Vector3(-120f, 0, 12f),
        ForearmR = new Vector3(-40f, 0, 0),
        LegL = new Vector3(-10f, 0, 0),
        ShinL = new Vector3(20f, 0, 0),
        FootL = new Vector3(-10f, 0, 0),
        LegR = new Vector3(-55f, 0, 0),
        ShinR = new Vector3(75f, 0, 0),
        FootR = new Vector3(-20f, 0, 0),
        Body = new Vector3(6f, 0, 0),
        Head = new Vector3(-15f, 0, 0),
    };

    /// <summary>
    /// The middle pose evens out thighs, knees and upper arms, about halfway between the two sides.
    /// Each reach raises the same Footstep event as a step on the ground.
    /// </summary>
    public static AnimationClip ClimbLadder { get; } = Build("ClimbLadder", 0.8f, true, b => b
        .Cycle(0.8f, Rung, Rung with { LegL = new Vector3(-30f, 0, 0), LegR = new Vector3(-30f, 0, 0), ShinL = new Vector3(45f, 0, 0), ShinR = new Vector3(45f, 0, 0), ArmL = new Vector3(-140f, 0, -12f), ArmR = new Vector3(-140f, 0, 12f) })
        .Step(0f).Step(0.4f));

    /// <summary>
    /// Passes from hanging by the arms, through a raised left knee, to a low stance on the left
    /// leg, whose angles cancel as -70 + 100 - 30, and then to Stand. The arms sink from -170
    /// through -120 to -40, as if pushing down on an edge that the body rises past.
    /// </summary>
    public static AnimationClip LedgeClimb { get; } = Build("LedgeClimb", 0.9f, false, b => b
        .At(0f, Stand.WithArms(new Vector3(-170f, 0, -10f), new Vector3(-10f, 0, 0)) with { LegL = new Vector3(-10f, 0, 0), LegR = new Vector3(10f, 0, 0), ShinL = new Vector3(20f, 0, 0), ShinR = new Vector3(25f, 0, 0), Head = new Vector3(-15f, 0, 0) })
        .At(0.3f, Stand.WithArms(new Vector3(-120f, 0, -20f), new Vector3(-90f, 0, 0)) with { Body = new Vector3(25f, 0, 0), LegL = new Vector3(-80f, 0, 0), ShinL = new Vector3(110f, 0, 0), LegR = new Vector3(15f, 0, 0), ShinR = new Vector3(40f, 0, 0) })
        .At(0.6f, Stand.WithArms(new Vector3(-40f, 0, -25f), new Vector3(-60f, 0, 0)) with { Body = new Vector3(30f, 0, 0), Lift = -0.12f, LegL = new Vector3(-70f, 0, 0), ShinL = new Vector3(100f, 0, 0), FootL = new Vector3(-30f, 0, 0), LegR = new Vector3(20f, 0, 0), ShinR = new Vector3(60f, 0, 0) })
        .At(0.9f, Stand));

    /// <summary>
    /// The body leans forward by 18 degrees and the head tilts back by 20, which keeps the face
    /// about level while the legs trail behind.
    /// </summary>
    private static readonly Pose Jetting = Stand with
    {
        Body = new Vector3(18f, 0, 0),
        Head = new Vector3(-20f, 0, 0),
        ArmL = new Vector3(25f, 0, -55f),
        ArmR = new Vector3(25f, 0, 55f),
        ForearmL = new Vector3(-15f, 0, 0),
        ForearmR = new Vector3(-15f, 0, 0),
        LegL = new Vector3(18f, 0, -4f),
        ShinL = new Vector3(40f, 0, 0),
        FootL = new Vector3(30f, 0, 0),
        LegR = new Vector3(10f, 0, 4f),
        ShinR = new Vector3(30f, 0, 0),
        FootR = new Vector3(30f, 0, 0),
    };

    /// <summary>
    /// The middle key roughly trades the angles of the two thighs and opens the arms by 7 degrees
    /// while the hips rise by 0.04, so the figure bobs once in 1.2 s.
    /// </summary>
    public static AnimationClip Fly { get; } = Build("Fly", 1.2f, true, b => b
        .At(0f, Jetting)
        .At(0.6f, Jetting with { Lift = 0.04f, ArmL = new Vector3(20f, 0, -62f), ArmR = new Vector3(20f, 0, 62f), LegL = new Vector3(12f, 0, -4f), LegR = new Vector3(18f, 0, 4f) })
        .At(1.2f, Jetting));

    // Arms flung out flat for the spin, which turns the hips once round.
    private static readonly Pose Spinning = Stand.WithArms(new Vector3(0, 0, -88f), new Vector3(0, 0, -5f)) with
    {
        Lift = -0.04f,
        LegL = new Vector3(-10f, 0, -8f),
        LegR = new Vector3(10f, 0, 8f),
        ShinL = new Vector3(10f, 0, 0),
        ShinR = new Vector3(10f, 0, 0),
    };

    /// <summary>
    /// The turn is split into keys at most 120 degrees apart, which keeps the way round clear to a
    /// blend that takes the shorter path; as a rotation, 359 is one degree short of Stand. The
    /// action event at 0.22 s lies midway between the keys for 120 and 240, with the figure about
    /// half round.
    /// </summary>
    public static AnimationClip Attack { get; } = Build("Attack", 0.6f, false, b => b
        .At(0f, Spinning with { Hips = new Vector3(0, -40f, 0), Body = new Vector3(8f, 0, 0) })
        .At(0.1f, Spinning)
        .At(0.18f, Spinning with { Hips = new Vector3(0, 120f, 0) })
        .At(0.26f, Spinning with { Hips = new Vector3(0, 240f, 0) })
        .At(0.34f, Spinning with { Hips = new Vector3(0, 359f, 0) })
        .At(0.6f, Stand)
        .Action(0.22f));

    private static readonly Pose Reach = Stand with
    {
        ArmR = new Vector3(-85f, 0, 8f),
        ForearmR = new Vector3(-15f, 0, 0),
        Body = new Vector3(8f, -10f, 0),
        Head = new Vector3(-2f, 0, 0),
    };

    /// <summary>
    /// The action event sits on the key at 0.45 s, where the arm is out and the body leans
    /// furthest; move both together. CharacterAnimation gives the action states no timed way out,
    /// so the clip has to end on Stand itself.
    /// </summary>
    public static AnimationClip Click { get; } = Build("Click", 1f, false, b => b
        .At(0f, Stand)
        .At(0.3f, Reach with { ForearmR = new Vector3(-45f, 0, 0), ArmR = new Vector3(-70f, 0, 8f) })
        .At(0.45f, Reach with { Body = new Vector3(14f, -12f, 0), Lift = -0.03f })
        .At(0.6f, Reach with { ForearmR = new Vector3(-40f, 0, 0) })
        .At(1f, Stand)
        .Action(0.45f));

    /// <summary>
    /// The arms reach out at 0.25 s; by 0.45 s the elbows have bent to -75 and the body has swung
    /// from 12 to -10, a pull backwards. The event at 0.4 s comes just before that pull ends.
    /// </summary>
    public static AnimationClip Open { get; } = Build("Open", 0.8f, false, b => b
        .At(0f, Stand)
        .At(0.25f, Stand.WithArms(new Vector3(-80f, 0, -10f), new Vector3(-10f, 0, 0)) with { Body = new Vector3(12f, 0, 0) })
        .At(0.45f, Stand.WithArms(new Vector3(-45f, 0, -20f), new Vector3(-75f, 0, 0)) with { Body = new Vector3(-10f, 0, 0), Lift = -0.04f, LegL = new Vector3(-15f, 0, 0), LegR = new Vector3(15f, 0, 0), ShinL = new Vector3(20f, 0, 0), ShinR = new Vector3(10f, 0, 0), FootL = new Vector3(-5f, 0, 0), FootR = new Vector3(-25f, 0, 0) })
        .At(0.8f, Stand)
        .Action(0.4f));

    /// <summary>
    /// The right arm is first raised bent, then thrust up to -175 at 0.5 s, where the event fires
    /// and the body stretches to 1.05. The left arm repeats one pose in the three middle keys so
    /// that it stays still.
    /// </summary>
    public static AnimationClip Item { get; } = Build("Item", 1f, false, b => b
        .At(0f, Stand)
        .At(0.3f, Stand with { ArmR = new Vector3(-120f, 0, 25f), ForearmR = new Vector3(-50f, 0, 0), ArmL = new Vector3(0, 0, -40f), ForearmL = new Vector3(-80f, 0, 0), Lift = -0.05f, Body = new Vector3(6f, 0, 0) })
        .At(0.5f, Stand with { ArmR = new Vector3(-175f, 0, 15f), ForearmR = new Vector3(-5f, 0, 0), ArmL = new Vector3(0, 0, -40f), ForearmL = new Vector3(-80f, 0, 0), Lift = 0.04f, Body = new Vector3(-6f, 0, 0), Head = new Vector3(-15f, 0, 0), Squash = new Vector3(0.96f, 1.05f, 0.96f) })
        .At(0.75f, Stand with { ArmR = new Vector3(-160f, 0, 15f), ForearmR = new Vector3(-10f, 0, 0), ArmL = new Vector3(0, 0, -40f), ForearmL = new Vector3(-80f, 0, 0), Head = new Vector3(-10f, 0, 0) })
        .At(1f, Stand)
        .Action(0.5f));

    // Flat on the back, arms and legs spread, eyes shut.
    private static readonly Pose OnBack = Stand with
    {
        Lift = 0.24f - Bones.HipHeight,
        Shift = -0.35f,
        Hips = new Vector3(-90f, 0, 0),
        Head = new Vector3(0, 35f, 0),
        ArmL = new Vector3(0, 0, -100f),
        ArmR = new Vector3(0, 0, 80f),
        ForearmL = new Vector3(0, 0, -20f),
        ForearmR = new Vector3(0, 0, 15f),
        LegL = new Vector3(0, 0, -18f),
        LegR = new Vector3(-20f, 0, 14f),
        ShinR = new Vector3(35f, 0, 0),
    };

    /// <summary>
    /// The figure is down at 0.5 s, bounces by 0.06 at 0.62 and rests from 0.8; the repeated key
    /// holds the pose to the end. OnBack's Lift is 0.24 less the hip height of 0.58, putting the
    /// hips 0.24 above the ground. Body and legs hang from Hips, so turning that one bone by -90
    /// lays the whole figure down.
    /// </summary>
    public static AnimationClip KnockedOut { get; } = Build("KnockedOut", 1.2f, false, b => b
        .At(0f, Stand)
        .At(0.18f, Stand.WithArms(new Vector3(-40f, 0, -120f), new Vector3(-20f, 0, 0)) with { Body = new Vector3(-25f, 0, 0), Head = new Vector3(-20f, 0, 0), Lift = 0.03f })
        .At(0.5f, OnBack)
        .At(0.62f, OnBack with { Lift = OnBack.Lift + 0.06f, ArmL = new Vector3(-20f, 0, -110f), ArmR = new Vector3(-20f, 0, 95f) })
        .At(0.8f, OnBack)
        .At(1.2f, OnBack)
        .EyesShut(0.5f));

    // Sat down hard, legs out in front, head reeling.
    private static readonly Pose Sat = Stand with
    {
        Lift = 0.16f - Bones.HipHeight,
        Body = new Vector3(-12f, 0, 0),
        LegL = new Vector3(-88f, 0, -12f),
        LegR = new Vector3(-84f, 0, 12f),
        ShinL = new Vector3(8f, 0, 0),
        ShinR = new Vector3(14f, 0, 0),
        FootL = new Vector3(-10f, 0, 0),
        FootR = new Vector3(-10f, 0, 0),
        ArmL = new Vector3(20f, 0, -38f),
        ArmR = new Vector3(20f, 0, 38f),
        ForearmL = new Vector3(-10f, 0, 0),
        ForearmR = new Vector3(-10f, 0, 0),
    };

    /// <summary>
    /// The figure lands at 0.45 s with a squash, and the eyes shut at the same moment. The head
    /// then sways by 16, -16, 14 and -10 degrees, dying away. Sat finds its Lift as OnBack does:
    /// 0.16 - 0.58 = -0.42, which leaves the hips 0.16 above the ground.
    /// </summary>
    public static AnimationClip KnockedOutSitting { get; } = Build("KnockedOutSitting", 2.4f, false, b => b
        .At(0f, Stand)
        .At(0.2f, Stand with { Lift = 0.05f, Body = new Vector3(-15f, 0, 0), ArmL = new Vector3(-60f, 0, -60f), ArmR = new Vector3(-60f, 0, 60f) })
        .At(0.45f, Sat with { Squash = new Vector3(1.12f, 0.88f, 1.12f) })
        .At(0.7f, Sat with { Head = new Vector3(0, 0, 16f) })
        .At(1.1f, Sat with { Head = new Vector3(0, 0, -16f) })
        .At(1.5f, Sat with { Head = new Vector3(0, 0, 14f) })
        .At(1.9f, Sat with { Head = new Vector3(0, 0, -10f) })
        .At(2.4f, Sat with { Head = new Vector3(8f, 0, 4f) })
        .EyesShut(0.45f));

    /// <summary>
    /// Hips and body roll in opposite directions, 8 against -14, and the head rolls by 14 to offset
    /// the body. The leg angles cancel, 0 + 10 - 10 and -20 + 40 - 20, so both soles stay level.
    /// </summary>
    private static readonly Pose Groove = Stand with
    {
        Lift = -0.05f,
        Hips = new Vector3(0, 0, 8f),
        Body = new Vector3(0, 10f, -14f),
        Head = new Vector3(0, -8f, 14f),
        ArmL = new Vector3(-10f, 0, -160f),
        ForearmL = new Vector3(0, 0, -20f),
        ArmR = new Vector3(-30f, 0, 50f),
        ForearmR = new Vector3(-60f, 0, 0),
        LegL = new Vector3(0, 0, -10f),
        LegR = new Vector3(-20f, 0, 6f),
        ShinR = new Vector3(40f, 0, 0),
        FootR = new Vector3(-20f, 0, 0),
        ShinL = new Vector3(10f, 0, 0),
        FootL = new Vector3(-10f, 0, 0),
    };

    /// <summary>
    /// Groove and its mirror fall at 0 and 0.6 s, together with the footsteps. The same symmetric
    /// hop, hips up by 0.06, joins them in both directions, so its two keys must be changed alike.
    /// </summary>
    public static AnimationClip Dance { get; } = Build("Dance", 1.2f, true, b => b
        .At(0f, Groove)
        .At(0.3f, Stand with { Lift = 0.06f, ArmL = new Vector3(-10f, 0, -120f), ArmR = new Vector3(-10f, 0, 120f), ForearmL = new Vector3(0, 0, -30f), ForearmR = new Vector3(0, 0, 30f), Squash = new Vector3(0.95f, 1.06f, 0.95f) })
        .At(0.6f, Groove.Mirrored())
        .At(0.9f, Stand with { Lift = 0.06f, ArmL = new Vector3(-10f, 0, -120f), ArmR = new Vector3(-10f, 0, 120f), ForearmL = new Vector3(0, 0, -30f), ForearmR = new Vector3(0, 0, 30f), Squash = new Vector3(0.95f, 1.06f, 0.95f) })
        .At(1.2f, Groove)
        .Step(0f).Step(0.6f));

    /// <summary>Every clip, by name.</summary>
    public static IReadOnlyList<AnimationClip> All { get; } =
    [
        Idle, Walk, Run, CarryIdle, CarryWalk, CarryRun, CrouchIdle, CrouchWalk, Jump, Fall, CarryFall, Land, HardLand,
        ClimbLadder, LedgeClimb, Fly, Attack, Click, Open, Item, KnockedOut, KnockedOutSitting, Dance,
    ];

    /// <summary>
    /// Runs while the class is being initialised, so an exception in one clip's lambda makes the
    /// whole class unusable and surfaces as a TypeInitializationException. The length has to agree
    /// with the last key that the lambda writes; nothing here compares them.
    /// </summary>
    private static AnimationClip Build(string name, float length, bool loop, Action<Keys> keys)
    {
        var k = new Keys(new ClipBuilder(name, length, loop));
        keys(k);
        return k.Clip.Build();
    }

    /// <summary>Writes a clip's keys as poses and the moments around them.</summary>
    private sealed class Keys(ClipBuilder clip)
    {
        public ClipBuilder Clip { get; } = clip;

        public Keys At(float time, Pose pose)
        {
            pose.Key(Clip, time);
            return this;
        }

        /// <summary>A stride: reach, pass, the mirrored reach and pass, and back to the start.</summary>
        public Keys Cycle(float length, Pose reach, Pose pass)
        {
            // Walk's 0.9 s gives keys at 0, 0.225, 0.45, 0.675 and 0.9. Callers pass the clip's
            // own length, so that the closing reach lands on its end and the loop has no seam.
            var q = length / 4f;
            return At(0f, reach).At(q, pass).At(2 * q, reach.Mirrored()).At(3 * q, pass.Mirrored()).At(length, reach);
        }

        /// <summary>Lifts the hips at a moment between the feet's contacts, for the float of a run.</summary>
        public Keys Airborne(float time, float lift)
        {
            // Writes an absolute position: a lift of 0.06 puts the hips at 0.58 + 0.06 = 0.64. X
            // and Z are set to 0, so a pose with a shift would be pulled back to the centre here.
            Clip.Move(Bones.Hips, time, new Vector3(0f, Bones.HipHeight + lift, 0f));
            return this;
        }

        public Keys Blink(float time)
        {
            // Blink(1.9) writes keys at 0, 1.83, 1.9 and 1.98 s. Without the open key just before
            // the close, the eyes would sink slowly all the way from 0. The time must be over 0.07
            // and leave 0.08 before the clip ends.
            Clip.Scale(Bones.Eyes, 0f, 1f).Scale(Bones.Eyes, time - 0.07f, 1f).Scale(Bones.Eyes, time, new Vector3(1f, 0.1f, 1f)).Scale(Bones.Eyes, time + 0.08f, 1f);
            return this;
        }

        public Keys EyesShut(float from)
        {
            // As in Blink, but with no reopening, so the last key leaves the eyes at 12 percent of
            // their height. The start must be later than 0.1 s to keep the keys in order.
            Clip.Scale(Bones.Eyes, 0f, 1f).Scale(Bones.Eyes, from - 0.1f, 1f).Scale(Bones.Eyes, from, new Vector3(1.1f, 0.12f, 1f));
            return this;
        }

        public Keys Step(float time)
        {
            // The event carries the name alone, with nothing to tell the left foot from the right.
            Clip.Event(time, AnimationEventTrigger.PatchFunction, FootstepEvent);
            return this;
        }

        public Keys Action(float hit)
        {
            // The start event is fixed at 0.02 s, so the hit must come later than that for the two
            // to arrive in order.
            Clip.Event(0.02f, AnimationEventTrigger.PatchFunction, StartActionEvent)
                .Event(hit, AnimationEventTrigger.PatchFunction, ActionEvent);
            return this;
        }
    }
}
