namespace Headhunt.Engine;

/// <summary>
/// A named factory that builds a fresh hierarchy each time, rather than copying one: there is no deep copy
/// and no reflection over fields. The root keeps the active state the factory gave it, and everything in it
/// initialises only once it is all built and placed.
/// </summary>
public sealed class Template<T>(string name, Func<T> build) : ITemplate where T : Component
{
    public string Name { get; } = name;

    public T Instantiate(Transform? parent = null)
    {
        var staging = SceneBuild.Begin(Name);
        T root;
        try
        {
            root = build();
        }
        finally
        {
            SceneBuild.End(staging);
        }
        var obj = root.SceneObject;
        if (obj.Transform.Parent != null)
            throw new InvalidOperationException($"Template '{Name}' must return the root of what it builds.");
        if (parent != null) obj.Transform.SetParent(parent, keepWorld: false);
        else obj.MoveToScene(SceneBuild.Current ?? Scenes.EnsureActive());
        return root;
    }

    public Component InstantiateUntyped(Transform? parent) => Instantiate(parent);

    public override string ToString() => Name;
}
