/// <summary>
/// Amounts of several inventories, paid or given together. Subtracting skips what the player lacks, so callers
/// check <see cref="HasEnoughQuantities"/> first.
/// </summary>
public class ListTemporaryInventory
{
    public List<TemporaryInventory> Temporaries = [];

    public bool HasEnoughQuantities => Temporaries.TrueForAll(t => t.HasEnoughQuantity);

    public void AddQuantity()
    {
        foreach (var temporary in Temporaries) temporary.AddQuantity();
    }

    public void SubtractQuantity()
    {
        foreach (var temporary in Temporaries) temporary.SubtractQuantity();
    }

    /// <summary>The first inventory there is not enough of, or none.</summary>
    public InventoryData? GetNotEnoughInventory() => Temporaries.Find(t => !t.HasEnoughQuantity)?.Data;
}
