using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.GUI;

/// <summary>
/// A screen: the root of its own canvas, made once from its template by <see cref="GUIController"/> and
/// opened and closed by class. It shows and hides through the <see cref="GUIAnim"/> on its object.
/// </summary>
public abstract class BaseGUI : Component
{
    protected GUIAnim? anim;
    private Canvas? mainCanvas;

    /// <summary>Runs once, when the screen next starts to close.</summary>
    public Action? CloseCallback;

    public Canvas MainCanvas => mainCanvas ??= Get<Canvas>()
        ?? throw new InvalidOperationException($"Screen '{Name}' needs a canvas on its root.");

    /// <summary>The screen's name: its class name, which is also its template's name.</summary>
    public string GuiName => GetType().Name;

    protected override void OnInit() => SetUp();

    /// <summary>Overrides call the base first.</summary>
    public virtual void SetUp() => anim = Get<GUIAnim>();

    public virtual void Open()
    {
        SceneObject.SetActive(true);
        PlayAnim(GraphicState.Visible, OnOpened);
    }

    public virtual void Close()
    {
        // Cleared before it runs, so that a callback which opens this screen again may set a new one.
        var callback = CloseCallback;
        CloseCallback = null;
        callback?.Invoke();
        PlayAnim(GraphicState.Hidden, () =>
        {
            SceneObject.SetActive(false);
            OnClosed();
        });
    }

    /// <summary>Runs when the show animation has finished.</summary>
    public virtual void OnOpened() { }

    /// <summary>Runs when the hide animation has finished.</summary>
    public virtual void OnClosed() => SceneObject.SetActive(false);

    public void OnClose(Action callback) => CloseCallback = callback;

    private void PlayAnim(GraphicState state, Action finish)
    {
        // A screen closed before it was ever opened has not initialised yet.
        anim ??= Get<GUIAnim>();
        if (anim == null) finish();
        else anim.PlayAnim(state, finish);
    }
}
