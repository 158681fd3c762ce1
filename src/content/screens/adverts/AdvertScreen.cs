using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.UI;

namespace Headhunt.Content.Screens.Adverts;

/// <summary>
/// The pieces of a full-screen house advert that whatever runs it drives: the close button and the group that
/// fades it while it refuses, the line that counts down, and the bar that fills towards the reward or the close.
/// </summary>
public sealed record AdvertScreen(SceneObject Root, ButtonScale Close, CanvasGroup CloseLook, Text Countdown, Image Progress);
