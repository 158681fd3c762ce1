using Headhunt.Content.Art.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Characters;

namespace Headhunt.Content.Characters;

/// <summary>
/// Turns a look into a pooled character model: the rig with its animator, the character animator that drives
/// it, a dissolve effect on every renderer, the footsteps its clips raise, its voice, and its slots.
/// </summary>
public static class CharacterModels
{
    public const string TemplateFolder = "characters/models";

    // The edge of a dissolve glows warm, as if the character burnt away in a puff.
    private static readonly Color DissolveEdge = Color.Hex("FFB347");
    private const float DissolveEdgeWidth = 0.08f;

    private static Material? hologram;

    // The name of each paint's dissolve copy, made once: every model built copies its paints again.
    private static readonly Dictionary<Material, string> dissolveNames = new(ReferenceEqualityComparer.Instance);

    static CharacterModels() => StaticState.Register(() =>
    {
        hologram = null;
        dissolveNames.Clear();
    });

    /// <summary>The see-through look of an invisible character, shared by every model.</summary>
    public static Material Hologram => hologram ??= new Material(ShaderKind.Hologram, "hologram") { Color = Color.Hex("6FE8FF").WithAlpha(0.55f), EmissionColor = Color.Hex("2FA8D8") };

    public static string PathOf(CharacterLook look) => TemplateFolder + "/" + look.Id;

    /// <summary>The pool keeps one queue per look, since it goes by the template's name.</summary>
    public static Template<CharacterModelKRV> Template(CharacterLook look) => new(PathOf(look), () => Build(look));

    /// <summary>
    /// A model built switched off: the pool, or whoever places it, switches it on. <paramref name="dress"/>
    /// adds pieces of its own to the rig before the effects are fitted, so that they dissolve with the rest.
    /// </summary>
    public static CharacterModelKRV Build(CharacterLook look, Action<Transform>? dress = null)
    {
        var root = CharacterRig.Build(look);
        root.SetActive(false);
        dress?.Invoke(root.Transform);
        var events = root.Add(new AnimationEventTrigger());
        var animator = root.Add(new CharacterAnimatorKRV());
        AddDissolves(root);
        var effector = root.Add(new EffectorControllerKRV());
        root.Add(new AnimationSoundPlayerKRV { trigger = events, eventName = CharacterClips.FootstepEvent, sounds = CharacterSounds.Footsteps });
        var t = root.Transform;
        var voices = CharacterSounds.Voices;
        return root.Add(new CharacterModelKRV
        {
            animator = animator,
            effector = effector,
            jetpackSlots = [t.Find(Bones.JetpackSlot)!],
            footSlots = [t.Find(Bones.FootSlotL)!, t.Find(Bones.FootSlotR)!],
            hoverBikeSlots = [t.Find(Bones.HoverBikeSlot)!],
            HandSlot = t.Find(Bones.HandSlot),
            StealSlot = t.Find(Bones.StealSlot),
            DieSound = CharacterSounds.Die,
            // Each look keeps one voice of the set, so a character always sounds like itself.
            VoiceSound = voices.Count == 0 ? null : voices[(int)((uint)Engine.Animation.Animator.Hash(look.Id) % (uint)voices.Count)],
        });
    }

    private static string DissolveName(Material paint)
    {
        lock (dissolveNames)
        {
            if (!dissolveNames.TryGetValue(paint, out var name)) dissolveNames[paint] = name = paint.Name + " dissolve";
            return name;
        }
    }

    // One dissolve copy of each paint, so that a dissolving model never eats away the shared paint of others.
    private static void AddDissolves(SceneObject root)
    {
        var copies = new Dictionary<Material, Material>(ReferenceEqualityComparer.Instance);
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            var paint = renderer.SharedMaterial;
            if (paint == null) continue;
            if (!copies.TryGetValue(paint, out var dissolve))
            {
                dissolve = new Material(paint, DissolveName(paint)) { DissolveEdgeColor = DissolveEdge };
                dissolve.SetFloat(Material.DissolveEdgeWidthName, DissolveEdgeWidth);
                copies[paint] = dissolve;
            }
            renderer.SceneObject.Add(new DisolveEffectKRV { defaultMaterial = paint, disolveMaterial = dissolve, hologramMaterial = Hologram });
        }
    }
}
