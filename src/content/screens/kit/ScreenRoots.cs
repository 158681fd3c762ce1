using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.GUI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>
/// The root of a screen: its own canvas, laid out for 1280 x 720 and scaled between width and height, with
/// the canvas group and the show and hide driver every screen needs. It starts inactive, as a closed screen is.
/// </summary>
public static class ScreenRoots
{
    public static readonly Vector2 Reference = new(1280f, 720f);

    public static SceneObject Build(string name, int sortOrder)
    {
        var root = new SceneObject(name, ui: true);
        root.SetActive(false);
        root.Add(new Canvas { SortOrder = sortOrder });
        root.Add(new CanvasScaler { ReferenceResolution = Reference, MatchWidthOrHeight = 0.5f });
        root.Add(new CanvasGroup());
        root.Add(new GUIAnim { animatingInteractable = false });
        return root;
    }
}
