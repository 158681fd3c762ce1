/// <summary>An amount of one inventory, such as a price or a reward.</summary>
public class TemporaryInventory : QuantityData<InventoryData>
{
    public bool HasEnoughQuantity => Data.Quantity >= Quantity;

    public void AddQuantity() => Data.AddQuantity(Quantity);

    public void SubtractQuantity()
    {
        if (HasEnoughQuantity) Data.TryConsume(Quantity);
    }
}
