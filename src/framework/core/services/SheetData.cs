/// <summary>
/// The cells of a spreadsheet range as the spreadsheet service answers them: rows of strings, each row led
/// by its key.
/// </summary>
public class SheetData
{
    public string? range;
    public string? majorDimension;
    public List<List<string?>?>? values;

    /// <summary>The trimmed second cell of the first row keyed so, or "".</summary>
    public string GetValue(string key)
    {
        foreach (var row in Rows(minCells: 2, key))
            return Trimmed(row[1]);
        return "";
    }

    /// <summary>Every cell after the key, trimmed, of every row keyed so that has at least two values.</summary>
    public List<string> GetValues(string key)
    {
        var found = new List<string>();
        foreach (var row in Rows(minCells: 3, key))
            for (var i = 1; i < row.Count; i++) found.Add(Trimmed(row[i]));
        return found;
    }

    private IEnumerable<List<string?>> Rows(int minCells, string key)
    {
        if (values == null) yield break;
        foreach (var row in values)
            if (row != null && row.Count >= minCells && string.Equals(Trimmed(row[0]), key, StringComparison.Ordinal))
                yield return row;
    }

    private static string Trimmed(string? cell) => cell?.Trim() ?? "";
}
