/*
 * Checks what dresses a character model: materials that change over time, things worn in slots,
 * particle switches and sounds raised by clips. The material tests build a real model, pair each
 * dissolve effect with its renderer, call the effector or one effect, and step the host to see
 * which material the renderer ends up with. The slot and particle tests use bare scene objects
 * with just the component in question. The footstep tests put a sound log in place before they
 * build the model, then listen to what its running clip plays.
 */
using System.Numerics;
using Headhunt.Content.Art.Characters;
using Headhunt.Content.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Testing;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Tests.Characters;

/// <summary>The looks and sounds that dress a model: dissolve, hologram, particle switches, clip sounds, hats, the rainbow glow.</summary>
public sealed class CharacterEffectsTests : IDisposable
{
    private readonly TestHost host = new TestHost().WithPreferences();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The frame after activation lets the components start before a test reads their materials.
    /// </summary>
    private CharacterModelKRV Model()
    {
        var model = CharacterModels.Build(CharacterLooks.BuilderBot);
        model.SceneObject.SetActive(true);
        host.Step();
        return model;
    }

    /// <summary>
    /// Pairs are found from the effects and not from the renderers, so a renderer without an effect
    /// would be missing here. Each effect must share its scene object with a mesh renderer.
    /// </summary>
    private static List<(MeshRenderer Renderer, DisolveEffectKRV Effect)> Renderers(CharacterModelKRV model) =>
        [.. model.SceneObject.GetAllInChildren<DisolveEffectKRV>().Select(e => (e.SceneObject.Get<MeshRenderer>()!, e))];

    [Fact]
    public void Every_renderer_of_a_model_carries_a_dissolve_that_never_touches_the_shared_paint()
    {
        var model = Model();
        var renderers = Renderers(model);
        // Equal counts show that no renderer was left without an effect, and the next line that
        // the effector knows them all.
        Assert.Equal(model.SceneObject.GetAllInChildren<MeshRenderer>().Count, renderers.Count);
        Assert.Equal(renderers.Count, model.Effector!.effects.Count);
        // Taken before the dissolve starts, while the renderer still shows the shared paint.
        var paint = renderers[0].Renderer.SharedMaterial!;

        model.Effector.Dissolve();
        host.Run(0.5f);
        Assert.All(renderers, r => Assert.NotSame(r.Effect.defaultMaterial, r.Renderer.SharedMaterial));
        // Partway through, the amount has moved on the renderer's material, while the default
        // paint and the dissolve material it came from both stay at 0. Progress written to a
        // shared material would show on every model using it.
        Assert.Equal(0f, paint.Dissolve);
        Assert.InRange(renderers[0].Renderer.SharedMaterial!.Dissolve, 0.5f, 0.8f);
        Assert.Equal(0f, renderers[0].Effect.disolveMaterial!.Dissolve);
    }

    [Fact]
    public void A_dissolve_starts_at_three_tenths_reaches_whole_after_its_time_and_waits_while_time_stands_still()
    {
        var model = Model();
        var (renderer, effect) = Renderers(model)[0];
        Time.Scale = 0f;
        host.Step();
        // Started at a standstill, the effect shows its first value of 0.3 at once and keeps it
        // for as long as game time does not move.
        effect.Disolve(1f);
        Assert.Equal(0.3f, renderer.SharedMaterial!.Dissolve, 4);
        host.Run(0.5f);
        Assert.Equal(0.3f, renderer.SharedMaterial!.Dissolve, 4);

        Time.Scale = 1f;
        host.Run(0.5f);
        // The amount grows evenly from 0.3 to 1 over the given second: half way it is 0.3 + 0.7 ×
        // 0.5 = 0.65.
        Assert.InRange(renderer.SharedMaterial!.Dissolve, 0.62f, 0.68f);
        host.Run(0.45f);
        // After 0.95 seconds the amount is about 0.965. The next 0.07 seconds cross the end, where
        // it must be exactly 1.
        Assert.True(renderer.SharedMaterial!.Dissolve < 1f);
        host.Run(0.07f);
        Assert.Equal(1f, renderer.SharedMaterial!.Dissolve);
    }

