using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Characters;

/// <summary>Design-time list of a map's renderers; the game reads none of it.</summary>
public sealed class MapEditZDM : Component
{
    public MeshRenderer[] renderers = [];
}
