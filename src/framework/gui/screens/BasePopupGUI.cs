using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.GUI;

/// <summary>A screen over the others, closed by its close buttons; all popups share one count of openings.</summary>
public abstract class BasePopupGUI : BaseGUI
{
    public List<Button> closeButtons = [];

    /// <summary>Popup openings minus popup closings, of every class; a second open of an open popup counts too.</summary>
    public static int OpeningCount;

    static BasePopupGUI() => StaticState.Register(() => OpeningCount = 0);

    public static bool HasOpeningPopup => OpeningCount > 0;

    public override void SetUp()
    {
        base.SetUp();
        foreach (var button in closeButtons) button.OnClick.AddListener(Close);
    }

    public override void Open()
    {
        base.Open();
        OpeningCount++;
    }

    public override void OnClosed()
    {
        base.OnClosed();
        OpeningCount--;
    }
}