    [Fact]
    public void A_recovery_runs_back_to_whole_and_ends_on_the_default_paint()
    {
        var model = Model();
        var (renderer, effect) = Renderers(model)[0];
        // The recovery puts the dissolve material on at full amount right away. The extra tenth of
        // a second below covers its end, when the default paint itself comes back and not a copy.
        effect.Recover(1.2f);
        Assert.Equal(1f, renderer.SharedMaterial!.Dissolve);
        host.Run(1.3f);
        Assert.Same(effect.defaultMaterial, renderer.SharedMaterial);
    }

    [Fact]
    public void A_dissolve_on_an_inactive_model_does_nothing()
    {
        var model = Model();
        var (renderer, effect) = Renderers(model)[0];
        // These sparks do not play on enable, so emission can only come from the dissolve.
        var sparks = effect.SceneObject.Add(new ParticleSystem { PlayOnEnable = false });
        effect.particle = sparks;
        model.SceneObject.SetActive(false);
        model.Effector!.Dissolve();
        Assert.False(sparks.IsEmitting);
        Assert.Same(effect.defaultMaterial, renderer.SharedMaterial);

        // The same call works once the model is active, which shows that being inactive was what
        // held it back.
        model.SceneObject.SetActive(true);
        model.Effector.Dissolve();
        Assert.True(sparks.IsEmitting);
    }

    [Fact]
    public void Invisibility_turns_every_renderer_into_the_hologram_and_back_to_its_own_paint_ending_any_dissolve()
    {
        var model = Model();
        var renderers = Renderers(model);
        model.Effector!.Dissolve();
        // Leaves the dissolve in mid-course, so there is something to end when the hologram goes
        // on.
        host.Run(0.2f);

        model.Effector.SetInvisible(true);
        Assert.All(renderers, r => Assert.Same(CharacterModels.Hologram, r.Renderer.SharedMaterial));
        // A dissolve still running would put its own material back over the hologram during this
        // second. The wait after the return to visible checks the same for the default paint.
        host.Run(1f);
        Assert.All(renderers, r => Assert.Same(CharacterModels.Hologram, r.Renderer.SharedMaterial));

        model.Effector.SetInvisible(false);
        host.Run(1f);
        Assert.All(renderers, r => Assert.Same(r.Effect.defaultMaterial, r.Renderer.SharedMaterial));
    }

    [Fact]
    public void A_body_paint_replaces_the_paints_of_its_renderers_and_can_hide_the_outfits()
    {
        var model = Model();
        var effects = Renderers(model).Select(r => r.Effect).ToList();
        var hat = model.Transform.Find(Bones.HatSlot)!.SceneObject;
        var slot = model.SceneObject.Add(new BodySlotKRV { effects = effects, outfits = [hat] });
        var gold = new Material(name: "gold");
        var goldDissolve = new Material(name: "gold dissolve");

        slot.SetBody(new BodyDataKRV { ID = "gold", Manager = new ListShopDataKRV(), DefaultMaterial = gold, DissolveMaterial = goldDissolve, OffOutfit = true });
        Assert.All(effects, e => Assert.Same(gold, e.SceneObject.Get<MeshRenderer>()!.SharedMaterial));
        Assert.False(hat.ActiveSelf);
        // The new body must also replace the material used for dissolving, or the old paint would
        // come back in the effect.
        model.Effector!.Dissolve();
        // The hidden hat is left out because an inactive effect does not dissolve. The name is
        // compared by its start, as the renderer may carry a copy with a longer name.
        Assert.All(effects.Where(e => e.SceneObject.ActiveInHierarchy), e => Assert.StartsWith("gold dissolve", e.SceneObject.Get<MeshRenderer>()!.SharedMaterial!.Name));
    }

