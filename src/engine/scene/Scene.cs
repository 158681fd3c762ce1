namespace Headhunt.Engine;

/// <summary>A loaded level: its root objects. A scene is live once its building has finished.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLive { get; private set; }
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every active component of type T in the scene, in hierarchy order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in roots.ToArray()) root.CollectInChildren(list, includeInactive);
        return list;
    }

    public T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            var found = root.GetInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    internal void AddRoot(SceneObject obj)
    {
        if (!roots.Contains(obj)) roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal void SetRootIndex(SceneObject obj, int index)
    {
        if (!roots.Remove(obj)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }

    /// <summary>Makes the scene live: every active object initialises, in hierarchy order.</summary>
    internal void GoLive()
    {
        if (IsLive) return;
        IsLive = true;
        foreach (var root in roots.ToArray()) root.RefreshActive();
    }

    internal void DestroyAll()
    {
        foreach (var root in roots.ToArray()) root.DestroyNow();
        roots.Clear();
        IsLive = false;
    }
}
