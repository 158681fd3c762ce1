namespace Headhunt.Engine.Rendering;

/// <summary>
/// Marks a model of many small moving parts, such as a character's limbs, to be drawn merged: each frame the
/// renderer bakes every plain part beneath it, as it stands then, into one mesh shared by all such models in
/// view, which draws in one batch however many parts and colours there are. A part that is textured,
/// see-through, glowing or dissolving is drawn as it would be without this.
/// </summary>
public sealed class MergedModel : Component
{
}
