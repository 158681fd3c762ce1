using System.Collections;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>
/// The reward fly-in: icons burst out of a point together, hop, and fly into the bar's icon one after another,
/// which pops on each arrival. It all runs in real time, so it plays on under a pausing popup.
/// </summary>
public class GetPointBar : Component
{
    /// <summary>The bar's icon, where the icons land; its picture and size are copied to them.</summary>
    public required Image target;

    public float jumpPower = 50f;

    /// <summary>How far from the start point an icon may land after its hop, in x and in y.</summary>
    public float jumpRange = 100f;

    public required Template<JumpIcon> iconPrefab;

    /// <summary>Extra total time for each later icon.</summary>
    public float timeIncrease = 0.15f;

    /// <summary>The total time, hop and flight, of the first icon.</summary>
    public float totalTimeRoot = 1f;

    private Sequence? iconSeq;

    /// <summary>
    /// Flies the icons from a world position on the canvas. <paramref name="stepFinish"/> runs on each arrival
    /// and <paramref name="finish"/> after the last; switching the bar off ends the wait for the last.
    /// </summary>
    public void Get(int quantities, Vector3 position, Action? stepFinish, Action? finish) =>
        StartRoutine(IEGet(quantities, position, stepFinish, finish));

    private IEnumerator IEGet(int quantities, Vector3 position, Action? stepFinish, Action? finish)
    {
        var waiting = quantities;
        for (var i = 0; i < quantities; i++)
        {
            var icon = CreateIcon(position);
            var landing = icon.Transform.Position.GetRandomInRange(jumpRange, jumpRange, 0f);
            var total = totalTimeRoot + timeIncrease * i;
            var share = Rng.Range(0.4f, 0.6f);
            Tweens.Sequence()
                .Then(icon.Transform.JumpTo(landing, jumpPower, 1, share * total))
                .Then(icon.Transform.MoveTo(target.Transform.Position, (1f - share) * total))
                .OnDone(() =>
                {
                    waiting--;
                    stepFinish?.Invoke();
                    icon.Recycle();
                    Pop();
                })
                .RealTime();
        }
        yield return null;
        while (waiting > 0) yield return null;
        finish?.Invoke();
    }

    private JumpIcon CreateIcon(Vector3 position)
    {
        var icon = PoolObjects.Ins.Spawn(iconPrefab)
            ?? throw new InvalidOperationException($"The pool of '{iconPrefab.Name}' holds another kind of object.");
        icon.SceneObject.SetActive(true);
        icon.Transform.SetParent(Transform, keepWorld: true);
        icon.Transform.LocalScale = Vector3.One;
        icon.Transform.Position = position;
        var size = target.RectTransform.Size;
        icon.RectTransform.SetSize(size);
        icon.SetIcon(target.Sprite, true);
        icon.SetSize(size);
        return icon;
    }

    // Each arrival restarts the pop from full size, so icons arriving close together never stack it up.
    private void Pop()
    {
        iconSeq?.Kill();
        var t = target.Transform;
        t.LocalScale = Vector3.One;
        iconSeq = Tweens.Sequence()
            .At(0f, t.ScaleTo(new Vector3(1.3f), 0.1f))
            .At(0.1f, t.ScaleTo(Vector3.One, 0.2f))
            .RealTime();
    }
}
