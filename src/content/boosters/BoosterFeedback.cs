/*
 * Plays a puff and a sound at the player whenever a booster's state changes. The component
 * subscribes to the booster manager's static event in OnInit and leaves it in OnDestroy; in
 * between, Changed picks the on or off pair by the flag it receives. The puff templates are static
 * and shared, while the player and clips are set by whoever creates the component.
 */
using System.Numerics;
using Headhunt.Content.Effects;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Boosters;
using Headhunt.Game.Player;
using ZTExtension;

namespace Headhunt.Content.Boosters;

/// <summary>
/// The player's answer to a booster: a ring of golden glints rising round him and a leap of notes when one
/// comes on, a soft puff and two falling notes when one runs out.
/// </summary>
public sealed class BoosterFeedback : Component
{
    public const string OnPath = "audio/game/BoosterOn";
    public const string OffPath = "audio/game/BoosterOff";

    private static readonly Color Gold = Color.Hex("FFD23F");
    private static readonly Color Pale = Color.Hex("FFF3B0");

    /// <summary>
    /// Twenty-two glints, tinted between gold and pale, shrink to a fifth of their size as they
    /// fade. Negative gravity makes them rise. The longest lives 1, inside the 1.2 given to the
    /// effect.
    /// </summary>
    public static readonly Template<RecyclableObject> OnPuff = Puffs.Effect("BoosterOn", 1.2f, o => Puffs.Burst(o, 22, p =>
    {
        p.Texture = EffectPictures.Glint;
        p.StartLifetime = new FloatRange(0.6f, 1f);
        p.StartSpeed = new FloatRange(0.3f, 0.8f);
        p.StartSize = new FloatRange(0.35f, 0.55f);
        p.SizeOverLife = new FloatRange(1f, 0.2f);
        p.StartColor = Gold;
        p.StartColorMax = Pale;
        p.ColorOverLife = Puffs.FadeOut;
        p.Shape = ParticleShape.Sphere;
        p.ShapeRadius = 0.9f;
        p.Gravity = -0.9f;
    }, y: 0.3f));

    /// <summary>
    /// Fewer and larger than the glints, these clouds swell to one and a half times their size and
    /// barely lift.
    /// </summary>
    public static readonly Template<RecyclableObject> OffPuff = Puffs.Effect("BoosterOff", 1f, o => Puffs.Burst(o, 8, p =>
    {
        p.Texture = EffectPictures.Cloud;
        p.StartLifetime = new FloatRange(0.4f, 0.65f);
        p.StartSpeed = new FloatRange(0.4f, 0.9f);
        p.StartSize = new FloatRange(0.5f, 0.75f);
        p.SizeOverLife = new FloatRange(1f, 1.5f);
        p.StartColor = Pale;
        p.ColorOverLife = Puffs.FadeOut;
        p.Shape = ParticleShape.Sphere;
        p.ShapeRadius = 0.5f;
        p.Gravity = -0.1f;
    }, y: 0.9f));

    public required PlayerKRV player;
    public AudioClip? onSound;
    public AudioClip? offSound;

    /// <summary>
    /// The event is static and outlives this component, so the subscription has to be undone in
    /// OnDestroy; otherwise it would keep the component reachable and go on calling it.
    /// </summary>
    protected override void OnInit() => BoosterManagerKRV.OnUpdateBoosterState += Changed;

    protected override void OnDestroy() => BoosterManagerKRV.OnUpdateBoosterState -= Changed;

    /// <summary>
    /// Runs for every booster alike: only the flag matters, not which booster changed.
    /// </summary>
    private void Changed(BoosterKRV booster, bool active)
    {
        Feedback.Puff(active ? OnPuff : OffPuff, player.Transform, Vector3.Zero);
        Feedback.Sound(active ? onSound : offSound);
    }
}
