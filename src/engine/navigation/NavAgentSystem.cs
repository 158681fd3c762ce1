using System.Numerics;

namespace Headhunt.Engine.Navigation;

/// <summary>
/// Moves every enabled agent once a frame after the animators: a few pending paths are planned (the rest
/// wait their turn), each agent steps along its own, and then agents that overlap are pushed apart over
/// the floor, those walking into each other to their right so that they pass.
/// </summary>
internal sealed class NavAgentSystem : IFrameSystem
{
    // Full plans per frame; a crowd that all asks at once is served over the next frames.
    private const int PlansPerFrame = 16;

    private static NavAgentSystem? system;
    private static GameLoop? loop;

    private readonly List<NavAgent> agents = [];
    private int nextPlan;

    static NavAgentSystem() => StaticState.Register(static () =>
    {
        system = null;
        loop = null;
    });

    public FramePhase Phase => FramePhase.Agents;

    public static void Add(NavAgent agent)
    {
        if (system == null || loop != GameLoop.Current)
        {
            system = new NavAgentSystem();
            loop = GameLoop.Current;
            loop?.AddSystem(system);
        }
        if (!system.agents.Contains(agent)) system.agents.Add(agent);
    }

    public static void Remove(NavAgent agent) => system?.agents.Remove(agent);

    public void Run()
    {
        var dt = Time.DeltaTime;
        var count = agents.Count;
        var plans = 0;
        for (var n = 0; n < count; n++)
        {
            var agent = agents[(nextPlan + n) % count];
            if (!agent.EnsureOnMesh() || !agent.PathPending) continue;
            if (plans == PlansPerFrame)
            {
                nextPlan = (nextPlan + n) % count;
                break;
            }
            agent.Plan();
            plans++;
        }
        if (dt > 0f)
        {
            for (var i = 0; i < count; i++)
                if (agents[i].IsOnNavMesh) agents[i].Move(dt);
            Separate();
        }
        for (var i = 0; i < count; i++)
            if (agents[i].IsOnNavMesh) agents[i].Commit();
    }

    private void Separate()
    {
        for (var i = 0; i < agents.Count; i++)
        {
            var a = agents[i];
            if (!a.IsOnNavMesh) continue;
            for (var j = i + 1; j < agents.Count; j++)
            {
                var b = agents[j];
                if (!b.IsOnNavMesh) continue;
                var offset = b.Position - a.Position;
                if (MathF.Abs(offset.Y) >= MathF.Max(a.Height, b.Height)) continue;
                offset.Y = 0;
                var apart = a.Radius + b.Radius;
                var distance = offset.Length();
                if (distance >= apart) continue;
                // Agents on the very same spot part along a direction of their own.
                var away = distance > 1e-5f ? offset / distance : new Vector3(MathF.Cos(i + j), 0, MathF.Sin(i + j));
                var overlap = apart - distance;
                var push = away * (overlap * 0.5f);
                // Two walking into each other also keep to their right, or at a wall or a corner they would push
                // against each other for ever.
                var side = Vector3.Dot(a.Velocity, away) > 0f && Vector3.Dot(b.Velocity, away) < 0f ? overlap : 0f;
                a.Slide(a.Position - push + ToTheRight(a.Velocity) * side);
                b.Slide(b.Position + push + ToTheRight(b.Velocity) * side);
            }
        }
    }

    private static Vector3 ToTheRight(Vector3 velocity)
    {
        var right = new Vector3(velocity.Z, 0, -velocity.X);
        var length = right.Length();
        return length > 1e-4f ? right / length : Vector3.Zero;
    }
}
