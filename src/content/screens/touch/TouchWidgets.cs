using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Input;
using Headhunt.Game.Screens.Touch;

namespace Headhunt.Content.Screens.Touch;

/// <summary>
/// The play screen's controls, laid out for the 1280 x 720 reference canvas and anchored to its corners: a
/// panel behind everything that turns the camera, the move stick in the lower left, and the action buttons
/// in the lower right, each with the key that does the same.
/// </summary>
public static class TouchWidgets
{
    // The share of the screen, from the lower left, where a press grabs the move stick.
    private static readonly Vector2 StickArea = new(0.42f, 0.6f);
    private static readonly Vector2 StickRest = new(175f, 165f);
    private const float StickSize = 210f;
    private const float KnobSize = 92f;

    private static readonly Vector2 MainButton = new(-104f, 112f);
    private static readonly Vector2 SideButton = new(-262f, 84f);
    private const float MainSize = 138f;
    private const float SideSize = 112f;

    /// <summary>The invisible camera-drag panel over the whole screen, put behind the parent's other children.</summary>
    public static UITouchPanelKRV TouchPanel(SceneObject hud)
    {
        var panel = KitRects.Fill(hud, "Camera Drag");
        panel.Transform.SetAsFirstSibling();
        panel.Add(new Image { Color = Color.Clear });
        return panel.Add(new UITouchPanelKRV());
    }

    /// <summary>The move stick: a press anywhere in the lower left brings it under the thumb.</summary>
    public static ControlPositionJoyStick MoveStick(SceneObject hud)
    {
        var area = new SceneObject("Move Area", hud.Transform, ui: true);
        var areaRect = area.RectTransform!;
        areaRect.AnchorMin = Vector2.Zero;
        areaRect.AnchorMax = StickArea;
        areaRect.Pivot = Vector2.Zero;
        areaRect.SizeDelta = Vector2.Zero;
        area.Add(new Image { Color = Color.Clear });

        // The stick's anchor is the area's pivot, so that a press point in the area's space is its position.
        var stick = KitRects.Child(area, "Move Stick", new Vector2(StickSize), StickRest, Vector2.Zero);
        var background = KitRects.Child(stick, "Base", new Vector2(StickSize));
        background.Add(new Image { Sprite = Round(StickSize, 5f), Color = new Color(1f, 1f, 1f, 0.3f), RaycastTarget = false });
        KitRects.Child(background, "Ring", new Vector2(StickSize * 0.64f))
            .Add(new Image { Sprite = Round(StickSize * 0.64f, 0f), Color = new Color(1f, 1f, 1f, 0.14f), RaycastTarget = false });
        var knob = KitRects.Child(background, "Knob", new Vector2(KnobSize));
        KitRects.Child(knob, "Shadow", new Vector2(KnobSize), new Vector2(0f, -6f))
            .Add(new Image { Sprite = Round(KnobSize, 0f), Color = KitPalette.Shadow, RaycastTarget = false });
        KitRects.Child(knob, "Face", new Vector2(KnobSize))
            .Add(new Image { Sprite = Round(KnobSize, 4.5f), Color = KitPalette.Cream, RaycastTarget = false });
        KeyCap(stick, "WASD", new Vector2(0f, -StickSize / 2f - 6f));

        var joystick = stick.Add(new FixedJoystick
        {
            background = background.RectTransform,
            handle = knob.RectTransform,
            HandleRange = 0.62f,
            DeadZone = 0.08f,
        });
        MoveHint(area);
        return area.Add(new ControlPositionJoyStick { _mJoyStick = joystick });
    }

    // A hand that pushes the knob round in a slow loop until the player first moves.
    private static void MoveHint(SceneObject area)
    {
        var hint = KitRects.Child(area, "Move Hint", new Vector2(StickSize), StickRest, Vector2.Zero);
        var path = new List<Transform>();
        foreach (var (x, y) in new[] { (0f, 0f), (0f, 58f), (58f, 0f), (0f, -58f), (-58f, 0f), (0f, 58f), (0f, 0f) })
            path.Add(KitRects.Child(hint, "Point", Vector2.One, new Vector2(x, y) + new Vector2(-12f, -48f)).Transform);
        var hand = KitRects.Child(hint, "Hand", new Vector2(96f));
        hand.Add(new Image { Sprite = Icons.Hand, PreserveAspect = true, RaycastTarget = false });
        hint.Add(new MovingTutorialKRV { time = 3.2f, hand = hand.Transform, paths = path });
    }

