namespace Headhunt.Engine;

/// <summary>
/// The scene registry and loader. Content registers each scene's builder by name. One scene is active at a
/// time; objects kept across loads live in the persistent scene.
/// </summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    private static readonly List<SceneObject> destroyQueue = [];
    private static readonly List<Component> componentDestroyQueue = [];
    private static SceneLoad? pending;

    public static Scene? Active { get; private set; }
    public static Scene Persistent { get; private set; } = NewPersistent();

    /// <summary>Raised after a scene has been built and gone live.</summary>
    public static event Action<Scene>? Loaded;

    internal static GameLoop? Loop { get; set; }

    public static void Register(string name, Action build) => builders[name] = build;

    public static bool Exists(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the active scene at once.</summary>
    public static Scene Load(string name)
    {
        if (!builders.TryGetValue(name, out var build))
            throw new ArgumentException($"No scene is called '{name}'.", nameof(name));
        Active?.DestroyAll();
        var scene = SceneBuild.Begin(name);
        try { build(); }
        catch (Exception e) { Faults.Report($"building scene '{name}'", e); }
        finally { SceneBuild.End(scene); }
        Active = scene;
        scene.GoLive();
        Loaded?.Invoke(scene);
        return scene;
    }

    /// <summary>
    /// Loads a scene over the coming frames: the old scene goes and the new one is built at the end of the
    /// next frame. Wait for the result in a routine.
    /// </summary>
    public static SceneLoad LoadAsync(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"No scene is called '{name}'.");
            return SceneLoad.Failed(name);
        }
        pending = new SceneLoad(name, Time.FrameCount);
        return pending;
    }

    /// <summary>An object created outside any scene build lands in the active scene, or here if none is.</summary>
    internal static Scene EnsureActive() => Active ??= NewLiveScene("Untitled");

    internal static void QueueDestroy(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.DestroyQueued) return;
        obj.DestroyQueued = true;
        destroyQueue.Add(obj);
    }

    internal static void QueueDestroy(Component component)
    {
        if (component.IsDestroyed || componentDestroyQueue.Contains(component)) return;
        componentDestroyQueue.Add(component);
    }

    internal static void FlushDestroyed()
    {
        while (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0)
        {
            if (componentDestroyQueue.Count > 0)
            {
                var components = componentDestroyQueue.ToArray();
                componentDestroyQueue.Clear();
                foreach (var c in components) c.DestroyAlone();
            }
            if (destroyQueue.Count > 0)
            {
                var objects = destroyQueue.ToArray();
                destroyQueue.Clear();
                foreach (var o in objects) o.DestroyNow();
            }
        }
    }

    /// <summary>Carries out an asynchronous load that is due.</summary>
    internal static void ProcessPendingLoad()
    {
        if (pending == null || pending.RequestedFrame >= Time.FrameCount) return;
        var load = pending;
        pending = null;
        Load(load.SceneName);
        load.Complete();
    }

    internal static void Reset()
    {
        Active?.DestroyAll();
        Persistent.DestroyAll();
        Active = null;
        Persistent = NewPersistent();
        pending = null;
        destroyQueue.Clear();
        componentDestroyQueue.Clear();
        builders.Clear();
        Loaded = null;
        SceneBuild.Clear();
    }

    private static Scene NewPersistent() => NewLiveScene("Persistent");

    private static Scene NewLiveScene(string name)
    {
        var scene = new Scene(name);
        scene.GoLive();
        return scene;
    }
}
