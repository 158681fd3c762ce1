/*
 * Plays one scripted action at a time in a running plaza and checks that the expected sound and
 * puff appear where it happened. Plays maps a case name to a script, and the theory hands each
 * script a fresh PlazaWatch, which moves the player, advances time and answers for what was heard
 * and seen. Scripts mostly follow one pattern: set up, clear what the setup caused, act, step,
 * then check. Positions that the action will change are saved before it. A separate test launches
 * the world and expects the setup itself to be quiet.
 */
using System.Numerics;
using Headhunt.Content.Effects;
using Headhunt.Content.Worlds;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Game.Economy;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;
using ZTExtension;

namespace Headhunt.Content.Tests.Effects;

/// <summary>
/// Whatever a player or a rival does in Sunny Plaza answers with a sound and a puff where it happens: one
/// game per action, played from a fresh start.
/// </summary>
public sealed class ActionFeedbackTests
{
    /// <summary>
    /// Vanish is appended because it is defined with the worker effects, outside the Puffs list.
    /// The query is lazy, so names are read when it is enumerated.
    /// </summary>
    private static readonly IEnumerable<string> Effects = Puffs.All.Append(WorkerEffects.Vanish).Select(e => e.Name);

    /// <summary>
    /// Added to a character's position to get the place above him where dizziness and a carried
    /// worker's vanishing are expected.
    /// </summary>
    private static readonly Vector3 Head = new(0f, 2f, 0f);

    public static TheoryData<string> Actions() => [.. Plays.Keys];

