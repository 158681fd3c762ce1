using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;
using ZTExtension.GUI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>The show and hide animations that screens share, added to the piece they move.</summary>
public static class ShowHide
{
    /// <summary>Fades the piece in and out; it gets a canvas group if it has none.</summary>
    public static GraphicFade Fade(SceneObject piece, float showTime = 0.22f, float hideTime = 0.18f)
    {
        piece.GetOrAdd<CanvasGroup>();
        return piece.Add(new GraphicFade
        {
            visibleConfigs = new GraphicFadeConfig { Alpha = 1f, TimeDo = showTime, Ease = Ease.OutQuad },
            hiddenConfigs = new GraphicFadeConfig { Alpha = 0f, TimeDo = hideTime, Ease = Ease.InQuad },
        });
    }

    /// <summary>Pops the piece up from small with an overshoot, and shrinks it away.</summary>
    public static GraphicScale Pop(SceneObject piece, float delay = 0f, float from = 0.55f, float showTime = 0.38f, float hideTime = 0.2f) =>
        piece.Add(new GraphicScale
        {
            delayPlay = delay,
            visibleConfigs = new ScaleConfigs { Scale = Vector3.One, TimeDo = showTime, Ease = Ease.OutBack },
            hiddenConfigs = new ScaleConfigs { Scale = new Vector3(from, from, 1f), TimeDo = hideTime, Ease = Ease.InBack },
        });

    /// <summary>Slides the piece in from an offset of where it stands, and back out.</summary>
    public static GraphicMove Slide(SceneObject piece, Vector2 offset, float delay = 0f, float showTime = 0.35f, float hideTime = 0.2f)
    {
        var home = piece.RectTransform!.AnchoredPosition;
        return piece.Add(new GraphicMove
        {
            delayPlay = delay,
            visibleConfigs = new MoveConfigs { AnchorPosition = home, TimeDo = showTime, Ease = Ease.OutCubic },
            hiddenConfigs = new MoveConfigs { AnchorPosition = home + offset, TimeDo = hideTime, Ease = Ease.InCubic },
        });
    }
}
