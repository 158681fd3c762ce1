using Headhunt.Engine;
using ZTExtension.GUI;

namespace ZTExtension.UI;

/// <summary>
/// A popup with one tab per data item, built once when it initialises; each opening selects the opening tab
/// again and shows its data.
/// </summary>
public abstract class GroupGUI<T> : BasePopupGUI
{
    public required Template<BaseTab<T>> tabPrefab;
    public required Transform tabsParent;

    /// <summary>The tabs, in data order.</summary>
    protected readonly List<BaseTab<T>> tabs = [];

    protected BaseTab<T>? selectedTab;

    public override void SetUp()
    {
        base.SetUp();
        SetDatas(Datas());
    }

    public override void Open()
    {
        base.Open();
        SetTab(OpenTabIndex());
    }

    protected abstract List<T> Datas();

    /// <summary>One title for each data item, in the same order.</summary>
    protected abstract List<string> Titles();

    /// <summary>Shows the selected tab's data.</summary>
    protected abstract void Display(T data);

    protected virtual int OpenTabIndex() => 0;

    protected virtual void GoTo(int position) { }

    /// <summary>Adds a tab for each item after those built before.</summary>
    public void SetDatas(List<T> datas)
    {
        var titles = Titles();
        for (var i = 0; i < datas.Count; i++)
        {
            var tab = tabPrefab.Instantiate(tabsParent);
            tab.OnSelect += Select;
            tab.SetData(datas[i]);
            tab.SetSelect(false);
            tab.SetTitle(titles[i]);
            tabs.Add(tab);
        }
    }

    public void SetTab(int index) => Select(tabs[index]);

    public void SetPosition(int position) => GoTo(position);

    private void Select(BaseTab<T> tab)
    {
        selectedTab?.SetSelect(false);
        selectedTab = tab;
        tab.SetSelect(true);
        Display(tab.Data);
    }
}
