/*
 * Gives the rest of the program its symbols as sprites, made on demand. Reading a property calls
 * Get with a name and a drawing method; Get returns the stored sprite or has IconPen.Draw make
 * one. That step only wraps the drawing in a callback for the texture, so the painting comes
 * later. The dictionary is the one piece of shared state, and it is reached only inside Get's
 * lock.
 */
using Headhunt.Engine;

namespace Headhunt.Content.Art;

/// <summary>
/// Every symbol of the screen, drawn in code at <see cref="Size"/> pixels square in one style: bright parts in a
/// dark outline with a soft shadow. Each is made on first use and kept, and painted when it is first shown.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Follows the pen's size, but the drawings use literal coordinates on a 128-unit square, so
    /// raising that constant alone enlarges the canvas and not the pictures.
    /// </summary>
    public const int Size = IconPen.Size;

    /// <summary>
    /// Keyed by the names given below, which must differ: a second icon under a used name would get
    /// the first one's sprite. Entries are not removed, so a sprite stays for the life of the
    /// program.
    /// </summary>
    private static readonly Dictionary<string, Sprite> made = [];

    public static Sprite Pause => Get("pause", HudIcons.Pause);
    public static Sprite Home => Get("home", HudIcons.Home);
    public static Sprite Worlds => Get("worlds", HudIcons.Worlds);
    public static Sprite Skins => Get("skins", HudIcons.Skins);
    public static Sprite Settings => Get("settings", HudIcons.Settings);
    public static Sprite Close => Get("close", HudIcons.Close);
    public static Sprite Plus => Get("plus", HudIcons.Plus);
    public static Sprite Check => Get("check", HudIcons.Check);
    public static Sprite ArrowLeft => Get("arrow left", HudIcons.ArrowLeft);
    public static Sprite ArrowRight => Get("arrow right", HudIcons.ArrowRight);

    public static Sprite Speed => Get("speed", BoosterIcons.Speed);
    public static Sprite Shield => Get("shield", BoosterIcons.Shield);
    public static Sprite Ghost => Get("ghost", BoosterIcons.Ghost);
    public static Sprite DoubleJump => Get("double jump", BoosterIcons.DoubleJump);
    public static Sprite MoneyTimesTwo => Get("money x2", BoosterIcons.MoneyTimesTwo);
    public static Sprite Jetpack => Get("jetpack", BoosterIcons.Jetpack);
    public static Sprite HoverBike => Get("hover bike", BoosterIcons.HoverBike);

    public static Sprite Jump => Get("jump", ControlIcons.Jump);
    public static Sprite FlyUp => Get("fly up", ControlIcons.FlyUp);
    public static Sprite FlyDown => Get("fly down", ControlIcons.FlyDown);
    public static Sprite SpinAttack => Get("spin attack", ControlIcons.SpinAttack);
    public static Sprite Hand => Get("hand", ControlIcons.Hand);

    public static Sprite Coin => Get("coin", RewardIcons.Coin);
    public static Sprite Star => Get("star", RewardIcons.Star);
    public static Sprite Lock => Get("lock", RewardIcons.Lock);
    public static Sprite Unlock => Get("unlock", RewardIcons.Unlock);
    public static Sprite Clock => Get("clock", RewardIcons.Clock);
    public static Sprite Gift => Get("gift", RewardIcons.Gift);
    public static Sprite Crown => Get("crown", RewardIcons.Crown);

    public static Sprite Music => Get("music", SettingIcons.Music);
    public static Sprite Sound => Get("sound", SettingIcons.Sound);
    public static Sprite Vibration => Get("vibration", SettingIcons.Vibration);
    public static Sprite Advert => Get("advert", SettingIcons.Advert);

    /// <summary>The whole set, in the order above; makes any not yet made.</summary>
    public static IReadOnlyList<Sprite> All =>
    [
        Pause, Home, Worlds, Skins, Settings, Close, Plus, Check, ArrowLeft, ArrowRight,
        Speed, Shield, Ghost, DoubleJump, MoneyTimesTwo, Jetpack, HoverBike,
        Jump, FlyUp, FlyDown, SpinAttack, Hand,
        Coin, Star, Lock, Unlock, Clock, Gift, Crown,
        Music, Sound, Vibration, Advert,
    ];

    /// <summary>
    /// Looks up and creates under one lock, so two threads asking for the same new icon receive the
    /// same sprite. The drawing method matters only on the first call for a name; later calls
    /// ignore it.
    /// </summary>
    private static Sprite Get(string name, Action<IconPen> draw)
    {
        lock (made)
        {
            // The entry is stored only after Draw returns, so if it throws nothing is kept and the
            // next read tries again.
            if (!made.TryGetValue(name, out var sprite)) made[name] = sprite = IconPen.Draw(name, draw);
            return sprite;
        }
    }
}
