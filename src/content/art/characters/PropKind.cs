namespace Headhunt.Content.Art.Characters;

/// <summary>What a character holds in its right hand.</summary>
public enum PropKind
{
    None,
    Clipboard,
    Wrench,
    Spatula,
    Coffee,
    Phone,
    Sword,
    Flag,
    Briefcase,
    Wand,
}