    /// <summary>
    /// Each script must leave its checks inside itself, since the theory only runs it. The key
    /// doubles as the test case's name.
    /// </summary>
    private static readonly Dictionary<string, Action<PlazaWatch>> Plays = new()
    {
        ["buying a worker off the belt, who walks home and sits down"] = play =>
        {
            // Without money the purchase is refused, as the last script here shows.
            play.World.Get(new BigNumber(1e6), 0);
            var worker = WorkerGeneratorKRV.Ins!.workers.First(w => !w.isBought);
            // Saved before the purchase, because the worker walks off and the puff belongs where
            // he was bought.
            var bought = worker.Transform.Position;
            worker.buyButton.OnClickUIButton();
            play.Step(2);
            play.Hears("WorkerBuy");
            play.Sees(Puffs.Hire, bought);
            var slot = worker.CurrentSlot!;
            // Both conditions are needed: a slot can already hold its worker while he is still
            // walking to it.
            play.StepUntil(() => slot.worker == worker && !worker.isMovingToSlot, 30f, "the worker to sit down");
            play.Step(2);
            play.Hears("Seat");
            play.Sees(Puffs.Seat, slot.characterSlot.Position);
        },
        ["collecting the money at a pad"] = play =>
        {
            var slot = play.Home.slots[0];
            slot.InitWorker(play.Worker(5));
            // Gives the worker time to earn something, so there is money on the pad to collect.
            play.Run(1.5f);
            // Drops what seating the worker caused, so the checks below can be met only by the
            // collecting.
            play.Clear();
            play.Put(slot.moneyProducer.triggerArea.Transform.Position);
            // The limit is 0.5 rather than zero, so a trace of money earned while the player
            // stands on the pad doesn't hold up the wait.
            play.StepUntil(() => slot.moneyProducer.CurrentValue.ToDouble() <= 0.5, 2f, "the money to be collected");
            play.Hears("Collect");
            Assert.True(slot.moneyProducer.collectParticle!.IsPlaying, "the pad threw no sparks");
        },
        ["selling a worker"] = play =>
        {
            var slot = play.Home.slots[0];
            slot.InitWorker(play.Worker(2));
            play.Step(3);
            play.Clear();
            slot.sellButton.OnClickUIButton();
            play.Step(2);
            play.Hears("Sell");
            play.Sees(Puffs.Sold, slot.characterSlot.Position);
        },
        ["pressing the shown world button with its key"] = play =>
        {
            var slot = play.Home.slots[0];
            slot.InitWorker(play.Worker(2));
            // Standing at the pad is what brings up the sell button, and the key is pressed only
            // once the button is shown. Two sounds must follow, the press and the sale.
            play.Put(slot.moneyProducer.triggerArea.Transform.Position);
            play.StepUntil(() => slot.sellButton.IsShown, 2f, "the sell button");
            play.Clear();
            play.Game.Host.PressKey(Key.E);
            play.Step(2);
            play.Hears("ButtonClick");
            play.Hears("Sell");
        },
        ["snatching a rival's worker and carrying it home"] = play =>
        {
            var source = play.RivalHouse.slots.First(s => s.worker != null);
            // Kept because the worker leaves this slot; the data is used at the end to find where
            // he was seated.
            var data = source.worker!.Data;
            play.Put(source.moneyProducer.triggerArea.Transform.Position);
            play.Clear();
            source.stealButton.OnClickUIButton();
            play.Step(2);
            play.Hears("Grab");
            play.Sees(Puffs.Poof, source.characterSlot.Position);

            play.Clear();
            // The first trigger under the player's own house is the delivery point, and being put
            // on it is enough to hand the worker over.
            var delivery = play.Home.SceneObject.GetAllInChildren<StealTrigger>()[0];
            play.Put(delivery.Transform.Position);
            play.StepUntil(() => play.Player.WorkerCollector!.CollectedWorker == null, 2f, "the worker to be handed over");
            var head = play.Player.Transform.Position + Head;
            play.Step(2);
            play.Hears("HeistHome");
            play.Sees(WorkerEffects.Vanish, head);
            // The slot is found by the worker's data, so the check holds whichever worker object
            // ends up seated there.
            play.Sees(Puffs.Seat, play.Home.slots.First(s => s.worker?.Data == data).characterSlot.Position);
        },
        ["a rival snatching one of the player's workers and getting away with it"] = play =>
        {
            var slot = play.Home.slots[0];
            slot.InitWorker(play.Worker(1));
            play.Step(3);
            play.Clear();
            var rival = play.Rival;
            // As his raid does it at the player's seat, then at his own house.
            var worker = slot.Steal()!;
            AppManagerKRV.Ins!.ShowNotify(rival.Name + " is stealing your " + worker.Data.Name);
            rival.WorkerCollector.Collect(worker);
            play.Step(2);
            play.Hears("Alarm");
            play.Hears("Notice");
            play.Sees(Puffs.Poof, slot.characterSlot.Position);

            play.Run(0.6f);
            play.Clear();
            // Both places are read before the handover, which empties the carrying slot and fills
            // the seat; asked afterwards, GetEmptySlot would name a different one.
            var head = rival.WorkerCollector.Slot.Position;
            var seat = rival.House!.GetEmptySlot()!.characterSlot.Position;
            AppManagerKRV.Ins.ShowNotify(rival.Name + " Stolen Your " + worker.Data.Name);
            rival.House.Steal(rival.WorkerCollector, "bot");
            play.Step(2);
            play.Hears("Lost");
            play.Hears("Notice");
            play.Sees(WorkerEffects.Vanish, head);
            play.Sees(Puffs.Seat, seat);
            play.Hears("Seat", at: seat);
        },
        ["locking the house at the lock pad, then buying more time"] = play =>
        {
            var locker = play.Home.locker!;
            play.Put(locker.Transform.Position);
            play.StepUntil(() => locker.IsLocked, 2f, "the lock");
            play.Step();
            play.Hears("BarrierUp");
            play.Sees(Puffs.FieldUp, Door(play.Home));
            play.Sees(Puffs.Locked, locker.Transform.Position);

            play.Clear();
            // Inactive objects are searched too, so the button is found whether or not it is on
            // show.
            play.Home.SceneObject.GetAllInChildren<AddBarrierTime>(includeInactive: true)[0].addTimeButton.OnClickUIButton();
            play.Step(2);
            play.Hears("TimeAdded");
            play.Sees(Puffs.MoreTime, locker.Transform.Position);
        },
        ["the player's barrier running out"] = play =>
        {
            play.Home.locker!.Lock(0.3f);
            // Outlasts the 0.3 second lock by half a second, leaving time for the barrier to go
            // down and be noticed.
            play.Run(0.8f);
            play.Hears("BarrierDown");
            play.Sees(Puffs.FieldDown, Door(play.Home));
        },
        ["a rival locking his door again as it runs out"] = play =>
        {
            var house = play.RivalHouse;
            house.locker!.Lock(0.3f);
            play.Step();
            // Comes one step after the short lock, so it is meant to renew a lock that is still
            // running, not to close an open door.
            house.locker.Lock(house.locker.baseLockTime);
            play.Step(2);
            play.Hears("BarrierUp", at: Door(house));
            play.Sees(Puffs.FieldUp, Door(house));
        },
        ["breaking a rival's barrier with adverts"] = play =>
        {
            var house = play.RivalHouse;
            // Thirty seconds is far longer than the script runs, so the door found open below was
            // opened by the presses and not by time.
            house.locker!.Lock(30f);
            play.Step(2);
            play.Clear();
            // The button must be pressed as many times as its own total, so the script still holds
            // if that number is changed.
            for (var i = 0; i < house.locker.unlockButton.total; i++) house.locker.unlockButton.OnClickUIButton();
            play.Step(2);
            Assert.False(house.locker.IsLocked);
            play.Hears("Break");
            play.Sees(Puffs.FieldBreak, Door(house));
        },
        ["a rival buying a worker off the belt and selling one"] = play =>
        {
            var house = play.RivalHouse;
            var worker = WorkerGeneratorKRV.Ins!.workers.First(w => !w.isBought);
            var bought = worker.Transform.Position;
            // As his errand does it once he has walked up to the worker.
            worker.MoveToSlot(house.GetEmptySlot()!);
            play.Step(2);
            play.Hears("WorkerBuy", at: bought);
            play.Sees(Puffs.Hire, bought);

            play.Clear();
            // Takes a seated worker and passes over any still walking, such as the one just
            // bought, so the sale happens at the slot that is checked.
            var sold = house.slots.First(s => s.worker != null && !s.worker.isMovingToSlot);
            sold.RemoveWorker();
            play.Step(2);
            play.Hears("Sell", at: sold.characterSlot.Position);
            play.Sees(Puffs.Sold, sold.characterSlot.Position);
        },
        ["spinning into a rival"] = play =>
        {
            var rival = play.RivalBeside();
            play.Clear();
            play.Player.SpinAttack();
            play.StepUntil(() => rival.isKnockedOut, 2f, "the spin to land");
            play.Step();
            play.Hears("Spin");
            play.Hears("Bonk");
            play.Sees(Puffs.Swish, play.Player.Transform.Position);
            play.Sees(Puffs.Dizzy, rival.Transform.Position + Head);
        },
        ["being knocked out by a rival's swing"] = play =>
        {
            var rival = play.RivalBeside();
            play.Clear();
            // The swing's sound and puff are expected where the rival stood when he began it, so
            // the place is saved before he attacks.
            var at = rival.Transform.Position;
            rival.Attack(play.Player);
            play.StepUntil(() => play.Player.IsKnockedOut, 2f, "the swing to land");
            play.Step();
            play.Hears("Spin", at: at);
            play.Sees(Puffs.Swish, at);
            play.Hears("Bonk");
            play.Sees(Puffs.Dizzy, play.Player.Transform.Position + Head);
        },
        ["jumping and landing"] = play =>
        {
            // The player is in the air when the puff is checked, so the spot he left is saved
            // first.
            var feet = play.Player.Transform.Position;
            play.Player.Jump();
            play.Step(2);
            play.Hears("Jump");
            play.Sees(Puffs.Step, feet);

            play.Clear();
            // The two steps after the jump matter: he must be off the ground already, or this wait
            // would end at once.
            play.StepUntil(() => play.Player.IsGrounded, 2f, "the landing");
            play.Step();
            play.Hears("Land");
            play.Sees(Puffs.Step, play.Player.Transform.Position);
        },
        ["dropping from high up"] = play =>
        {
            // A drop of 14 units must bring the hard landing's sound and its own puff, where an
            // ordinary jump gives Land and Step.
            play.Put(play.Player.Transform.Position + new Vector3(0f, 14f, 0f));
            play.Clear();
            play.StepUntil(() => play.Player.IsGrounded, 3f, "the landing");
            play.Step();
            play.Hears("HardLand");
            play.Sees(Puffs.Thud, play.Player.Transform.Position);
        },
        ["pulling up onto a ledge"] = play =>
        {
            var ledge = Box("ledge 0");
            play.Put(new Vector3(ledge.Min.X - 3f, 0.5f, (ledge.Min.Z + ledge.Max.Z) * 0.5f));
            // The target lies on the ledge's far side, so he keeps pushing into its near face
            // instead of stopping in front of it. He starts 3 units away, on the same middle line.
            var edge = new Vector3(ledge.Max.X, 0f, (ledge.Min.Z + ledge.Max.Z) * 0.5f);
            // He was placed at height 0.5, so these steps let him settle before the run-up.
            play.Step(20);
            play.Clear();
            var climbed = false;
            play.Player.Mover.OnStartClimb += () => climbed = true;
            for (var i = 0; i < 90 && !climbed; i++)
            {
                play.Steer(edge);
                // Twelve steps of running come before the jump. The loop ends as soon as the climb
                // event fires, or after 90 steps, when the assertion below fails.
                if (i == 12) play.Player.Jump();
                play.Step();
            }
            play.LetGo();
            Assert.True(climbed, "he never took hold of the ledge");
            play.Step();
            play.Hears("Climb");
            // The puff is expected at the top of the near edge, level with the player along Z; the
            // wider tolerance allows for where exactly he took hold.
            play.Sees(Puffs.Step, new Vector3(ledge.Min.X, ledge.Max.Y, play.Player.Transform.Position.Z), within: 2f);
        },
        ["money flying into the bar"] = play =>
        {
            // Three is passed as the second argument and three different coin ticks must follow;
            // the buying script passes zero.
            play.World.Get(new BigNumber(100), 3);
            play.Run(1.6f);
            play.Hears("Coin1");
            play.Hears("Coin2");
            play.Hears("Coin3");
        },
        ["trying to buy a worker he cannot pay for"] = play =>
        {
            // The dearest unbought worker is chosen before all the money is spent, so his price is
            // sure to be out of reach.
            var worker = WorkerGeneratorKRV.Ins!.workers.Where(w => !w.isBought).MaxBy(w => w.Data.Price.ToDouble())!;
            play.World.Spend(play.World.Money);
            worker.buyButton.OnClickUIButton();
            play.Step(2);
            Assert.False(worker.isBought);
            play.Hears("Notice");
        },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void Every_action_answers_with_a_sound_and_a_puff_where_it_happens(string action)
    {
        using var play = PlazaWatch.Start(Effects);
        Plays[action](play);
    }

    [Fact]
    public void A_world_coming_into_play_is_quiet_while_its_houses_fill_and_its_rivals_lock_up()
    {
        // Launch is used in place of Start so that the watch covers the world's own setup, which
        // is what must stay quiet.
        using var play = PlazaWatch.Launch(Effects);
        play.Run(0.5f);
        // Shows that slots were filled and the door was locked in that half second; without this,
        // silence would prove nothing.
        Assert.True(play.RivalHouse.slots.Count(s => s.worker != null) >= 2 && play.RivalHouse.locker!.IsLocked);
        Assert.Empty(play.Puffs);
        // Only the sounds that seating, locking and buying would make are ruled out, so others may
        // play.
        Assert.DoesNotContain(play.Sounds, s => s.Clip is "Seat" or "BarrierUp" or "WorkerBuy");
    }

    // The middle of the field in a house's door.
    private static Vector3 Door(WorkerHouseKRV house) =>
        house.Transform.TransformPoint(new Vector3(0f, HouseShell.DoorHeight * 0.5f, -WorldPlan.HouseDepth * 0.5f));

    private static (Vector3 Min, Vector3 Max) Box(string name)
    {
        var found = PlazaWorld.Last!.Root.FindObjectByName(name)!;
        // The collider may sit on the named object or on a child; the object's own is preferred.
        var box = found.Get<Headhunt.Engine.Physics.BoxCollider>() ?? found.GetInChildren<Headhunt.Engine.Physics.BoxCollider>()!;
        var centre = box.Transform.TransformPoint(box.Center);
        // Scales the half size but ignores rotation, so the corners are right only for a box lined
        // up with the world axes. A size of 2 at scale 3 reaches 3 units each way from the centre.
        var half = box.Size * 0.5f * box.Transform.LossyScale;
        return (centre - half, centre + half);
    }
}
