namespace ZTExtension.UI;

/// <summary>A pooled row bound to one data item and its place in its list. Recycling keeps the binding.</summary>
public abstract class ItemView<T> : RecyclableObject
{
    public T HoldingData { get; private set; } = default!;

    /// <summary>The row's place in its list when it was bound.</summary>
    public int Index { get; private set; }

    public virtual void SetData(T data, int index)
    {
        HoldingData = data;
        Index = index;
        RefreshView();
    }

    /// <summary>Shows the bound data again.</summary>
    public virtual void RefreshView() { }
}
