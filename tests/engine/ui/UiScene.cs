using System.Numerics;
using Headhunt.Engine.UI;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.UI;

/// <summary>A test host with one scaled canvas, a hand-driven pointer source, and builders for UI objects.</summary>
internal sealed class UiScene : TestHost
{
    public UiScene(int width = 1280, int height = 720)
    {
        Screen.SetSize(width, height);
        Font.Default = TestFonts.Fredoka;
        var root = new SceneObject("Canvas", ui: true);
        Canvas = root.Add(new Canvas());
        Scaler = root.Add(new CanvasScaler());
        EventSystem.Current.Source = Pointers;
    }

    public Canvas Canvas { get; }
    public CanvasScaler Scaler { get; }
    public FakePointers Pointers { get; } = new();

    /// <summary>A UI object under a parent (the canvas by default), placed by anchors, pivot, position and size.</summary>
    public RectTransform Rect(string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size,
        Vector2? pivot = null, Transform? parent = null)
    {
        var rt = new SceneObject(name, parent ?? Canvas.Transform, ui: true).RectTransform!;
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.Pivot = pivot ?? new Vector2(0.5f);
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>A centred-anchor rectangle at a position from the canvas centre.</summary>
    public RectTransform Box(string name, Vector2 position, Vector2 size, Transform? parent = null) =>
        Rect(name, new Vector2(0.5f), new Vector2(0.5f), position, size, parent: parent);

    public Image Image(string name, Vector2 position, Vector2 size, Transform? parent = null) =>
        Box(name, position, size, parent).SceneObject.Add(new Image());

    public Button Button(string name, Vector2 position, Vector2 size, List<string> clicks, Transform? parent = null)
    {
        var image = Image(name, position, size, parent);
        var button = image.SceneObject.Add(new Button());
        button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>Screen point of a canvas point given from the canvas centre, at the scale of the screen.</summary>
    public Vector2 At(Vector2 fromCentre) =>
        new Vector2(Screen.Width / 2f, Screen.Height / 2f) + fromCentre * Canvas.ScaleFactor;
}
