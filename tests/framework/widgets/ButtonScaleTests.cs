/*
 * Drives a ButtonScale by simulated touches and checks what a press causes: the shrink towards 0.9
 * of full size, the click events and the click sound. Rig builds the whole scene, with mixer,
 * audio manager, canvas and button, and records both the static callback and the button's own
 * OnClick. Each test owns one Rig, whose disposal disposes the test host. Touches go through the
 * host at Centre or Outside, and the frames stepped after them let the scale move.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension.Audio;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Widgets;

public sealed class ButtonScaleTests
{
    private static readonly Vector2 Centre = new(640f, 360f);
    private static readonly Vector2 Outside = new(40f, 40f);

    /// <summary>A button in the middle of an overlay canvas, in a scene with an audio manager whose click lasts five seconds.</summary>
    private sealed class Rig : IDisposable
    {
        public readonly TestHost Host = new TestHost().WithPreferences();
        /// <summary>
        /// 5,000 samples at 1,000 a second give the five seconds, long enough for a player to be
        /// still out when a test counts it.
        /// </summary>
        public readonly AudioClip Click = new("click", new float[5000], 1, 1000);
        public readonly AudioManager Audio;
        public readonly ButtonScale Button;
        public readonly Image Face;
        public readonly List<string> Clicked = [];
        public int Listened;

        /// <summary>
        /// With faceOnChild false the graphic sits on the button's own object, so Scale shows the
        /// shrink in either transition mode. With it true, the graphic's scale and the button's can
        /// be told apart.
        /// </summary>
        public Rig(Transition transition = Transition.ColorTint, bool faceOnChild = false)
        {
            var mixer = new AudioMixer(AudioGroupName.MASTER);
            mixer.Expose(AudioVolumnParamName.MASTER, mixer.Master);
            mixer.Expose(AudioVolumnParamName.BG_MUSIC, mixer.AddGroup(AudioGroupName.BG_MUSIC));
            mixer.Expose(AudioVolumnParamName.SFX, mixer.AddGroup(AudioGroupName.SFX));
            Audio = new SceneObject("audio").Add(new AudioManager
            {
                mainMixer = mixer,
                buttonClickAudio = Click,
                audioItemPrefab = new Template<AudioItem>("AudioItem", () =>
                {
                    var o = new SceneObject("AudioItem");
                    o.Add(new AudioSource());
                    var item = o.Add(new AudioItem());
                    o.SetActive(false);
                    return item;
                }),
            });
            var canvas = new SceneObject("canvas", ui: true);
            canvas.Add(new Canvas());
            var obj = new SceneObject("play", canvas.Transform, ui: true);
            // The object stays inactive until its components and listeners are in place, so the
            // button is first enabled fully set up.
            obj.SetActive(false);
            var face = faceOnChild ? new SceneObject("face", obj.Transform, ui: true) : obj;
            Face = face.Add(new Image());
            Button = obj.Add(new ButtonScale { Transition = transition, TargetGraphic = Face });
            Button.OnClick.AddListener(() => Listened++);
            // This callback is static and receives the name of the clicked object, hence the
            // "play" the tests expect.
            ButtonScale.OnClickButtonCallback += Clicked.Add;
            obj.SetActive(true);
            Host.Step();
        }

        /// <summary>Players handed out for the click and not yet back.</summary>
        public int ClicksHeard => Audio.SceneObject.GetAllInChildren<AudioItem>()
            .Count(p => p.Source.Clip == Click);

        public float Scale => Button.Transform.LocalScale.X;

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// Each frame covers a share of the distance left to 0.9, the share being zoomSpeed clamped to
    /// 0 to 1. At 0.5 the scale goes 1, 0.95, 0.925; 3 acts as 1 and arrives at once; -1 acts as 0
    /// and does not move.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.95f, 0.925f)]
    [InlineData(3f, 0.9f, 0.9f)]
    [InlineData(-1f, 1f, 1f)]
    public void While_held_the_button_closes_in_on_its_pressed_scale_by_the_clamped_share_each_frame(float speed, float first, float second)
    {
        using var rig = new Rig(Transition.None);
        rig.Button.zoomSpeed = speed;
        rig.Host.TouchDown(1, Centre);
        // TouchDown already runs a frame, so the first move is visible before any Step.
        Assert.Equal(first, rig.Scale, 4);
        rig.Host.Step();
        Assert.Equal(second, rig.Scale, 4);
        rig.Host.Step(60);
        Assert.InRange(rig.Scale, 0.9f, 1f);
    }

    [Fact]
    public void A_press_released_outside_the_button_returns_it_to_full_scale_without_a_click()
    {
        using var rig = new Rig(Transition.None);
        var downs = 0;
        rig.Button.OnPointerDownCallback = () => downs++;
        rig.Host.TouchDown(1, Centre);
        rig.Host.Step(30);
        Assert.Equal(0.9f, rig.Scale, 3);
        rig.Host.TouchMove(1, Outside);
        rig.Host.TouchUp(1, Outside);
        rig.Host.Step(30);
        Assert.Equal(1f, rig.Scale, 3);
        Assert.Equal(1, downs);
        Assert.Empty(rig.Clicked);
        Assert.Equal(0, rig.ClicksHeard);
    }

    [Fact]
    public void With_a_colour_tint_the_target_graphic_shrinks_and_the_button_itself_stays()
    {
        using var rig = new Rig(Transition.ColorTint, faceOnChild: true);
        rig.Host.TouchDown(1, Centre);
        rig.Host.Step(30);
        Assert.Equal(0.9f, rig.Face.Transform.LocalScale.X, 3);
        Assert.Equal(1f, rig.Scale);
    }

    [Fact]
    public void A_click_raises_the_named_event_and_plays_the_click_sound_even_when_not_interactable()
    {
        using var rig = new Rig();
        rig.Host.TouchDown(1, Centre);
        rig.Host.TouchUp(1, Centre);
        Assert.Equal(["play"], rig.Clicked);
        Assert.Equal(1, rig.Listened);
        Assert.Equal(1, rig.ClicksHeard);

        // A button that is not interactable still raises the static callback and plays the sound,
        // but skips OnClick, the pointer-down callback and the shrink.
        rig.Button.Interactable = false;
        var downs = 0;
        rig.Button.OnPointerDownCallback = () => downs++;
        rig.Host.TouchDown(1, Centre);
        rig.Host.Step(10);
        Assert.Equal(1f, rig.Scale, 3);
        Assert.Equal(0, downs);
        rig.Host.TouchUp(1, Centre);
        Assert.Equal(["play", "play"], rig.Clicked);
        Assert.Equal(1, rig.Listened);
        // The first player is still out because its clip has not ended, so the second click makes
        // two.
        Assert.Equal(2, rig.ClicksHeard);
    }

    [Fact]
    public void Without_an_audio_manager_a_button_clicks_in_silence()
    {
        using var rig = new Rig();
        rig.Audio.SceneObject.Destroy();
        rig.Host.Step();
        rig.Host.TouchDown(1, Centre);
        rig.Host.TouchUp(1, Centre);
        // ClicksHeard cannot be used here, as it searches below the audio object that was just
        // destroyed.
        Assert.Equal(["play"], rig.Clicked);
        Assert.Equal(1, rig.Listened);
    }

    [Fact]
    public void A_muted_button_clicks_in_silence()
    {
        using var rig = new Rig();
        rig.Button.muteClickSound = true;
        rig.Host.TouchDown(1, Centre);
        rig.Host.TouchUp(1, Centre);
        Assert.Equal(["play"], rig.Clicked);
        Assert.Equal(0, rig.ClicksHeard);
    }

    [Fact]
    public void Switching_a_held_button_off_lets_it_grow_back_once_it_is_on_again()
    {
        using var rig = new Rig(Transition.None);
        rig.Host.TouchDown(1, Centre);
        rig.Host.Step(30);
        // The finger does not lift in this test: disabling the component must itself end the hold,
        // or the scale would stay near 0.9.
        rig.Button.Enabled = false;
        rig.Button.Enabled = true;
        rig.Host.Step(30);
        Assert.Equal(1f, rig.Scale, 3);
    }
}
