using System.Numerics;
using API;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Storage;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using Headhunt.Game.Tests.Worlds;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Monkey;

/// <summary>
/// Play from a save in which one key holds something the game never wrote there: garbage, the wrong type, or
/// an extreme value. The keys are those a real play writes, recorded as it writes them. From every such save
/// the game must start, play a little with nothing logged as an error and nothing broken, and save only what
/// it can read back and start from again.
/// </summary>
public sealed class BrokenSaveTests(ITestOutputHelper output)
{
    /// <summary>What a key may be found holding, by name; every key is tried with each that is not its own kind.</summary>
    private static readonly (string Name, object Value)[] Breakages =
    [
        ("garbage", "}{ \u0000 ~~ not a value"),
        ("bytes", new byte[] { 0xde, 0xad, 0xbe, 0xef }),
        ("nothing", DBNull.Value),
        ("empty", ""),
        ("very long", new string('9', 100_000)),
        ("a whole number", 7L),
        ("a fraction", 2.5d),
        ("huge", long.MaxValue),
        ("very negative", long.MinValue),
        ("negative", -1L),
        ("huge real", 1e308d),
        ("negative real", -1e300d),
        ("infinite", double.PositiveInfinity),
        ("money not a number", "NaN|0"),
        ("money beyond counting", "1e308|2147483647"),
        ("money below nothing", "-5|3"),
        ("money of no size", "1|-2147483648"),
    ];

    public static TheoryData<string> BreakageNames() => new(Breakages.Select(b => b.Name));

    /// <summary>
    /// Every key broken the same way at once: a start from each such save. One key at a time is the stronger
    /// check but takes a start for every key and breakage; HEADHUNT_BROKEN_SAVE=each asks for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(BreakageNames))]
    public void From_a_save_with_every_key_broken_the_same_way_the_game_starts_plays_and_saves_what_it_can_read(string breakage)
    {
        var save = Recorded();
        var value = Breakages.Single(b => b.Name == breakage).Value;
        var broken = save.Keys.Where(k => Tries(save[k], value)).ToDictionary(k => k, _ => value);
        Assert.NotEmpty(broken);
        var fault = PlayFrom(save, broken);
        Assert.True(fault == null, fault);
    }

