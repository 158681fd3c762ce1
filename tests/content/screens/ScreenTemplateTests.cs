/*
 * Opens two overlay screens over a canvas with ordinary buttons and checks which touches get
 * through to what lies beneath. Both tests stop game time before the overlay appears, so any
 * movement they then see must run on real time. Touches go through the Touch helper at positions
 * taken by At, and the order and number of recorded presses show who received them.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Content.Tests.Screens;

public sealed class ScreenTemplateTests
{
    private static Vector2 At(Component c) => new(c.Transform.Position.X, c.Transform.Position.Y);

    private static void Touch(TestHost host, Vector2 at)
    {
        // Press and release come with no frame between them; callers check the outcome right
        // afterwards, again without stepping.
        host.TouchDown(1, at);
        host.TouchUp(1, at);
    }

    [Fact]
    public void The_rating_popup_opens_by_class_pops_in_on_real_time_and_blocks_the_game_behind()
    {
        using var host = new TestHost().WithPreferences();
        ScreenTemplates.Register();
        var hud = new SceneObject("HUD", ui: true);
        hud.Add(new Canvas());
        hud.Add(new CanvasScaler { ReferenceResolution = ScreenRoots.Reference, MatchWidthOrHeight = 0.5f });
        var behind = Buttons.Add(hud, "Behind", Icons.Skins, "Skins", KitPalette.Sky, new Vector2(230f, 84f), new Vector2(-420f, -230f));
        var pressedBehind = 0;
        behind.OnClick.AddListener(() => pressedBehind++);
        List<int> ratings = [];
        RateGUI.OnRate += ratings.Add;
        // With game time at zero before the popup opens, an entrance animation tied to game time
        // would leave the panel small and fail the full-size check below.
        Time.Scale = 0f;

        var rate = GUIController.Ins.Open<RateGUI>()!;
        Assert.Equal(5, rate.stars.Count);
        var panel = rate.SceneObject.Transform.Find("Panel")!;
        host.Step(2);
        Assert.True(panel.LocalScale.X < 0.9f, "the panel did not start small");
        host.Run(0.8f);
        Assert.Equal(Vector3.One, panel.LocalScale);
        Assert.Equal(1f, rate.Get<CanvasGroup>()!.Alpha);

        Touch(host, At(behind));
        // The count is read again at the end, where exactly 1 shows that this blocked press was
        // dropped and not kept for later.
        Assert.Equal(0, pressedBehind);
        Touch(host, At(rate.stars[1]));
        // The stars are indexed from zero while ratings count from one, so touching stars[1]
        // reports 2.
        Assert.Equal([2], ratings);
        // Gives the rated popup time to close by itself; only once it is inactive may the same
        // touch reach the button behind.
        host.Run(1.2f);
        Assert.False(rate.SceneObject.ActiveSelf);
        Touch(host, At(behind));
        Assert.Equal(1, pressedBehind);
    }

    [Fact]
    public void The_click_tutorial_lets_only_the_taught_button_through_and_its_hand_moves_while_paused()
    {
        using var host = new TestHost();
        ScreenTemplates.Register();
        var hud = new SceneObject("HUD", ui: true);
        hud.Add(new Canvas());
        var taught = Buttons.Add(hud, "Shop", Icons.Skins, "Skins", KitPalette.Sky, new Vector2(230f, 84f), new Vector2(-300f, -100f));
        var other = Buttons.Round(hud, "Pause", Icons.Pause, KitPalette.Sun, 84f, new Vector2(300f, 200f));
        var presses = new List<string>();
        taught.OnClick.AddListener(() => presses.Add("shop"));
        other.OnClick.AddListener(() => presses.Add("pause"));
        ZTEManager.Ins.Pause();
        var tutorial = PoolObjects.Ins.Spawn(Resources.LoadTemplate<ClickTutorial>(ClickTutorialOverlay.Path)!, hud.Transform)!;
        tutorial.Show(taught, () => presses.Add("finish"));

        var icon = tutorial.handAnim.Transform.Find("Icon")!;
        var seen = new HashSet<float>();
        for (var i = 0; i < 30; i++)
        {
            host.Step();
            // Heights are rounded to whole units, so a tremble of a fraction adds few values; more
            // than five distinct ones in 30 frames means a real swing.
            seen.Add(MathF.Round(icon.LocalPosition.Y));
        }
        Assert.True(seen.Count > 5, "the hand does not move while the game is paused");

        Touch(host, At(other));
        Touch(host, At(taught));
        // The list proves two things: the press on the pause button never arrived, and the taught
        // button's own listener ran before the tutorial's finish callback.
        Assert.Equal(["shop", "finish"], presses);
        Assert.True(tutorial.IsInPool);
    }
}
