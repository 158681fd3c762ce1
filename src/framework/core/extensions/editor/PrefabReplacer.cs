using Headhunt.Engine;

/// <summary>Editor tooling that swaps scene objects for templates. The game only carries its settings.</summary>
public sealed class PrefabReplacer : Component
{
    public List<ITemplate> prefabs = [];

    /// <summary>The resources folder the templates come from.</summary>
    public string? prefabFolder;
}
