namespace ZTExtension;

public static class PoolExtension
{
    /// <summary>Recycles every element in list order, then empties the list.</summary>
    public static void Recyle<T>(this List<T> list) where T : RecyclableObject
    {
        for (var i = 0; i < list.Count; i++) list[i].Recycle();
        list.Clear();
    }
}
