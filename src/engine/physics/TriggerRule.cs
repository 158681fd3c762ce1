namespace Headhunt.Engine.Physics;

/// <summary>Whether a query sees trigger colliders.</summary>
public enum TriggerRule
{
    /// <summary>As <see cref="PhysicsWorld.QueriesHitTriggers"/> says.</summary>
    Default,
    Ignore,
    Hit,
}
