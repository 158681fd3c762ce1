namespace ZTExtension;

/// <summary>Which child of a row stands at zero: the first, the middle of the row, or the last.</summary>
public enum SortAnchor
{
    First = 0,
    Middle = 1,
    Last = 2,
}
