namespace ZTExtension.GUI;

/// <summary>The callbacks of a transition; each runs at most once per registration, and calls chain.</summary>
public sealed class TransitionSettings
{
    private Action? onOpenComplete;
    private Action? onClose;
    private Action? onFinished;

    /// <summary>Runs once the curtain covers the screen.</summary>
    public TransitionSettings OnOpenComplete(Action callback)
    {
        onOpenComplete = callback;
        return this;
    }

    /// <summary>Runs as the curtain starts to lift.</summary>
    public TransitionSettings OnClose(Action callback)
    {
        onClose = callback;
        return this;
    }

    /// <summary>Runs once the curtain is gone.</summary>
    public TransitionSettings OnFinish(Action callback)
    {
        onFinished = callback;
        return this;
    }

    public void CallbackOpenComplete() => Take(ref onOpenComplete)?.Invoke();

    public void CallbackClose() => Take(ref onClose)?.Invoke();

    public void CallbackFinish() => Take(ref onFinished)?.Invoke();

    private static Action? Take(ref Action? callback)
    {
        var c = callback;
        callback = null;
        return c;
    }
}
