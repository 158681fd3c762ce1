namespace Headhunt.Engine;

/// <summary>
/// While a scene or template is being built, new objects gather in a scene that is not yet live, so that
/// nothing initialises until the whole of it stands.
/// </summary>
internal static class SceneBuild
{
    private static readonly Stack<Scene> building = new();

    public static Scene? Current => building.Count > 0 ? building.Peek() : null;

    public static Scene Begin(string name)
    {
        var scene = new Scene(name);
        building.Push(scene);
        return scene;
    }

    public static void End(Scene scene)
    {
        if (building.Count == 0 || building.Peek() != scene) throw new InvalidOperationException("Unbalanced scene build.");
        building.Pop();
    }

    public static void Clear() => building.Clear();
}
