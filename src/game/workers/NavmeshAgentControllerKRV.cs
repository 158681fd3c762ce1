using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;

namespace Headhunt.Game.Workers;

/// <summary>
/// Walks a character over the navigation mesh for whoever drives it: workers on their way to a slot and the bots.
/// The agent stays off until its owner switches it on, so a pooled character never snaps to the mesh on its own,
/// and every move is ignored while it is off.
/// </summary>
public class NavmeshAgentControllerKRV : Component
{
    // Closer than this to its destination and a bot counts as there.
    private const float TargetReach = 0.5f;

    // Slower than this counts as standing.
    private const float MovingSpeed = 0.01f;

    /// <summary>How far random moves and the nearest-point search reach.</summary>
    public float walkRadius = 10f;

    /// <summary>Logs each destination and stop.</summary>
    public bool debug;

    protected NavAgent agent = null!;

    public NavAgent Agent => agent;

    public bool isActivated
    {
        get => agent.Enabled;
        private set => agent.Enabled = value;
    }

    protected override void OnInit()
    {
        agent = Get<NavAgent>() ?? throw new InvalidOperationException($"{Name} has no navigation agent to drive.");
        agent.Enabled = false;
    }

    public void Active(bool active) => isActivated = active;

    public virtual void SetPosition(Vector3 point)
    {
        if (!agent.Enabled) return;
        agent.Warp(point);
        agent.Velocity = Vector3.Zero;
    }

    public void SetDestination(Vector3 targetPosition)
    {
        if (!agent.Enabled) return;
        if (debug) Log.Info("Set destination");
        agent.SetDestination(targetPosition);
    }

    public void StopMove()
    {
        if (debug) Log.Info("Stop move");
        SetDestination(Transform.Position);
    }

    public void SetSpeed(float speed) => agent.Speed = speed;

    public void RandomMove(Vector3 position)
    {
        if (!agent.Enabled) return;
        agent.SetDestination(GetReachablePosition(position + Rng.InsideUnitSphere * walkRadius));
    }

    /// <summary>A random move around the world's origin.</summary>
    public void RandomMove() => RandomMove(Vector3.Zero);

    /// <summary>The nearest mesh point within <see cref="walkRadius"/>; a failed search gives the engine's infinite point.</summary>
    public Vector3 GetReachablePosition(Vector3 position)
    {
        Nav.SamplePosition(position, walkRadius, out var point);
        return point;
    }

    public bool IsReachDestination(float distance) => Vector3.Distance(Transform.Position, agent.Destination) < distance;

    public bool IsReachTarget => IsReachDestination(TargetReach);

    public bool IsMoving => agent.Velocity.Length() > MovingSpeed;

    /// <summary>How fast it walks against its top speed; drives the walk animation.</summary>
    public float SpeedPercent => agent.Speed > 0f ? agent.Velocity.Length() / agent.Speed : 0f;

    public float InteractionRange() => agent.StoppingDistance + 3f;
}
