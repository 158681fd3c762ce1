using Headhunt.Engine;
using Headhunt.Engine.Rendering;

/// <summary>Editor tooling for a level-of-detail group. The game only carries its settings.</summary>
public sealed class LODEdit : Component
{
    public LodGroup? lod;
    public string levelName = "lod_level";
}
