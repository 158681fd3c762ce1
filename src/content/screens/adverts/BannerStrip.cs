using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Adverts;

/// <summary>The pieces of the banner: its root, the backing across the screen's width that takes the banner colour, and its tip line.</summary>
public sealed record BannerStrip(SceneObject Root, Image Backing, Text Line);
