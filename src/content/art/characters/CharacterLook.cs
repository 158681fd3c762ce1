namespace Headhunt.Content.Art.Characters;

/// <summary>
/// One character as a row of a table: the shapes of body and head, its paint, what grows on its head, what it
/// wears and what it holds. <see cref="CharacterRig.Build"/> turns a row into a model.
/// </summary>
public sealed record CharacterLook
{
    public required string Id { get; init; }
    public required string Name { get; init; }
    public required SpeciesKind Species { get; init; }
    public required BodyShape Body { get; init; }
    public required HeadShape Head { get; init; }
    public required CharacterColors Colors { get; init; }
    public HatKind Hat { get; init; }
    public PropKind Prop { get; init; }
    public IReadOnlyList<HeadPart> HeadParts { get; init; } = [];
    public IReadOnlyList<BodyPart> BodyParts { get; init; } = [];

    /// <summary>The whole model's size; 1 stands about 1.8 tall.</summary>
    public float Scale { get; init; } = 1f;
}