    [EachKeyFact]
    public void From_a_save_with_any_one_key_broken_the_game_starts_plays_and_saves_what_it_can_read()
    {
        var save = Recorded();
        output.WriteLine($"{save.Count} keys: {string.Join(", ", save.Keys.Order())}");
        var faults = new List<string>();
        foreach (var key in save.Keys.Order())
            foreach (var (name, value) in Breakages)
            {
                if (!Tries(save[key], value)) continue;
                var fault = PlayFrom(save, new() { [key] = value });
                if (fault != null) faults.Add($"'{key}' holding {name}: {fault}");
                if (Environment.GetEnvironmentVariable("HEADHUNT_MONKEY_LOG") is { Length: > 0 } log)
                    File.AppendAllText(log, $"'{key}' holding {name}: {fault ?? "fine"}{Environment.NewLine}");
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A key is tried with what is not of its kind, and with the extremes of its kind.
    private static bool Tries(object kept, object breakage) => (kept, breakage) switch
    {
        (string s, string b) when b.Contains('|') => s.Contains('|'),
        (_, string b) when b.Contains('|') => false,
        _ => true,
    };

    /// <summary>Starts over the save with those keys broken, plays a little, and says what went wrong, if anything.</summary>
    private static string? PlayFrom(Dictionary<string, object> save, Dictionary<string, object> broken)
    {
        var folder = Directory.CreateTempSubdirectory("headhunt-broken-").FullName;
        try
        {
            Write(folder, save, broken);
            string? fault = null;
            try
            {
                using var game = TestGame.Launch(seed: 4, folder: folder);
                if (!Begin(game))
                    fault = $"play did not begin: loading screen {(game.LoadingScreenOpen ? "open" : "gone")}, "
                        + $"start-up {(AppManagerKRV.Ins is { IsInitialized: true } ? "done" : "not done")}, "
                        + $"world selection {(game.WorldSelection != null ? "open" : "shut")}, popups {BasePopupGUI.OpeningCount} ({string.Join(", ", Scenes.Persistent.FindAll<BasePopupGUI>().Select(p => p.GetType().Name))}), "
                        + $"scene {Scenes.Active?.Name}, world {game.WorldID}";
                var paused = 0f;
                for (var i = 0; i < 5 * 30 && fault == null; i++)
                {
                    // A few steps of the stick and a press of E, as the first seconds of play would have.
                    ScreenControls.Set("Move", i < 60 ? new Vector2(0f, 1f) : new Vector2(1f, 0f));
                    if (i == 90) game.Host.PressKey(Key.E);
                    game.Host.Step(1, 1f / 30f);
                    fault = MonkeyChecks.Find(game, 1f / 30f, ref paused, 10f);
                }
                ScreenControls.Release("Move");
                fault ??= Unreadable(broken);
                // What it saved must start the game again.
                if (fault == null)
                {
                    game.Relaunch();
                    if (!Begin(game)) fault = $"play did not begin again over what was saved, in {Scenes.Active?.Name}";
                    for (var i = 0; i < 30 && fault == null; i++)
                    {
                        game.Host.Step(1, 1f / 30f);
                        fault = MonkeyChecks.Find(game, 1f / 30f, ref paused, 10f);
                    }
                }
            }
            catch (Exception e)
            {
                var where = string.Join(" < ", (e.StackTrace ?? "").Split('\n').Where(l => l.Contains("/src/")).Take(4)
                    .Select(l => l.Trim()[3..].Split(" in ")[0]));
                var said = $"{e.GetType().Name}: {string.Join(" ", e.Message.Split('\n').Take(4))} {where}";
                fault = fault == null ? said : fault + "; " + said;
                if (Environment.GetEnvironmentVariable("HEADHUNT_MONKEY_LOG") is { Length: > 0 } log) File.AppendAllText(log, e + Environment.NewLine);
            }
            return fault;
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Through start-up and world selection into play, as the player goes: the card of the world he was in, and
    /// a button of any popup that comes up first. False when play has not begun after a minute.
    /// </summary>
    private static bool Begin(TestGame game)
    {
        for (var i = 0; i < 60 * 30; i++)
        {
            if (game.WorldSelection == null && !BasePopupGUI.HasOpeningPopup && !game.LoadingScreenOpen
                && Scenes.Active?.Name is "plaza" or "docks" && GameplayManagerKRV.Ins?.Player.IsActivated == true)
                return true;
            if (i % 15 == 14)
            {
                var over = Scenes.Persistent.FindAll<BasePopupGUI>().Where(p => p is not ModeGUI)
                    .SelectMany(p => p.closeButtons.Concat(p.SceneObject.GetAllInChildren<Button>())).FirstOrDefault(b => b.IsInteractable());
                if (over != null) game.Click(over.RectTransform);
                else if (game.WorldSelection is { } selection && selection.Get<CanvasGroup>() is not { Interactable: false })
                {
                    var cards = selection.itemList.SceneObject.GetAllInChildren<ModeItem>();
                    var card = cards.FirstOrDefault(c => c.HoldingData.ID == game.Data.Worlds?.SelectedWorldID) ?? cards.FirstOrDefault(c => c.HoldingData.ID == "plaza");
                    if (card != null) game.Click(card.button.RectTransform);
                }
            }
            game.Host.Step(1, 1f / 30f);
        }
        return false;
    }

    /// <summary>
    /// A stored real that is not finite, or a stored amount of money that does not read back as one, among what
    /// the game saved; a broken key it left as it found it, having read past it, is no fault of the save.
    /// </summary>
    private static string? Unreadable(Dictionary<string, object> broken)
    {
        var store = Preferences.Store;
        foreach (var key in store.Keys)
        {
            if (broken.TryGetValue(key, out var left) && Holds(store, key, left)) continue;
            if (store.GetString(key, "\u0001") != "\u0001")
            {
                var text = store.GetString(key);
                if (text.Contains('|') && !MonkeyChecks.Sane(PlayerPrefsExtension.GetBigNumber(key, new BigNumber(double.NaN))))
                    return $"'{key}' was saved as '{Shorten(text)}', which is no amount of money";
            }
            else if (!float.IsFinite(store.GetFloat(key))) return $"'{key}' was saved as {store.GetFloat(key)}";
        }
        return null;
    }

    private static bool Holds(PreferencesStore store, string key, object value) => value switch
    {
        string s => store.GetString(key, "\u0001") == s,
        long n => store.GetString(key, "\u0001") == "\u0001" && (n is < int.MinValue or > int.MaxValue || store.GetInt(key) == n),
        double d => store.GetString(key, "\u0001") == "\u0001" && store.GetFloat(key).Equals((float)d),
        _ => !store.HasKey(key) || (store.GetString(key, "\u0001") == "\u0001" && store.GetInt(key, 1) == 1 && store.GetInt(key, 2) == 2 && store.GetFloat(key, 3f) == 3f),
    };

    private static string Shorten(string text) => text.Length > 40 ? text[..40] + "..." : text;

    /// <summary>The save, with the broken keys holding their values as they would lie in the file.</summary>
    private static void Write(string folder, Dictionary<string, object> save, Dictionary<string, object> broken)
    {
        using (var store = PreferencesStore.Open(folder))
        {
            foreach (var (k, v) in save)
                switch (v)
                {
                    case long n: store.SetInt(k, (int)n); break;
                    case double d: store.SetFloat(k, (float)d); break;
                    case string s: store.SetString(k, s); break;
                }
            store.Commit();
        }
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "preferences.db")};Pooling=False");
        connection.Open();
        foreach (var (key, value) in broken)
        {
            using var command = connection.CreateCommand();
            command.CommandText = "INSERT INTO preferences(key, value) VALUES ($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value";
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.Add(new SqliteParameter { ParameterName = "$value", Value = value });
            command.ExecuteNonQuery();
        }
    }

    private static Dictionary<string, object>? recorded;

    /// <summary>
    /// Every key a real play writes, with what it wrote: a purchase and a collection in each world, a world
    /// switch and back, and a few minutes of a monkey for whatever else the game keeps.
    /// </summary>
    private static Dictionary<string, object> Recorded()
    {
        if (recorded != null) return recorded;
        var save = new Dictionary<string, object>();
        using (var game = TestGame.Launch(seed: 3))
        {
            game.Play("plaza");
            var worker = BeltPurchase.Buy(game);
            TrySettings(game);
            game.Run(20f);
            BeltPurchase.Collect(game, worker.CurrentSlot!);
            Switch.To(game, "docks");
            BeltPurchase.Buy(game);
            game.Run(10f);
            Take(save);
            Switch.To(game, "plaza");
            game.Run(5f);
            Take(save);
        }
        foreach (var seed in new[] { 4, 5 })
        {
            using var monkey = Monkey.Launch(seed);
            // Taken as it goes, for a restart empties the store.
            monkey.AfterEach = () => Take(save);
            monkey.Play(4 * 60);
        }
        return recorded = save;
    }

    /// <summary>Every control of the settings tried once: each toggle pressed and each slider dragged along, then closed.</summary>
    private static void TrySettings(TestGame game)
    {
        var hud = GUIController.Ins.GetGUI<PlayGUIKRV>()!;
        game.Click(hud.pauseButton.RectTransform);
        game.Host.Run(1f);
        var settings = GUIController.Ins.GetGUI<SettingGUIKRV>()!;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var slider in settings.SceneObject.GetAllInChildren<Slider>())
        {
            slider.RectTransform.GetWorldCorners(corners);
            var y = (corners[0].Y + corners[2].Y) * 0.5f;
            game.Host.Drag(new Vector2(corners[0].X + 2f, y), new Vector2(corners[0].X + (corners[2].X - corners[0].X) * 0.7f, y));
        }
        foreach (var button in settings.SceneObject.GetAllInChildren<Button>())
            if (button != settings.restartButton && !settings.closeButtons.Contains(button) && button.IsInteractable())
            {
                game.Click(button.RectTransform);
                game.Host.Run(0.3f);
            }
        game.Click(settings.closeButtons[0].RectTransform);
        game.Host.Run(1f);
    }

    // What the store holds now, over what was kept before.
    private static void Take(Dictionary<string, object> save)
    {
        var store = Preferences.Store;
        foreach (var key in store.Keys)
        {
            if (store.GetString(key, "\u0001") != "\u0001") save[key] = store.GetString(key);
            else if (store.GetInt(key, 12345) != 12345 || store.GetInt(key, 54321) != 54321) save[key] = (long)store.GetInt(key);
            else save[key] = (double)store.GetFloat(key);
        }
    }
}

/// <summary>A test that runs only when HEADHUNT_BROKEN_SAVE=each asks for a start for every key and breakage.</summary>
public sealed class EachKeyFactAttribute : FactAttribute
{
    public EachKeyFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("HEADHUNT_BROKEN_SAVE") != "each") Skip = "set HEADHUNT_BROKEN_SAVE=each for a start for every key";
    }
}
