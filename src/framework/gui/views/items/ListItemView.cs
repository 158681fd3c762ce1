using System.Collections;
using System.Numerics;
using Headhunt.Engine;

namespace ZTExtension.UI;

/// <summary>Shows a sequence of data items in pooled rows, one row to an item, in order.</summary>
public class ListItemView<T, S> : Component where T : ItemView<S>
{
    public required Template<T> prefab;

    /// <summary>The container of the rows.</summary>
    public required Transform itemParent;

    /// <summary>The rows shown, in display order.</summary>
    protected readonly List<T> usingItems = [];

    /// <summary>Shows these items, each converted to the row's data type, in freshly spawned rows.</summary>
    public void Display(IEnumerable datas)
    {
        usingItems.Recyle();
        var index = 0;
        foreach (var data in datas)
        {
            var row = Spawn();
            row.SetData((S)data, index);
            OnItemDisplayed(row, index);
            index++;
        }
        OnDisplayed();
    }

    /// <summary>Adds one row after those shown.</summary>
    public void AddItem(S data) => Spawn().SetData(data, usingItems.Count - 1);

    /// <summary>Takes a shown row out and returns it to the pool; the others keep their index.</summary>
    public void Remove(T row)
    {
        var at = usingItems.FindIndex(r => r.InstanceId == row.InstanceId);
        if (at < 0) throw new ArgumentException($"'{row.Name}' is not a row of this list.", nameof(row));
        usingItems.RemoveAt(at);
        row.Recycle();
    }

    public void Clear() => usingItems.Recyle();

    public void RefreshView()
    {
        foreach (var row in usingItems) row.RefreshView();
    }

    protected virtual void OnDisplayed() { }

    protected virtual void OnItemSpawned(T item) { }

    protected virtual void OnItemDisplayed(T item, int index) { }

    private T Spawn()
    {
        var row = PoolObjects.Ins.Spawn(prefab, itemParent)
            ?? throw new InvalidOperationException($"The pool of '{prefab.Name}' holds another kind of object.");
        row.Transform.LocalScale = Vector3.One;
        OnItemSpawned(row);
        usingItems.Add(row);
        return row;
    }
}