    [Fact]
    public void An_outfit_slot_wears_one_fresh_outfit_at_a_time_placed_on_the_slot()
    {
        var root = new SceneObject("model");
        var place = new SceneObject("slot", root.Transform).Transform;
        var slot = root.Add(new OutfitSlotKRV { slot = place });
        var outfit = new OutfitDataKRV
        {
            ID = "scarf",
            Manager = new ListShopDataKRV(),
            ModelPrefab = new Template<OutfitKRV>("scarf", () =>
            {
                var o = new SceneObject("scarf");
                // The template has an offset and a scale of its own, so the zero and one expected
                // below prove that the slot resets them.
                o.Transform.LocalPosition = new Vector3(1, 2, 3);
                o.Transform.LocalScale = new Vector3(2f);
                return o.Add(new OutfitKRV());
            }),
        };
        slot.ChangeOutfit(outfit);
        var first = slot.Outfit!;
        // Wearing the same outfit again still builds a new one and destroys the old, unlike the
        // pooled hats in the next test.
        slot.ChangeOutfit(outfit);
        host.Step();
        Assert.True(first.IsDestroyed);
        var worn = Assert.Single(place.Children);
        Assert.Same(slot.Outfit!.Transform, worn);
        Assert.Equal((Vector3.Zero, Vector3.One), (worn.LocalPosition, worn.LocalScale));
    }

    [Fact]
    public void A_hat_manager_takes_hats_from_the_pool_and_returns_the_last_one()
    {
        var built = 0;
        var root = new SceneObject("head");
        var top = new SceneObject("top", root.Transform).Transform;
        var eyes = new SceneObject("eyes", root.Transform).Transform;
        // The order matters: the first place takes hats of the Hat slot and the second those of
        // the Glass slot.
        var hats = root.Add(new HatManagerKRV { slots = [top, eyes] });
        HatDataKRV Hat(string id, HatSlot at) => new()
        {
            ID = id,
            Manager = new ListShopDataKRV(),
            Slot = at,
            ModelPrefab = new Template<RecyclableObject>("hat/" + id, () =>
            {
                // Counts how often a template runs. Cap, shades and cap again must build two
                // objects, as the third change gets the first cap back from the pool.
                built++;
                return new SceneObject(id).Add(new RecyclableObject());
            }),
        };
        var cap = Hat("cap", HatSlot.Hat);
        var shades = Hat("shades", HatSlot.Glass);

        hats.ChangeHat(cap);
        var first = hats.CurrentHat!;
        Assert.Same(top, first.Transform.Parent);
        hats.ChangeHat(shades);
        Assert.Same(eyes, hats.CurrentHat!.Transform.Parent);
        Assert.True(first.IsInPool);
        hats.ChangeHat(cap);
        Assert.Same(first, hats.CurrentHat);
        Assert.Equal(2, built);
    }

    [Fact]
    public void Particle_switches_touch_their_systems_only_when_the_flag_changes()
    {
        var o = new SceneObject("effects");
        var dust = o.Add(new ParticleSystem { PlayOnEnable = false, Looping = true });
        var player = o.Add(new ParticlePlayerKRV { particle = dust });
        host.Step();

        player.IsPlaying = true;
        host.Step();
        Assert.True(dust.IsEmitting);
        // Stopped behind its back, it stays stopped while the flag does not change.
        dust.Stop();
        // Five frames with the flag still true must not restart the system: the player acts on a
        // change and does not enforce the state.
        host.Step(5);
        Assert.False(dust.IsEmitting);

        // Each half of the switch gets a frame of its own, so the player can see the flag go down
        // before it comes up again.
        player.IsPlaying = false;
        host.Step();
        player.IsPlaying = true;
        host.Step();
        Assert.True(dust.IsEmitting);
    }

    [Fact]
    public void An_effect_group_switches_its_particles_children_included_and_trails_together_keeping_live_particles()
    {
        var o = new SceneObject("speed lines");
        var sparks = o.Add(new ParticleSystem { PlayOnEnable = false, RateOverTime = 60f });
        var inner = new SceneObject("inner", o.Transform).Add(new ParticleSystem { PlayOnEnable = false });
        var trail = o.Add(new TrailRenderer { Emitting = false });
        // The inner system is not in the list; the group has to reach it as a child of the sparks.
        var group = o.Add(new EffectGroupKRV { particles = [sparks], trails = [trail] });
        host.Step();

        group.SetEmitting(true);
        Assert.True(sparks.IsEmitting && inner.IsEmitting && trail.Emitting);
        host.Run(0.3f);
        group.SetEmitting(false);
        Assert.False(sparks.IsEmitting || inner.IsEmitting || trail.Emitting);
        // At 60 a second the 0.3 seconds leave about 18 sparks. Switching off ends the emission
        // but must not clear those still alive.
        Assert.True(sparks.ParticleCount > 0);

        // The same switch again is left alone.
        sparks.Play();
        // The group is already off, so this call must return without touching the sparks that were
        // started directly.
        group.SetEmitting(false);
        Assert.True(sparks.IsEmitting);
    }

