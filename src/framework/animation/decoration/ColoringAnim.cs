/*
 * Runs a routine that tweens the colour to each list entry in turn, waiting for one tween to end
 * before starting the next. Play and Stop find the running tween by its id, and stopping leaves
 * the colour as it is at that moment.
 */
using System.Collections;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;

namespace ZTExtension.Animation;

/// <summary>Cycles the colour of the sprite on its object, or else of its UI image, through a list, in game time.</summary>
public sealed class ColoringAnim : LoopingAnim
{
    public float timeDo;
    public Ease ease = Ease.InOutSine;
    public List<Color> colors = [];

    private SpriteRenderer? spriteRenderer;
    private Image? image;

    private string TweenID => "ColoringAnim" + InstanceId;

    protected override void OnInit()
    {
        spriteRenderer = Get<SpriteRenderer>();
        image = Get<Image>();
    }

    protected override bool MustStartInEnable() => false;

    public override void Play()
    {
        Stop();
        StartRoutine(IEColoring());
    }

    public override void Stop()
    {
        Tweens.Kill(TweenID);
        StopAllRoutines();
    }

    private IEnumerator IEColoring()
    {
        while (true)
        {
            foreach (var color in colors)
            {
                var tween = ColorTo(color);
                if (tween != null) yield return tween;
            }
            // Gives up a frame after each pass; without it, an empty list or an object with
            // neither sprite nor image would keep this loop running without ever yielding.
            yield return null;
        }
    }

    /// <summary>
    /// The sprite wins when both are present; null when there is neither.
    /// </summary>
    private Tween? ColorTo(Color color)
    {
        Tween? tween = spriteRenderer != null
            ? Tweens.To(() => spriteRenderer.Color, c => spriteRenderer.Color = c, color, timeDo).BoundTo(spriteRenderer)
            : image?.ColorTo(color, timeDo);
        return tween?.WithEase(Ease.Linear).WithId(TweenID);
    }
}
