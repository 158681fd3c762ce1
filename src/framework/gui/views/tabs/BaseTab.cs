using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>A selectable tab button that carries one data item.</summary>
public class BaseTab<T> : Component
{
    public required Text titleText;
    public required Image bgImage;
    public Sprite? selectedSprite;
    public Sprite? unselectedSprite;
    public bool setBGNativeSize;

    private bool isSelected;

    public T Data { get; private set; } = default!;

    /// <summary>Raised when the player taps the tab while it is not selected.</summary>
    public event Action<BaseTab<T>>? OnSelect;

    protected override void OnFirstFrame() =>
        (Get<Button>() ?? throw new InvalidOperationException($"The tab '{Name}' needs a button on its object.")).OnClick.AddListener(OnClick);

    public virtual void OnClick()
    {
        if (isSelected || OnSelect == null) return;
        OnSelect(this);
    }

    public virtual void SetData(T data) => Data = data;

    public void SetSelect(bool isSelect)
    {
        isSelected = isSelect;
        bgImage.Sprite = isSelect ? selectedSprite : unselectedSprite;
        if (setBGNativeSize) bgImage.SetNativeSize();
    }

    /// <summary>Shows the title, breaking the line wherever it has an underscore.</summary>
    public void SetTitle(string title) => titleText.Value = title.Replace("_", "\n");
}
