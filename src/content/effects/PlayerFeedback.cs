using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Characters;
using Headhunt.Game.Player;
using ZTExtension;

namespace Headhunt.Content.Effects;

/// <summary>
/// The puffs round the player's body as he moves and fights, on top of the sounds his body already makes:
/// dust when he jumps, lands or pulls himself onto a ledge, a ring of it from high up, a swish round his spin,
/// stars when he is knocked out, and a fanfare when a worker he carried home is his.
/// </summary>
public sealed class PlayerFeedback : Component
{
    public required PlayerKRV player;

    public Template<RecyclableObject>? jumpPuff;
    public Template<RecyclableObject>? landPuff;
    public Template<RecyclableObject>? hardLandPuff;
    public Template<RecyclableObject>? climbPuff;
    public Template<RecyclableObject>? spinPuff;
    public Template<RecyclableObject>? knockOutPuff;

    public AudioClip? homeSound;

    // Slower than this the feet met the ground off a kerb, not out of the air.
    private const float LandSpeed = 6f;

    // Where a ledge is gripped, in front of the chest.
    private static readonly Vector3 Grip = new(0f, 1.6f, 0.45f);

    private static readonly Vector3 OverHead = new(0f, 2.2f, 0f);

    private bool knockedOut;
    private bool spinning;
    private bool carrying;

    protected override void OnInit()
    {
        PlayerKRV.OnJump += Jumped;
        player.OnLanded += Landed;
        player.Mover.OnStartClimb += Climbed;
    }

    protected override void OnDestroy()
    {
        PlayerKRV.OnJump -= Jumped;
        player.OnLanded -= Landed;
        player.Mover.OnStartClimb -= Climbed;
    }

    private void Jumped() => Feedback.Puff(jumpPuff, player.Transform.Position);

    private void Landed(float velocity)
    {
        if (velocity <= player.configs.HardLandingVelocity) Feedback.Puff(hardLandPuff, player.Transform.Position);
        else if (velocity <= -LandSpeed) Feedback.Puff(landPuff, player.Transform.Position);
    }

    private void Climbed() => Feedback.Puff(climbPuff, player.Transform.Position + Vector3.Transform(Grip, player.Graphic.Transform.Rotation));

    protected override void OnLateFrame()
    {
        if (player.IsKnockedOut && !knockedOut) Feedback.Puff(knockOutPuff, player.Transform, OverHead);
        var spin = player.Graphic.Model?.Animator is { IsDoingAction: true, ActioningType: ActionType.Attack };
        if (spin && !spinning) Feedback.Puff(spinPuff, player.Transform, Vector3.Zero);
        // A worker carried off the head without a knock-out has been handed to the house.
        var carries = player.WorkerCollector?.CollectedWorker != null;
        if (carrying && !carries && !player.IsKnockedOut) Feedback.Sound(homeSound);
        knockedOut = player.IsKnockedOut;
        spinning = spin;
        carrying = carries;
    }
}
