using Headhunt.Engine;

namespace Headhunt.Content.Art.Characters;

/// <summary>The paint of a character: torso, belly patch, arms and legs, head, and one accent for hat, feet and trims.</summary>
public sealed record CharacterColors(Color Body, Color Belly, Color Limbs, Color Head, Color Accent)
{
    public static CharacterColors FromHex(string body, string belly, string limbs, string head, string accent) =>
        new(Color.Hex(body), Color.Hex(belly), Color.Hex(limbs), Color.Hex(head), Color.Hex(accent));
}
