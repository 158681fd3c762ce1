using Headhunt.Engine;

/// <summary>
/// A weighted random pick. Only weights above 0 make up the total, and an item of weight 0 comes up only when
/// the draw lands exactly on the sum before it.
/// </summary>
public class WeightRandomizer<T>
{
    public List<WeightData<T>> items = [];

    public WeightRandomizer() { }

    public WeightRandomizer(List<WeightData<T>> items) => this.items = items;

    public void SetItems(List<WeightData<T>> items) => this.items = items;

    public void AddItem(T data, float weight) => items.Add(new WeightData<T> { Data = data, Weight = weight });

    public float TotalWeight()
    {
        var total = 0f;
        foreach (var item in items)
            if (item.Weight > 0) total += item.Weight;
        return total;
    }

    /// <summary>Needs at least one item. Falls back to the first item when none qualifies, as negative weights allow.</summary>
    public T GetRandomItem() => Pick(Rng.Range(0f, TotalWeight()));

    /// <summary>The item that a draw in [0, total] lands on.</summary>
    public T Pick(float draw)
    {
        var sum = 0f;
        foreach (var item in items)
        {
            sum += item.Weight;
            if (draw <= sum) return item.Data;
        }
        return items[0].Data;
    }
}
