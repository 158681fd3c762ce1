/*
 * Assigns one of two material arrays to the renderer, with InstantToggler turning Open and Close
 * into immediate SetState calls.
 */
using Headhunt.Engine.Rendering;

/// <summary>Swaps a renderer's whole set of materials.</summary>
public sealed class MaterialToggler : InstantToggler
{
    public required MeshRenderer _renderer;
    public required Material[] offMaterial;
    public required Material[] onMaterial;

    public override void SetState(bool isOpen) => _renderer.Materials = isOpen ? onMaterial : offMaterial;
}
