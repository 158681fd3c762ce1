namespace Headhunt.Engine.UI;

/// <summary>What a line longer than its rectangle does.</summary>
public enum HorizontalWrap
{
    Wrap,
    Overflow,
}
