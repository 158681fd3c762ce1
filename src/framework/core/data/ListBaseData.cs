using Headhunt.Engine;

/// <summary>
/// A catalogue of data assets, looked up by ID with a scan from the first entry: of two entries with one ID,
/// only the earlier is ever found.
/// </summary>
public class ListBaseData<T> : BaseData where T : BaseData
{
    /// <summary>The resources folder the entries come from; content tools read it, the game does not.</summary>
    public string DataFolder = "";

    /// <summary>The resources folder of the entries' icons; content tools read it, the game does not.</summary>
    public string AvatarsFolder = "";

    public List<T> Datas = [];

    /// <summary>
    /// The catalogue registered at the resources path. One whose features own each other in a ring is refused
    /// with an error naming the ring, since owning any of them would never end.
    /// </summary>
    public static TCatalogue? Load<TCatalogue>(string path) where TCatalogue : ListBaseData<T>
    {
        var catalogue = Resources.Load<TCatalogue>(path);
        if (catalogue == null) return null;
        foreach (var data in catalogue.Datas)
        {
            if (data is not LockedFeatureData feature) continue;
            var ring = feature.FindOwnRing();
            if (ring == null) continue;
            Log.Error($"Catalogue '{path}' refused: its features own each other in a ring ({string.Join(" -> ", ring.Select(f => f.ID))}).");
            return null;
        }
        return catalogue;
    }

    public T? GetData(string ID)
    {
        foreach (var data in Datas)
            if (data.HasSameID(ID)) return data;
        return null;
    }

    public bool Has(string ID) => GetData(ID) != null;

    public int GetIndex(BaseData baseData)
    {
        for (var i = 0; i < Datas.Count; i++)
            if (Datas[i].HasSameID(baseData)) return i;
        return -1;
    }
}
