/*
 * Drives the spin lesson and the button hint frame by frame and reads the result from the live
 * GUI. ThiefBeside stages a theft, first with the thief away and then with him next to the player,
 * and stops as soon as the lesson shows. The tests built on it check that the lesson pauses the
 * game, that a press ends it and releases the pause, and that it stays learnt across a relaunch.
 * The hint test needs no world: it builds a small canvas twice on a bare host and relies on the
 * stored state between the two.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.UI;
using Headhunt.Game.Economy;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Tutorials;
using Headhunt.Game.Tests.Bots;
using Headhunt.Game.Tests.Economy;
using Headhunt.Game.World;
using Headhunt.Testing;
using StealBot;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Screens.Tutorials;

/// <summary>The HUD's lessons: the hand on the spin button when the player catches a thief, and hints that go once pressed.</summary>
public class HudTutorialTests
{
    /// <summary>
    /// Looked up at each read, so after a relaunch it gives the new HUD's lesson and not a
    /// destroyed one. It needs the HUD to be there already.
    /// </summary>
    private static ButtonTutorialKRV Lesson => GUIController.Ins.GetGUI<PlayGUIKRV>()!.Get<ButtonTutorialKRV>()!;

    private static bool Showing => ZTEManager.Ins.isShowingClickTutorial;

    /// <summary>A rival runs off with a worker of the player's, shown the way to as a raid does, and turns up beside him.</summary>
    private static (PlayerBot Thief, WorkerSlotKRV Slot) ThiefBeside(HousePlay play, int rival = 0)
    {
        // Counts bot houses alone, so rival 1 is the second rival whatever houses stand between;
        // too high an index throws.
        var bot = play.Houses.Where(h => h.type == Headhunt.Game.Data.HouseType.Bot).ElementAt(rival).OwnerBot!;
        bot.DisableLockBase = true;
        bot.RandomAttackRange = -1f;
        var slot = play.Home.GetEmptySlot()!;
        slot.InitWorker(play.Worker(1));
        slot.SetOwner(true);
        bot.CanSteal = true;
        // The slot must be filled before this, because what the thief carries is what Steal hands
        // over. The slot is returned so that a test can see the worker come back.
        bot.WorkerCollector.Collect(slot.Steal()!);
        bot.InitTutorial();
        bot.StateMachine.ChangeState<StealState>();
        play.Game.Host.Step(2);
        // The theft alone must not start the lesson: up to here the thief has not been put beside
        // the player.
        Assert.False(Showing);
        bot.AgentController.SetPosition(play.PlayerAt + new Vector3(1.8f, 0f, 0f));
        // Stops on the frame the lesson appears. Once it has been learnt all five frames run,
        // which gives a wrong second showing time to happen before the caller checks.
        for (var i = 0; i < 5 && !Showing; i++) play.Game.Host.Step();
        return (bot, slot);
    }

    [Fact]
    public void Catching_a_thief_for_the_first_time_freezes_the_game_with_a_hand_on_the_spin_button_and_q_spins_him_once_and_for_all()
    {
        using var play = HousePlay.Start(learntSpin: false);
        var (thief, slot) = ThiefBeside(play);

        Assert.True(Showing);
        Assert.Equal(0f, Time.Scale);
        var hand = Assert.Single(GUIController.Ins.GetGUI<PlayGUIKRV>()!.SceneObject.GetAllInChildren<ClickTutorial>());
        Assert.Equal("Spin", Lesson.attackButton.Name);
        // The hand may sit up to 0.01 from the button, which leaves room for rounding in the
        // layout.
        Assert.True(Vector3.Distance(Lesson.attackButton.Transform.Position, hand.mask.Position) < 0.01f);
        // With the time scale at 0 a whole second of frames must leave the thief exactly where he
        // was, hence the comparison without tolerance.
        var at = thief.Transform.Position;
        play.Game.Run(1f);
        Assert.Equal(at, thief.Transform.Position);
        // Being shown is not enough to count as learnt; that takes the press.
        Assert.False(Lesson.IsDone);

        // The key on the button does what the button does, the lesson included.
        play.Game.Host.PressKey(Key.Q);
        Assert.False(Showing);
        Assert.Equal(1f, Time.Scale);
        // The pause count has to return to zero along with the scale, or a later pause and resume
        // would not balance.
        Assert.Equal(0, ZTEManager.Ins.numPaused);
        Assert.True(Lesson.IsDone);
        play.Game.Host.StepUntil(() => thief.isKnockedOut, 120);
        Assert.NotNull(slot.worker);

        // The next thief he catches is only a thief.
        play.Game.Run(2f);
        // Uses the second rival, since the first has just been knocked out.
        ThiefBeside(play, rival: 1);
        Assert.False(Showing);

        play.Relaunch();
        ThiefBeside(play);
        Assert.False(Showing);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void Only_its_own_zone_starts_the_lesson_and_not_while_the_spin_button_is_off_the_screen()
    {
        using var play = HousePlay.Start(learntSpin: false);
        // Differs from the working id below only in its capital letter, so ids have to match by
        // case.
        var zone = new SceneObject("Lesson Zone").Add(new TutorialZoneKRV { id = "Spin" });
        var player = play.Game.Player;
        zone.OnPlayerEnter(player);
        Assert.False(Showing);

        // Flying, the spin button gives way to the flying controls: there is nothing to press, so nothing is learnt.
        zone.id = "spin";
        // Switches off the button's parent and leaves the button's own flag alone, so the lesson
        // must judge by whether the button is really visible.
        var walking = Lesson.attackButton.Transform.Parent!.SceneObject;
        walking.SetActive(false);
        zone.OnPlayerEnter(player);
        Assert.False(Showing);
        Assert.False(Lesson.IsDone);
        walking.SetActive(true);

        zone.OnPlayerEnter(player);
        Assert.True(Showing);
        play.Game.Host.Step(2);
        // Ends the lesson with a pointer click, where the thief test ends it with the key.
        play.Game.Click(Lesson.attackButton.RectTransform);
        Assert.False(Showing);
        Assert.True(Lesson.IsDone);
        Assert.Equal(1f, Time.Scale);
        zone.OnPlayerEnter(player);
        Assert.False(Showing);
    }

    [Fact]
    public void A_hint_by_a_button_goes_for_good_on_the_first_press_and_starts_hidden_after_a_relaunch()
    {
        using var host = new TestHost().WithPreferences();
        (Button Button, ClickButtonTutorialKRV Hint) Build()
        {
            var canvas = new SceneObject("hud", ui: true);
            canvas.Add(new Canvas());
            var button = new SceneObject("Shop", canvas.Transform, ui: true).Add(new Button());
            // Both builds use the id "shop", which is how the second hint finds that the first was
            // pressed.
            var hint = new SceneObject("Glow", button.Transform, ui: true).Add(new ClickButtonTutorialKRV { button = button, id = "shop" });
            host.Step();
            return (button, hint);
        }

        var (button, hint) = Build();
        Assert.True(hint.SceneObject.ActiveSelf);
        var presses = 0;
        button.OnClick.AddListener(() => presses++);
        button.Press();
        Assert.False(hint.SceneObject.ActiveSelf);
        Assert.True(hint.isClicked);
        button.Press();
        // The second press still reaches the other listener: the hint goes, but the button keeps
        // working.
        Assert.Equal(2, presses);
        Assert.False(hint.SceneObject.ActiveSelf);

        host.Relaunch();
        (_, hint) = Build();
        Assert.False(hint.SceneObject.ActiveSelf);
    }
}
