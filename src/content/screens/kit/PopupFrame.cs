using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>A popup's two layers: the dimmer over everything behind, and the panel on it.</summary>
public sealed record PopupFrame(Image Dimmer, SceneObject Panel);
