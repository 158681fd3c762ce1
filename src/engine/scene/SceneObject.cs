namespace Headhunt.Engine;

/// <summary>
/// A node of a scene: a name, a tag, a layer, an active flag, a transform and the components that give
/// it behaviour. Created as a root of the scene being built, or of the active scene.
/// </summary>
public sealed class SceneObject
{
    private static int nextId = 1;
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public SceneObject(string name = "Object", bool ui = false)
    {
        Name = name;
        Id = nextId++;
        Transform = ui ? new RectTransform(this) : new Transform(this);
        Scene = SceneBuild.Current ?? Scenes.EnsureActive();
        Scene?.AddRoot(this);
        RefreshActive();
    }

    public SceneObject(string name, Transform parent, bool ui = false) : this(name, ui)
    {
        Transform.SetParent(parent, keepWorld: false);
    }

    public string Name { get; set; }
    public int Id { get; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>0..31; physics and cameras filter by it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public RectTransform? RectTransform => Transform as RectTransform;
    public Scene? Scene { get; private set; }
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }
    internal bool DestroyQueued { get; set; }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Adds a component whose fields are already set. It initialises here if the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' is destroyed.");
        if (component.SceneObject != null) throw new InvalidOperationException("A component belongs to one object.");
        component.Attach(this);
        components.Add(component);
        if (ActiveInHierarchy) component.Activate();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component != null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public void GetAll<T>(List<T> into) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    /// <summary>Depth first, this object first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = Get<T>();
        if (own != null) return own;
        // Indexed here and below: a foreach over the children would make an enumerator for every object visited.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].SceneObject.GetInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    public void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetAll(into);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].SceneObject.CollectInChildren(into, includeInactive);
    }

    public T? GetInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.SceneObject.Get<T>();
            if (found != null) return found;
        }
        return null;
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed) return;
        activeSelf = active;
        RefreshActive();
    }

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy() => Scenes.QueueDestroy(this);

    /// <summary>Moves this object's root into the scene that survives loads.</summary>
    public void KeepAcrossLoads()
    {
        var root = Transform.Root.SceneObject;
        if (root.Scene == Scenes.Persistent) return;
        root.MoveToScene(Scenes.Persistent);
    }

    public override string ToString() => Name;

    internal bool ParentActive => Transform.Parent == null ? Scene is { IsLive: true } : Transform.Parent.SceneObject.ActiveInHierarchy;

    internal void OnParentChanged()
    {
        var parent = Transform.Parent;
        if (parent != null)
        {
            Scene?.RemoveRoot(this);
            SetSceneRecursive(parent.SceneObject.Scene);
        }
        else
        {
            var target = Scene ?? SceneBuild.Current ?? Scenes.EnsureActive();
            SetSceneRecursive(target);
            target?.AddRoot(this);
        }
        RefreshActive();
    }

    internal void MoveToScene(Scene? scene)
    {
        if (Transform.Parent != null) Transform.SetParent(null);
        Scene?.RemoveRoot(this);
        SetSceneRecursive(scene);
        scene?.AddRoot(this);
        RefreshActive();
    }

    /// <summary>Brings the cached active state in line with the flags above it, running enable and disable hooks.</summary>
    internal void RefreshActive()
    {
        var now = activeSelf && !IsDestroyed && ParentActive;
        if (now == ActiveInHierarchy) return;
        if (now)
        {
            Wake();
            return;
        }
        ActiveInHierarchy = false;
        for (var i = 0; i < components.Count; i++) components[i].Deactivate();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].SceneObject.RefreshActive();
    }

    // Waking objects, reused so that switching a hierarchy on does not allocate; a hook that switches on another
    // hierarchy takes the next list.
    private static readonly List<List<SceneObject>> wakeLists = [];
    private static int wakeDepth;

    /// <summary>
    /// Marks the whole hierarchy active before any of its components initialise, so that a parent's first hook
    /// already finds its children; then initialises them parent first.
    /// </summary>
    private void Wake()
    {
        if (wakeDepth == wakeLists.Count) wakeLists.Add([]);
        var woken = wakeLists[wakeDepth++];
        try
        {
            MarkActive(woken);
            foreach (var o in woken)
                for (var i = 0; i < o.components.Count; i++)
                    if (o.ActiveInHierarchy) o.components[i].Activate();
        }
        finally
        {
            woken.Clear();
            wakeDepth--;
        }
    }

    private void MarkActive(List<SceneObject> woken)
    {
        ActiveInHierarchy = true;
        woken.Add(this);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (child.activeSelf && !child.IsDestroyed && !child.ActiveInHierarchy) child.MarkActive(woken);
        }
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        var children = Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--) children[i].SceneObject.DestroyNow();
        var wasActive = ActiveInHierarchy;
        ActiveInHierarchy = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (wasActive) components[i].Deactivate();
            components[i].Destroyed();
        }
        IsDestroyed = true;
        Transform.DetachForDestroy();
        Scene?.RemoveRoot(this);
        Scene = null;
    }

    private void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].SceneObject.SetSceneRecursive(scene);
    }
}
