using Headhunt.Engine;
using Headhunt.Engine.Animation;

namespace Headhunt.Game.Grounds;

/// <summary>A figure standing by a trap that strikes a random pose or an attack when its animation asks.</summary>
public sealed class TrapCharacterAnimatorKRV : Component
{
    private static readonly int PoseHash = Animator.Hash("Pose");
    private static readonly int PoseTypeHash = Animator.Hash("PoseType");
    private static readonly int AttackHash = Animator.Hash("Attack");

    public int totalPoseType;
    private Animator? animator;

    protected override void OnInit() => animator = Get<Animator>();

    public void Pose()
    {
        animator?.SetInt(PoseTypeHash, Rng.Range(0, totalPoseType));
        animator?.SetTrigger(PoseHash);
    }

    public void Attack() => animator?.SetTrigger(AttackHash);
}
