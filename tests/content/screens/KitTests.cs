/*
 * Presses a kit button by touch and builds a switch in both of its states, then checks the scales,
 * positions, colours and sound that result. Each test opens its own host before anything else,
 * puts its control on a fresh canvas from Hud, and steps frames before it reads the layout or
 * touches the screen.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Audio;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension.Audio;

namespace Headhunt.Content.Tests.Screens;

public sealed class KitTests
{
    /// <summary>
    /// Drops the depth of the world position; what is left is handed to the host as the touch
    /// point, so a touch lands on the control wherever its anchors put it.
    /// </summary>
    private static Vector2 At(Component c) => new(c.Transform.Position.X, c.Transform.Position.Y);

    private static SceneObject Hud()
    {
        var hud = new SceneObject("HUD", ui: true);
        hud.Add(new Canvas());
        return hud;
    }

    [Fact]
    public void A_held_kit_button_shrinks_its_face_with_the_icon_and_label_over_a_still_shadow_and_its_click_is_heard()
    {
        using var host = new TestHost().WithPreferences();
        // Registration comes first, because the loads below look up the paths it sets up.
        AudioContent.Register();
        var click = Resources.Load<AudioClip>(AudioContent.ButtonClickPath)!;
        var audio = new SceneObject("Audio").Add(new AudioManager
        {
            mainMixer = Resources.Load<AudioMixer>(AudioContent.MixerPath)!,
            audioItemPrefab = Resources.LoadTemplate<AudioItem>(AudioContent.AudioItemPath)!,
            buttonClickAudio = click,
        });
        var button = Buttons.Add(Hud(), "Shop", Icons.Skins, "Skins", KitPalette.Sky, new Vector2(230f, 84f));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        host.Step();
        var face = button.Transform.Find("Face")!;

        host.TouchDown(1, At(button));
        host.Step(30);
        // LossyScale takes in the scale of the parents, so the icon and label read 0.9 when the
        // face above them shrinks, while the shadow outside the face stays at exactly 1.
        Assert.Equal(0.9f, face.Find("Icon")!.LossyScale.X, 3);
        Assert.Equal(0.9f, face.Find("Label")!.LossyScale.X, 3);
        Assert.Equal(1f, button.Transform.Find("Shadow")!.LossyScale.X);

        host.TouchUp(1, At(button));
        // No frame is stepped after the release, so the click has to be raised within TouchUp
        // itself.
        Assert.Equal(1, clicks);
        Assert.Contains(audio.SceneObject.GetAllInChildren<AudioItem>(), p => p.Source.Clip == click && p.IsPlaying);
        host.Step(30);
        Assert.Equal(1f, face.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(true, 28f)]
    [InlineData(false, -28f)]
    public void A_switch_puts_its_knob_at_the_right_end_when_on_and_the_left_end_when_off(bool on, float knobX)
    {
        using var host = new TestHost();
        var toggle = Toggles.Add(Hud(), "Sound", on: on);
        host.Step();
        Assert.Equal(knobX, toggle.Knob.AnchoredPosition.X, 3);
        Assert.Equal(on ? KitPalette.Grass : KitPalette.Sand, toggle.Track.Color);
        Assert.Same(toggle.Track.Transform, toggle.Knob.Parent);
    }
}
