using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Engine.UI;

namespace ZTExtension.GUI;

/// <summary>
/// A pooled overlay that darkens the screen but for a hole over one button, with a hand pointing at it. It
/// ends, once, when that button is pressed, and goes back to the pool.
/// </summary>
public sealed class ClickTutorial : RecyclableObject
{
    /// <summary>The darkening layer over the whole canvas.</summary>
    public required RectTransform root;

    /// <summary>The hole.</summary>
    public required RectTransform mask;

    /// <summary>The hand; its trigger "Play" starts the pointing.</summary>
    public required Animator handAnim;

    private Action? onFinish;
    private Button? currentButton;

    public void Show(Button button, Action? finish)
    {
        if (!button.SceneObject.ActiveInHierarchy)
        {
            finish?.Invoke();
            Recycle();
            return;
        }

        root.LocalScale = Vector3.One;
        root.Stretch();
        Log.Info("Root: " + root.OffsetMin);

        currentButton = button;
        onFinish = finish;
        button.OnClick.AddListener(FinishTutorial);

        handAnim.SetTrigger("Play");
        Log.Info("Tutorial for " + button.Name + ": ");

        mask.SizeDelta = button.RectTransform.SizeDelta;
        Log.Info("Button Position: " + button.Transform.Position);
        mask.Position = button.Transform.Position;
        Log.Info("Mask Position: " + mask.Position);
    }

    public void FinishTutorial()
    {
        var finish = onFinish;
        onFinish = null;
        finish?.Invoke();
        // Let go of the button before recycling, so that the disabling it causes finds nothing pending.
        currentButton?.OnClick.RemoveListener(FinishTutorial);
        currentButton = null;
        Recycle();
    }

    protected override void OnDisable()
    {
        // Its canvas went away under it: the tutorial still ends, so that its pause is released.
        if (currentButton != null) FinishTutorial();
    }
}
