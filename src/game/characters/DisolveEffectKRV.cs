using System.Collections;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Characters;

/// <summary>
/// The looks of one renderer of a model: its own material, a dissolve that eats it away or brings it back,
/// and a see-through hologram.
/// </summary>
public sealed class DisolveEffectKRV : Component
{
    public const string DisolveValueName = "_DisolveValue";

    public Material? hologramMaterial;
    public Material? defaultMaterial;
    public Material? disolveMaterial;

    /// <summary>Played as a dissolve starts.</summary>
    public ParticleSystem? particle;

    // Found on first use too, since the model's effector may reset this one before its own first frame.
    private MeshRenderer? _renderer;

    private static readonly int disolveValueID = Material.PropertyId(DisolveValueName);

    private MeshRenderer? Renderer => _renderer ??= Get<MeshRenderer>();

    protected override void OnFirstFrame()
    {
        _renderer = Get<MeshRenderer>();
        ResetDefault();
    }

    public void ResetDefault()
    {
        StopAllRoutines();
        SetMaterial(defaultMaterial);
    }

    public void ResetMaterials(Material? def, Material? dis)
    {
        defaultMaterial = def;
        disolveMaterial = dis;
        ResetDefault();
    }

    public void SetHologram()
    {
        StopAllRoutines();
        SetMaterial(hologramMaterial);
    }

    /// <summary>0 shows the renderer whole, 1 dissolves it away.</summary>
    public void SetValue(float value)
    {
        var material = Renderer?.Material;
        material?.SetFloat(disolveValueID, value);
    }

    public void Disolve(float time)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        particle?.Play();
        StopAllRoutines();
        SetMaterial(disolveMaterial);
        StartRoutine(IEValue(0.3f, 1f, time, null));
    }

    public void Recover(float time)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        StopAllRoutines();
        SetMaterial(disolveMaterial);
        StartRoutine(IEValue(1f, 0f, time, () => SetMaterial(defaultMaterial)));
    }

    private IEnumerator IEValue(float from, float to, float time, Action? end)
    {
        var elapsed = 0f;
        while (elapsed < time)
        {
            SetValue(from + Math.Clamp(elapsed / time, 0f, 1f) * (to - from));
            elapsed += Time.DeltaTime;
            yield return null;
        }
        SetValue(to);
        end?.Invoke();
    }

    private void SetMaterial(Material? material)
    {
        if (material == null || Renderer is not { } renderer) return;
        renderer.SharedMaterial = material;
    }
}
