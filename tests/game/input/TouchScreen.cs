using System.Numerics;
using Headhunt.Content.Screens.Kit;
using Headhunt.Content.Screens.Touch;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Input;
using Headhunt.Game.Screens.Touch;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Input;

/// <summary>
/// The play screen's controls alone on a screen of the given size: the camera-drag panel and the move stick,
/// with what they publish recorded frame by frame.
/// </summary>
internal sealed class TouchScreen : TestHost
{
    public TouchScreen(int width = 1280, int height = 720)
    {
        Screen.SetSize(width, height);
        var root = new SceneObject("Play Screen", ui: true);
        Canvas = root.Add(new Canvas());
        root.Add(new CanvasScaler { ReferenceResolution = ScreenRoots.Reference, MatchWidthOrHeight = 0.5f });
        Panel = TouchWidgets.TouchPanel(root);
        Area = TouchWidgets.MoveStick(root);
        ControlPositionJoyStick.OnChangeMoveInput += v => Moves.Add(v);
        UITouchPanelKRV.OnChangeInput += d => Turns.Add(d);
        Step();
        Moves.Clear();
    }

    public Canvas Canvas { get; }
    public UITouchPanelKRV Panel { get; }
    public ControlPositionJoyStick Area { get; }
    public Joystick Stick => Area.JoyStick!;

    /// <summary>One entry a frame.</summary>
    public List<Vector2> Moves { get; } = [];

    public List<Vector2> Turns { get; } = [];

    public Vector2 LastMove => Moves[^1];

    /// <summary>Where the stick's background is on the screen.</summary>
    public Vector2 StickCentre => Ui.ScreenPosition(Stick.background!, null);

    /// <summary>How far the thumb travels on the screen for a full push.</summary>
    public float StickRadius => Stick.background!.Size.X / 2f * Canvas.ScaleFactor;
}
