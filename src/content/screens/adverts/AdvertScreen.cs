using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.UI;

namespace Headhunt.Content.Screens.Adverts;

/// <summary>
/// The pieces of a full-screen house advert that whatever runs it drives: the close button, the line under it
/// that counts down, and the bar that fills towards the reward or the close.
/// </summary>
public sealed record AdvertScreen(SceneObject Root, ButtonScale Close, Text Countdown, Image Progress);
