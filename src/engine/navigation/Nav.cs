using System.Numerics;

namespace Headhunt.Engine.Navigation;

/// <summary>
/// The navigation mesh of the scene that is running, and the queries over it. A mesh belongs to the scene it
/// was set in, so a scene load clears it; with no mesh every query fails.
/// </summary>
public static class Nav
{
    private static NavMesh? active;
    private static Scene? owner;

    static Nav() => StaticState.Register(static () =>
    {
        active = null;
        owner = null;
        Version++;
    });

    public static NavMesh? Active
    {
        get
        {
            if (active != null && owner != Scenes.Active && owner != SceneBuild.Current)
            {
                active = null;
                owner = null;
                Version++;
            }
            return active;
        }
        set
        {
            active = value;
            owner = value == null ? null : SceneBuild.Current ?? Scenes.EnsureActive();
            Version++;
        }
    }

    /// <summary>Goes up whenever the mesh changes, so that agents know to find their place on it again.</summary>
    internal static int Version { get; private set; }

    /// <inheritdoc cref="NavMesh.SamplePosition"/>
    public static bool SamplePosition(Vector3 position, float maxDistance, out Vector3 point)
    {
        if (Active is { } mesh) return mesh.SamplePosition(position, maxDistance, out point);
        point = new Vector3(float.PositiveInfinity);
        return false;
    }

    /// <inheritdoc cref="NavMesh.CalculatePath"/>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        if (Active is { } mesh) return mesh.CalculatePath(from, to, path);
        path.Clear();
        return false;
    }

    /// <inheritdoc cref="NavMesh.Raycast"/>
    public static bool Raycast(Vector3 from, Vector3 to, out NavHit hit)
    {
        if (Active is { } mesh) return mesh.Raycast(from, to, out hit);
        hit = new NavHit(from, Vector3.Zero, 0f);
        return true;
    }
}
