/*
 * Builds screens in code for the GUI tests, in place of content from disk. Register puts a
 * template for a screen type into Resources; when the template builds, its factory passes the
 * object from Root to the caller's add function, which attaches the screen component. Small screen
 * types at the end serve as subjects, and PlainGUI counts its open and close hooks.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.GUI;

namespace Headhunt.Framework.Tests.Gui;

/// <summary>Screens for the tests: a canvas root, inactive as a closed screen is, with one fading element.</summary>
internal static class TestScreens
{
    /// <summary>
    /// Grows by one per Root call and is not reset here, so compare it before and after a step.
    /// </summary>
    public static int Built;

    public static SceneObject Root(string name, float fadeTime = 0.3f, bool skipOpen = false, bool animatingInteractable = true)
    {
        Built++;
        var root = new SceneObject(name, ui: true);
        root.SetActive(false);
        root.Add(new Canvas());
        root.Add(new CanvasGroup());
        root.Add(new GUIAnim { skipOpenAnim = skipOpen, animatingInteractable = animatingInteractable });
        // A fadeTime of 0 or less leaves the fade out altogether.
        if (fadeTime > 0f)
        {
            root.Add(new GraphicFade
            {
                visibleConfigs = new GraphicFadeConfig { Alpha = 1f, TimeDo = fadeTime },
                hiddenConfigs = new GraphicFadeConfig { Alpha = 0f, TimeDo = fadeTime },
            });
        }
        return root;
    }

    public static Button AddButton(SceneObject parent, string name, Vector2 position)
    {
        var obj = new SceneObject(name, parent.Transform, ui: true);
        obj.RectTransform!.SizeDelta = new Vector2(100, 60);
        obj.RectTransform.AnchoredPosition = position;
        obj.Add(new Image());
        return obj.Add(new Button());
    }

    /// <summary>
    /// The key comes from the type name alone: PlainGUI goes under "GUI/PlainGUI", and a GUISubPath
    /// attribute does not change it.
    /// </summary>
    public static void Register<T>(Func<SceneObject, T> add, float fadeTime = 0.3f, bool skipOpen = false) where T : BaseGUI =>
        Resources.Register("GUI/" + typeof(T).Name, new Template<T>(typeof(T).Name, () => add(Root(typeof(T).Name, fadeTime, skipOpen))));
}

/// <summary>A plain screen that counts its hooks.</summary>
internal sealed class PlainGUI : BaseGUI
{
    public int opened, closed;

    public override void OnOpened() => opened++;

    public override void OnClosed()
    {
        base.OnClosed();
        closed++;
    }
}

internal sealed class NoticeGUI : BasePopupGUI;

internal sealed class ShopGUI : BasePauseGUI;

internal sealed class OfferGUI : BasePauseGUI;

[GUISubPath("Shop/")]
internal sealed class TabGUI : BaseGUI;
