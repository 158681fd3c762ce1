namespace Headhunt.Engine.UI;

/// <summary>What lines below the rectangle do: dropped, or drawn past its edge.</summary>
public enum VerticalOverflow
{
    Truncate,
    Overflow,
}
