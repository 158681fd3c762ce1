/*
 * Creates the boosters with their texts, durations, icons and stand models, and registers them as
 * resources, one by one and together in a list. Register does the work, passing each new booster
 * through Setup and pairing it by index with its path in Paths. The two rides also need vehicle
 * data that is already registered; without it that ride is left out and an error is logged.
 * Feedback loads clips that Register puts in place, so Register has to run first.
 */
using Headhunt.Content.Art;
using Headhunt.Content.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Boosters;
using Headhunt.Game.Data;
using Headhunt.Game.Player;

namespace Headhunt.Content.Boosters;

/// <summary>
/// The boosters of the HUD and the booster points: speed, shield, ghost, double jump and double income, and
/// the two rides. Every one is had for an advert and lasts for a while of play.
/// </summary>
public static class BoosterContent
{
    /// <summary>
    /// Ends with a slash because the paths below are made by plain concatenation, as in
    /// "Datas/Boosters/" + "Speed". The list takes it as its DataFolder too.
    /// </summary>
    public const string Folder = "Datas/Boosters/";
    public const string ListPath = "Datas/_List/Boosters";

    public const string SpeedPath = Folder + "Speed";
    public const string ShieldPath = Folder + "Shield";
    public const string GhostPath = Folder + "Ghost";
    public const string DoubleJumpPath = Folder + "DoubleJump";
    public const string IncomePath = Folder + "Income";
    public const string JetpackPath = Folder + "Jetpack";
    public const string HoverBikePath = Folder + "HoverBike";

    /// <summary>Every booster by its path, in the order the HUD shows them.</summary>
    public static IReadOnlyList<string> Paths { get; } = [SpeedPath, ShieldPath, GhostPath, DoubleJumpPath, IncomePath, JetpackPath, HoverBikePath];

    /// <summary>
    /// Call this after the vehicles are registered, as both rides are looked up here, and before
    /// Feedback.
    /// </summary>
    public static void Register()
    {
        BoosterModels.Register();
        Resources.Register(BoosterFeedback.OnPath, BoosterSounds.On().ToClip("BoosterOn"));
        Resources.Register(BoosterFeedback.OffPath, BoosterSounds.Off().ToClip("BoosterOff"));
        var list = new ListBoosterKRV { ID = "boosters", Name = "Boosters", DataFolder = Folder };
        var jetpack = Resources.Load<VehicleDataKRV>(Vehicles.JetpackPath);
        var hoverBike = Resources.Load<VehicleDataKRV>(Vehicles.HoverBikePath);
        // Must keep the order and length of Paths, because the loop below matches the two by
        // index. A ride without its vehicle stays as a null entry, so that the ones after it do
        // not shift onto the wrong path.
        BoosterKRV?[] all =
        [
            Setup(new SpeedBoosterKRV(), "speed", "Speed", "Run much faster for a while.", 40, Icons.Speed, BoosterModels.Speed),
            Setup(new ShieldBoosterKRV(), "shield", "Shield", "Nothing can knock you over.", 45, Icons.Shield, BoosterModels.Shield),
            Setup(new InvisibleBoosterKRV(), "invisible", "Ghost", "Guards and traps can't see you.", 30, Icons.Ghost, BoosterModels.Ghost),
            Setup(new DoubleJumpBoosterKRV(), "double_jump", "Double Jump", "Jump again in mid-air.", 45, Icons.DoubleJump, BoosterModels.DoubleJump),
            Setup(new IncomeBooster { Multiplier = 1f }, "income", "Double Income", "Every worker earns twice as much.", 60, Icons.MoneyTimesTwo,
                BoosterModels.Income),
            jetpack == null ? null : Setup(new VehicleBoosterKRV { Vehicle = jetpack }, "jetpack", "Jetpack",
                "Fly over the town: Space takes you up, Shift brings you down.", 30, Icons.Jetpack, BoosterModels.Jetpack),
            hoverBike == null ? null : Setup(new VehicleBoosterKRV { Vehicle = hoverBike }, "hover_bike", "Hover Bike",
                "Ride above the streets: Space to rise, Shift to sink.", 30, Icons.HoverBike, BoosterModels.HoverBike),
        ];
        for (var i = 0; i < all.Length; i++)
        {
            // A null entry is logged and skipped, and the remaining boosters are still registered.
            if (all[i] is not { } booster)
            {
                Log.Error($"Booster '{Paths[i]}' has no ride to give: its vehicle is not registered.");
                continue;
            }
            // The priority is the slot in Paths, not the position in the list. With the jetpack
            // missing, the hover bike still gets 6 although it is the sixth entry added.
            booster.SortPriority = i;
            Resources.Register(Paths[i], booster);
            list.Datas.Add(booster);
        }
        // Registered once it is filled, so whoever loads the list finds the boosters already in
        // it.
        Resources.Register(ListPath, list);
    }

    /// <summary>The puffs and sounds round the player as boosters come and go.</summary>
    public static BoosterFeedback Feedback(PlayerKRV player) => new()
    {
        player = player,
        onSound = Resources.Load<AudioClip>(BoosterFeedback.OnPath),
        offSound = Resources.Load<AudioClip>(BoosterFeedback.OffPath),
    };

    /// <summary>
    /// Fills in the fields common to all boosters and returns the same instance, so a subclass's
    /// own settings, such as Vehicle or Multiplier, are set by the caller beforehand. The seconds
    /// become TimeUse.
    /// </summary>
    private static BoosterKRV Setup(BoosterKRV booster, string id, string name, string description, int seconds, Sprite avatar,
        Template<ZTExtension.RecyclableObject> model)
    {
        booster.ID = id;
        booster.Name = name;
        booster.Description = description;
        booster.TimeUse = seconds;
        booster.MustWatchAds = true;
        booster.Avatar = avatar;
        booster.ModelPrefab = model;
        return booster;
    }
}