    /// <summary>
    /// Spin and jump while walking; fly down and fly up while flying; and the sign that the camera cannot be
    /// turned. The hint for turning the camera, when given, hides while that sign shows.
    /// </summary>
    public static ActionGroupUIKRV ActionGroup(SceneObject hud, GameObjectActivatorKRV? cameraTutorial = null)
    {
        var group = new SceneObject("Actions", hud.Transform, ui: true);
        var rect = group.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(1f, 0f);
        rect.SizeDelta = new Vector2(360f, 300f);
        rect.AnchoredPosition = new Vector2(-24f, 20f);

        var normal = KitRects.Fill(group, "Walking");
        Button(normal, "Spin", Icons.SpinAttack, KitPalette.Sun, "Q", "Attack", SideButton, SideSize);
        var jump = Button(normal, "Jump", Icons.Jump, KitPalette.Sky, "Space", "Jump", MainButton, MainSize);
        JumpBadges(jump);

        var fly = KitRects.Fill(group, "Flying");
        Button(fly, "Fly Down", Icons.FlyDown, KitPalette.Plum, "Shift", "Down", SideButton, SideSize);
        Button(fly, "Fly Up", Icons.FlyUp, KitPalette.Plum, "Space", "Up", MainButton, MainSize);

        var sign = KitRects.Child(group, "Camera Locked", new Vector2(64f), new Vector2(-104f, 232f), new Vector2(1f, 0f));
        sign.Add(new Image { Sprite = KitSprites.Disc, Type = ImageType.Sliced, Color = KitPalette.Ink with { a = 0.7f }, RaycastTarget = false });
        KitRects.Child(sign, "Icon", new Vector2(54f)).Add(new Image { Sprite = Icons.Lock, PreserveAspect = true, RaycastTarget = false });
        var cameraLock = sign.Add(new GameObjectActivatorKRV());
        sign.SetActive(false);

        return group.Add(new ActionGroupUIKRV { flyGroup = fly, normalGroup = normal, cameraLock = cameraLock, cameraTutorial = cameraTutorial });
    }

    private static SceneObject Button(SceneObject parent, string name, Sprite icon, Color color, string key, string control,
        Vector2 position, float size)
    {
        var button = Buttons.Round(parent, name, icon, color, size, position, new Vector2(1f, 0f));
        button.muteClickSound = true;
        button.SceneObject.Add(new ScreenControlButton { controlName = control });
        KeyCap(button.SceneObject, key, new Vector2(0f, -size / 2f + 2f));
        return button.SceneObject;
    }

    // The jumps left, over the button's corner, and the sweep that shows the next jump coming back.
    private static void JumpBadges(SceneObject jump)
    {
        var face = jump.Transform.Find("Face")!.SceneObject;
        var sweep = KitRects.Fill(face, "Reload", grow: -6f);
        var reload = sweep.Add(new Image
        {
            Sprite = KitSprites.Disc,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial360,
            FillOrigin = 2,
            Color = KitPalette.Ink with { a = 0.45f },
            RaycastTarget = false,
        });
        // The pill and its count are one object, so that hiding the count hides the pill with it.
        var badge = KitRects.Child(face, "Jumps Left", new Vector2(56f, 40f), new Vector2(50f, 50f));
        badge.Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Grass, RaycastTarget = false });
        var count = badge.Add(new Text
        {
            Value = "x2",
            Font = Fonts.Rounded,
            FontSize = 24f,
            Alignment = TextAnchor.MiddleCenter,
            Color = KitPalette.Cream,
            OutlineColor = KitPalette.Ink,
            OutlineWidth = 2.5f,
            RaycastTarget = false,
        });
        jump.Add(new JumpUIKRV { jumpText = count, reloadImage = reload, reloadTime = 0.4f });
    }

    private static readonly Dictionary<(float, float), Sprite> rounds = [];

    // A disc drawn at its own size, so that its rim keeps one width however large the disc is.
    private static Sprite Round(float diameter, float rim)
    {
        lock (rounds)
        {
            if (!rounds.TryGetValue((diameter, rim), out var sprite))
                rounds[(diameter, rim)] = sprite = UiSprites.Circle(diameter / 2f, Color.White, rim, KitPalette.Ink);
            return sprite;
        }
    }

    private static void KeyCap(SceneObject parent, string key, Vector2 position)
    {
        var width = 22f + key.Length * 12f;
        var cap = KitRects.Child(parent, "Key " + key, new Vector2(width, 30f), position);
        cap.Add(new Image { Sprite = KitSprites.FlatPill, Type = ImageType.Sliced, Color = KitPalette.Ink with { a = 0.82f }, RaycastTarget = false });
        Labels.Add(cap, "Label", key, 19f, new Vector2(width, 30f), new Vector2(0f, 1f), outline: 0f);
    }
}
