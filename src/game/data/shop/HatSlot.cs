namespace Headhunt.Game.Data;

/// <summary>Where a hat sits: on top of the head, or over the eyes.</summary>
public enum HatSlot
{
    Hat = 0,
    Glass = 1,
}
