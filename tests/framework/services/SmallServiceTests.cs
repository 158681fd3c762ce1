/*
 * Tests several small, unrelated services: JSON arrays, generated identities, the camera's field
 * of view and haptics. Each test stands alone and sets up its own input. Those that need the
 * engine create a TestHost first, then set the seed, screen size or gamepad before calling the
 * service.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Framework.Tests.Services;

public sealed class SmallServiceTests
{
    private sealed class Reward
    {
        public string id = "";
        public int amount = -1;
    }

    [Fact]
    public void A_top_level_array_reads_and_anything_else_gives_none()
    {
        var rewards = JsonHelper.getJsonArray<Reward>("""[{"id":"gold","amount":5},{"id":"gems","amount":1}]""");
        Assert.Equal([("gold", 5), ("gems", 1)], rewards!.Select(r => (r.id, r.amount)));
        Assert.Equal([1, 2], JsonHelper.getJsonArray<int>("[1,2]")!);
        Assert.Null(JsonHelper.getJsonArray<int>("{\"a\":1}"));
        // This text begins with a complete array but goes on after it, so the whole input has to
        // be checked, not only its start.
        Assert.Null(JsonHelper.getJsonArray<int>("[1]}, \"x\": {"));
    }

    [Fact]
    public void A_new_identity_is_32_lower_case_hex_digits_and_follows_the_seed()
    {
        using var host = new TestHost(seed: 5);
        var item = new SceneObject("loot").Add(new Identificator { UniqueID = "set-in-content" });
        item.ResetID();
        var first = item.UniqueID;
        item.ResetID();
        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.NotEqual(first, item.UniqueID);

        // Going back to the seed the host started with brings the first identity out again.
        Rng.Seed(5);
        item.ResetID();
        Assert.Equal(first, item.UniqueID);
    }

    /// <summary>
    /// The ratio compares aspect ratios, not pixel sizes. For Width it is the screen's aspect over
    /// the reference's: (1080/1920) / (1920/1080) = 0.3164, which turns 40 degrees into about
    /// 12.66. Height uses the inverse: (1920/1080) / (2560/1080) = 0.75, giving 30 degrees.
    /// </summary>
    [Theory]
    [InlineData(AutoSizeMatchType.Width, 1080, 1920, 0.31640625f)]
    [InlineData(AutoSizeMatchType.Width, 1920, 1080, 1f)]
    [InlineData(AutoSizeMatchType.Height, 1080, 1920, 3.1604938f)]
    [InlineData(AutoSizeMatchType.Height, 2560, 1080, 0.75f)]
    public void The_field_of_view_scales_with_the_screen_against_the_reference(AutoSizeMatchType match, int width, int height, float ratio)
    {
        using var host = new TestHost();
        Screen.SetSize(width, height);
        var view = new SceneObject("view");
        var camera = view.Add(new Camera { FieldOfView = 40f });
        view.Add(new AutoSizeCamera { matchType = match, defaultScreen = new Vector2(1920, 1080) });
        host.Step();
        Assert.Equal(40f * ratio, camera.FieldOfView, 3);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void The_soft_and_medium_haptics_follow_the_vibration_setting(bool canVibrate, int rumbles)
    {
        using var host = new TestHost().WithPreferences();
        // The gamepad has to be connected and a frame stepped before the calls, so that there is a
        // device to rumble.
        InputFeed.GamepadConnected(1);
        host.Step();
        var felt = new List<(float low, float high)>();
        Gamepad.RumbleHandler = (_, low, high, _) => felt.Add((low, high));
        PlayerDatas.CanVibrate = canVibrate;

        Vibrator.SoftVibrate();
        Vibrator.MediumVibrate();

        Assert.Equal(rumbles, felt.Count);
        if (rumbles > 0) Assert.True(felt[1].low > felt[0].low);
        // A direct Vibrate does not look at the setting: it adds one rumble even when the two
        // calls above gave none.
        Vibrator.Vibrate(HapticType.SoftImpact);
        Assert.Equal(rumbles + 1, felt.Count);
    }
}
