using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Adverts;
using Headhunt.Content.Screens.Boosters;
using Headhunt.Content.Screens.Kit;
using Headhunt.Content.Screens.Touch;
using Headhunt.Content.Screens.Tutorials;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Skins;
using Headhunt.Game.Screens.Touch;
using ZTExtension.Animation;

namespace Headhunt.Content.Screens.Hud;

/// <summary>
/// The HUD over play: settings, home and worlds at the top left, the time played and the advert credit at the
/// top right, the booster buttons down the right edge, a hint on turning the camera, and the move stick and action
/// buttons in the lower corners over a panel that turns the camera. Only buttons take touches; the rest lets a
/// drag through to that panel.
/// </summary>
public static class PlayScreen
{
    public const string Path = "GUI/PlayGUIKRV";
    public const int SortOrder = 10;

    private const float ButtonSize = 86f;
    private const float ButtonGap = 104f;
    private const float Margin = 26f;

    public static readonly Template<PlayGUIKRV> Template = new("PlayGUIKRV", Build);

    private static PlayGUIKRV Build()
    {
        var root = ScreenRoots.Build("PlayGUIKRV", SortOrder);
        ShowHide.Fade(root, showTime: 0.3f);

        var corner = new Vector2(0f, 1f);
        var left = KitRects.Child(root, "Menu", new Vector2(ButtonGap * 3f, ButtonSize + 40f),
            new Vector2(Margin + ButtonGap * 1.5f, -Margin - (ButtonSize + 40f) / 2f + 6f), corner);
        ShowHide.Slide(left, new Vector2(0f, 190f), delay: 0.05f);
        var pause = MenuButton(left, "Pause", Icons.Pause, KitPalette.Sun, "Settings", 0);
        var home = MenuButton(left, "Home", Icons.Home, KitPalette.Sky, "Home", 1);
        var worlds = MenuButton(left, "Worlds", Icons.Worlds, KitPalette.Grass, "Worlds", 2);

        // Under the menu, as a way of its own rather than a fourth menu button.
        var skins = KitRects.Child(root, "Skins", new Vector2(ButtonGap, ButtonSize + 40f),
            new Vector2(Margin + ButtonGap * 0.5f, -Margin - (ButtonSize + 40f) * 1.5f - 14f), corner);
        ShowHide.Slide(skins, new Vector2(-200f, 0f), delay: 0.08f);
        var shop = MenuButton(skins, "Shop", Icons.Skins, KitPalette.Plum, "Skins", 1);
        shop.SceneObject.Add(new ShopButtonKRV { button = shop });

        var right = KitRects.Child(root, "Counters", new Vector2(380f, 74f), new Vector2(-Margin - 190f, -Margin - 37f - 8f), Vector2.One);
        ShowHide.Slide(right, new Vector2(0f, 170f), delay: 0.1f);
        var time = HudChips.Add(right, "Play Time", Icons.Clock, "00:00", new Vector2(176f, 62f), new Vector2(-96f, 0f), KitRects.Centre,
            iconSize: 70f, figureSize: 32f);
        time.Root.Add(new TimeDisplayZD { timeText = time.Figure });
        var adverts = HudChips.Add(right, "Advert Credit", Icons.Advert, "0/0", new Vector2(176f, 62f), new Vector2(96f, 0f), KitRects.Centre,
            iconSize: 70f, figureSize: 32f);
        adverts.Root.Add(new WatchAdsCountText { countText = adverts.Figure });

        var hint = CameraHint(root);
        TouchWidgets.TouchPanel(root);
        // The controls stand above the advert strip along the bottom, so that it never hides a key cap.
        var controls = KitRects.Fill(root, "Controls");
        controls.RectTransform!.OffsetMin = new Vector2(0f, AdvertScreens.BannerHeight);
        TouchWidgets.MoveStick(controls);
        var actions = TouchWidgets.ActionGroup(controls, hint.Add(new GameObjectActivatorKRV()));
        SpinTutorial.Add(root, actions.normalGroup.Transform.Find("Spin")!.SceneObject.Get<Button>()!);
        BoosterButtons.Add(root, controls);
        CheatPanel.Add(root);

        return root.Add(new PlayGUIKRV
        {
            pauseButton = pause,
            refreshButton = home,
            modeButton = worlds,
            cameraTutorial = hint,
        });
    }

    private static Button MenuButton(SceneObject menu, string name, Sprite icon, Color color, string caption, int index)
    {
        var x = (index - 1) * ButtonGap;
        var button = Buttons.Round(menu, name, icon, color, ButtonSize, new Vector2(x, 18f));
        Labels.Add(menu, name + " Caption", caption, 22f, new Vector2(ButtonGap, 30f), new Vector2(x, -ButtonSize / 2f - 4f));
        return button;
    }

    /// <summary>
    /// A hand that swipes to and fro low on the right, just over the vehicle buttons, with its line beneath: there
    /// it lies on the paving by the player's feet, below the boards and labels that float over heads and doors.
    /// </summary>
    private static SceneObject CameraHint(SceneObject root)
    {
        var hint = KitRects.Child(root, "Camera Hint", new Vector2(340f, 190f), new Vector2(300f, -45f));
        var track = KitRects.Child(hint, "Track", new Vector2(250f, 16f), new Vector2(0f, 40f));
        track.Add(new Image { Sprite = KitSprites.FlatPill, Type = ImageType.Sliced, Color = Color.White with { a = 0.45f }, RaycastTarget = false });
        KitRects.Child(hint, "Left", new Vector2(54f), new Vector2(-150f, 40f))
            .Add(new Image { Sprite = Icons.ArrowLeft, PreserveAspect = true, RaycastTarget = false });
        KitRects.Child(hint, "Right", new Vector2(54f), new Vector2(150f, 40f))
            .Add(new Image { Sprite = Icons.ArrowRight, PreserveAspect = true, RaycastTarget = false });
        var hand = KitRects.Child(hint, "Hand", new Vector2(96f), new Vector2(-60f, 18f));
        hand.Add(new Image { Sprite = Icons.Hand, PreserveAspect = true, RaycastTarget = false });
        hand.Add(new YoYoAnimation { axis = AnimAxis.X, distance = 120f, timeDo1 = 0.9f, timeDo2 = 0.9f });
        Labels.Add(hint, "Line", "Drag to look around", 30f, new Vector2(340f, 44f), new Vector2(0f, -52f));
        return hint;
    }
}
