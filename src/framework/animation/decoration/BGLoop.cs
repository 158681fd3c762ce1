using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;

namespace ZTExtension.Animation;

/// <summary>Scrolls a background rect down by its own height, over and over, on real time.</summary>
public sealed class BGLoop : Component
{
    public float timeMove;

    protected override void OnFirstFrame() =>
        RectTransform.MoveAnchoredTo(new Vector2(0f, -RectTransform.SizeDelta.Y), timeMove)
            .WithEase(Ease.Linear)
            .WithLoops(-1)
            .RealTime();
}
