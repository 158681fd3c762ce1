/*
 * Covers both sides of a house's barrier: the player locks his own house and lengthens the lock,
 * then breaks a rival's and steals a worker. Locking needs only a step onto the pad, while adding
 * time, breaking in and stealing need E, with adverts answered as watched at once. A theft has two
 * stages: the press puts the worker in the player's hands and marks the slot, and only reaching
 * the home's steal point moves him over.
 */
using Headhunt.Engine;
using Headhunt.Game.Economy;

namespace Headhunt.Game.Tests.Economy;

/// <summary>Sunny Plaza played with the move stick and the E key: locking up, breaking in and carrying a worker home.</summary>
public class HeistScenarioTests
{
    [Fact]
    public void The_lock_pad_raises_the_barrier_which_never_stops_the_owner_and_falls_after_45_seconds()
    {
        using var play = HousePlay.Start();
        var home = play.Home;
        var locker = home.locker!;
        var field = locker.toggler.toggles[0].SceneObject;
        Assert.False(field.ActiveSelf);

        Assert.True(play.WalkTo(locker.Transform.Position, 0.3f));
        Assert.True(locker.IsLocked);
        Assert.True(field.ActiveSelf);
        Assert.True(play.Logged("lock_house"));
        // Taken once the player has reached the pad, so it can be a little later than the lock
        // itself; the half second either way below absorbs that.
        var lockedAt = Time.GameTime;

        // Out through his own barrier and back in.
        Assert.True(play.WalkOut(home));
        Assert.True(play.WalkTo(home.Transform.TransformPoint(HousePlay.InsideDoor)));
        Assert.True(locker.IsLocked);

        // Waits up to 3600 frames, or 60 seconds, which leaves room for the 45 of the lock.
        play.Game.Host.StepUntil(() => !locker.IsLocked, 60 * 60);
        Assert.InRange(Time.GameTime - lockedAt, 44.5f, 45.5f);
        Assert.False(field.ActiveSelf);
        Assert.Equal(0f, locker.timeLock, 1);
    }

    [Fact]
    public void At_the_lock_pad_one_advert_adds_seven_minutes_to_the_barrier()
    {
        using var play = HousePlay.Start();
        var locker = play.Home.locker!;
        Assert.True(play.WalkTo(locker.Transform.Position, 0.3f));
        var before = locker.timeLock;
        play.PressE();
        Assert.Equal(before + 420f, locker.timeLock, 0);
        // The lock's own 45 seconds and the 420 added make about 465, which reads as 07:45 less
        // the moments passed.
        Assert.StartsWith("Locked: 07:", locker.timeText.Text);
    }

    [Fact]
    public void A_locked_rival_door_stops_the_player_until_he_breaks_it_then_he_carries_a_worker_home()
    {
        using var play = HousePlay.Start();
        var rival = play.Rival();
        Assert.True(rival.locker!.IsLocked);
        var collector = play.Game.Player.WorkerCollector!;

        Assert.True(play.WalkOut(play.Home));
        Assert.True(play.WalkToDoor(rival));
        Assert.False(play.WalkTo(rival.Transform.TransformPoint(HousePlay.InsideDoor), maxSeconds: 3f));
        // Measured in the house's own space, where the doormat is at Z -13 and the spot inside the
        // door at -7.5; anything beyond -10 counts as inside.
        Assert.True(rival.Transform.InverseTransformPoint(play.PlayerAt).Z < -10f, "the player went through a rival's barrier");

        // Two adverts break it.
        Assert.True(play.WalkTo(rival.Transform.TransformPoint(HousePlay.OutsideDoor)));
        play.PressE();
        play.PressE();
        Assert.False(rival.locker.IsLocked);

        var slot = rival.GetUsingSlots()[0];
        // Kept now because the slot is empty once the theft is complete.
        var data = slot.worker!.Data;
        var bought = data.BoughtCount;
        Assert.True(play.WalkInto(rival, slot.moneyProducer.triggerArea.Transform.Position, 0.3f));
        Assert.True(slot.stealButton.IsShown);
        play.PressE();
        Assert.Equal(data, collector.CollectedWorker!.Data);
        // While he is carried, the slot names its thief and the house reports that slot as the one
        // being robbed.
        Assert.Same(play.Game.Player, slot.StealingPlayer);
        Assert.Same(slot, rival.BeStealedSlot());
        Assert.True(play.Logged("steal_worker_start", ("worker_id", data.ID)));

        Assert.True(play.WalkOut(rival));
        Assert.True(play.WalkInto(play.Home, play.Home.StealPoint!.Position));

        Assert.Null(collector.CollectedWorker);
        Assert.True(slot.IsEmpty);
        Assert.Equal(data, play.Home.slots[0].worker!.Data);
        // A stolen worker counts as one more bought.
        Assert.Equal(bought + 1, data.BoughtCount);
        Assert.True(play.Logged("steal_worker_complete", ("worker_id", data.ID), ("character_id", "player")));
    }
}