    [Fact]
    public void The_rainbow_runs_through_every_hue_once_a_second_of_game_time()
    {
        var o = new SceneObject("halo");
        var renderer = o.Add(new MeshRenderer());
        o.Add(new RainbowEmission { speed = 1f, intensity = 2f });
        var colours = new List<Color>();
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            colours.Add(renderer.Emission);
        }
        host.Run(1f);
        // At speed 1 the hue is the fraction of the game time: 2.25 seconds give 0.25. The
        // intensity then doubles each channel, so the brightest value is 2.
        var hue = (float)Time.GameTime % 1f;
        var expected = Color.FromHsv(hue, 1f, 1f);
        Assert.Equal(expected.r * 2f, renderer.Emission.r, 3);
        Assert.Equal(expected.g * 2f, renderer.Emission.g, 3);
        Assert.Equal(expected.b * 2f, renderer.Emission.b, 3);
        // Within one second it is red, green and blue at their strongest.
        Assert.Contains(colours, c => c.r > 1.9f && c.g < 0.4f && c.b < 0.4f);
        // With both other channels under 0.4 of 2, the hue must lie within 1/30 of the pure
        // colour. That window lasts 1/15 of a second, so frames have to be shorter than that to
        // hit it.
        Assert.Contains(colours, c => c.g > 1.9f && c.r < 0.4f && c.b < 0.4f);
        Assert.Contains(colours, c => c.b > 1.9f && c.r < 0.4f && c.g < 0.4f);
    }

    [Fact]
    public void A_running_model_plays_one_of_its_footsteps_at_each_foot_contact_of_its_clip()
    {
        var audio = StartAudio();
        // Each clip has 100 samples at 1000 a second, so it lasts 0.1 seconds against 0.25 between
        // two steps.
        var steps = new[] { Clip("step a"), Clip("step b"), Clip("step c") };
        var model = CharacterModels.Build(CharacterLooks.Ninja);
        model.SceneObject.Get<AnimationSoundPlayerKRV>()!.sounds = [.. steps];
        model.SceneObject.SetActive(true);
        model.Animator.SetMoveSpeed(1f);
        // Lets the walking blend ease up to the run before anything is counted, since it starts at
        // zero and gains a tenth of the gap each frame.
        host.Run(1f);

        var heard = new List<string>();
        audio.OnPlayed = clip => heard.Add(clip);
        host.Run(3f);
        // The run takes two steps every half second.
        Assert.InRange(heard.Count, 11, 13);
        Assert.Equal(["step a", "step b", "step c"], heard.Distinct().Order());
    }

    [Fact]
    public void A_model_with_no_footsteps_runs_silently()
    {
        StartAudio();
        var model = CharacterModels.Build(CharacterLooks.Ninja);
        model.SceneObject.Get<AnimationSoundPlayerKRV>()!.sounds = [];
        model.SceneObject.SetActive(true);
        model.Animator.SetMoveSpeed(1f);
        // Passes when two seconds of foot contacts find an empty list and nothing throws.
        host.Run(2f);
    }

    /// <summary>
    /// The log is started before the model is built, and a frame goes by so that it is in place
    /// when the first step sounds.
    /// </summary>
    private SoundLog StartAudio()
    {
        var log = SoundLog.Start();
        host.Step();
        return log;
    }

    // Shorter than the gap between two steps, so each step is a fresh play.
    private static AudioClip Clip(string name) => new(name, new float[100], 1, 1000);
}
