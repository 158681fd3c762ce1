/*
 * Checks the two-state button: what it shows for on and off, which events it raises, and how the
 * vibration setting is tied to it. A press on the Button flips the ToggleButton beside it, which
 * applies each of its configs and then reports the new state. SetUp puts a state in place without
 * reporting it. VibrateToggler joins the toggle to PlayerDatas, reading the stored value when
 * enabled and writing it after a tap.
 */
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Widgets;

public sealed class ToggleTests
{
    /// <summary>
    /// The two sprites differ in size as well as in name, so the native size checks can tell which
    /// one the image was fitted to.
    /// </summary>
    private static readonly Sprite Off = Sprite.Whole(new Texture2D(8, 4) { Name = "off" });
    private static readonly Sprite On = Sprite.Whole(new Texture2D(16, 12) { Name = "on" });

    private sealed class Fixture
    {
        public readonly SceneObject Root = new("sound", ui: true);
        public readonly Button Button;
        public readonly ToggleButton Toggle;
        public readonly Image Picture;
        public readonly Text Title;

        public Fixture(bool nativeSize = false)
        {
            Button = Root.Add(new Button());
            Picture = new SceneObject("picture", Root.Transform, ui: true).Add(new Image());
            Title = new SceneObject("title", Root.Transform, ui: true).Add(new Text());
            // One config has only a picture and the other only a title, so each must cope with the
            // parts it lacks.
            Toggle = Root.Add(new ToggleButton
            {
                configs =
                [
                    new ToggleConfigs { MainImage = Picture, SetNativeSize = nativeSize, DisableSprite = Off, ActiveSprite = On },
                    new ToggleConfigs { TitleText = Title, DisableTitle = "OFF", ActiveTitle = "ON" },
                ],
            });
        }
    }

    [Fact]
    public void Each_config_shows_the_picture_and_title_of_the_state_after_set_up_and_after_each_tap()
    {
        using var host = new TestHost();
        var f = new Fixture(nativeSize: true);
        var raised = new List<bool>();
        f.Toggle.OnToggle += raised.Add;
        host.Step();

        f.Toggle.SetUp(true);
        Assert.Same(On, f.Picture.Sprite);
        Assert.Equal("ON", f.Title.Value);
        Assert.Equal(On.NativeSize, f.Picture.RectTransform.Size);
        // Setting up is not a tap and raises nothing, so the list checked at the end holds the two
        // presses alone: on to off gives false, then off to on gives true.
        Assert.Empty(raised);

        f.Button.Press();
        Assert.Same(Off, f.Picture.Sprite);
        Assert.Equal("OFF", f.Title.Value);
        Assert.Equal(Off.NativeSize, f.Picture.RectTransform.Size);
        f.Button.Press();
        Assert.Equal("ON", f.Title.Value);
        Assert.Equal([false, true], raised);
    }

    [Fact]
    public void A_toggle_with_nothing_to_show_only_flips_its_state_and_raises_its_events()
    {
        using var host = new TestHost();
        var obj = new SceneObject("bare", ui: true);
        var button = obj.Add(new Button());
        // The config has neither image nor text, so a press must get past both to reach the
        // events.
        var toggle = obj.Add(new ToggleButton { configs = [new ToggleConfigs()] });
        var raised = new List<bool>();
        var named = new List<(string, bool)>();
        toggle.OnToggle += raised.Add;
        // This event is static and shared by all toggles, which is why it passes the object's name
        // along with the state.
        ToggleButton.OnToggleCallback += (name, on) => named.Add((name, on));
        host.Step();

        button.Press();
        button.Press();
        Assert.Equal([true, false], raised);
        Assert.Equal([("bare", true), ("bare", false)], named);
    }

    [Fact]
    public void A_vibration_toggle_shows_the_stored_setting_whenever_it_is_enabled_and_stores_a_tap()
    {
        using var host = new TestHost().WithPreferences();
        PlayerDatas.CanVibrate = false;
        var f = new Fixture();
        f.Root.Add(new VibrateToggler());
        var heard = new List<bool>();
        // Subscribed after the first write to the setting, so only later changes are heard.
        PlayerDatas.OnChangeVibrateSettingCallback += heard.Add;
        host.Step();
        Assert.Equal("OFF", f.Title.Value);

        f.Button.Press();
        Assert.Equal("ON", f.Title.Value);
        Assert.True(PlayerDatas.CanVibrate);
        Assert.Equal([true], heard);

        PlayerDatas.CanVibrate = false;
        // A write to the setting does not redraw the toggle by itself here; switching the object
        // off and on makes it read the value again. That reading stores nothing, as the heard list
        // gains only the false of the write above.
        f.Root.SetActive(false);
        f.Root.SetActive(true);
        Assert.Equal("OFF", f.Title.Value);
        Assert.Equal([true, false], heard);
    }
}
