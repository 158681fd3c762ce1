/*
 * Checks the locker of a house, both by calling it directly and through the button at a rival's
 * door. The time left is the state that matters: locking adds to it while the barrier stands, game
 * time wears it down, and unlocking clears it. The last test sends a worker through a standing
 * barrier, which stops the player but not him.
 */
using System.Numerics;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using ZTExtension;
using Headhunt.Game.Economy;

namespace Headhunt.Game.Tests.Economy;

/// <summary>The barriers of the houses: locking, the countdown, adverts that break one or add time to it.</summary>
public class LockerTests
{
    [Fact]
    public void A_lock_on_a_running_barrier_adds_its_time_and_a_lock_on_a_fallen_one_starts_afresh()
    {
        using var play = HousePlay.Start();
        var locker = play.Home.locker!;
        locker.Lock(12f);
        play.Game.Host.Step();
        var left = locker.timeLock;
        locker.Lock(30f);
        // Added to what was left: a little under 12 and 30 make a little under 42.
        Assert.Equal(left + 30f, locker.timeLock, 3);

        locker.ClickUnlock();
        Assert.False(locker.IsLocked);
        Assert.Equal(Time.GameTime, locker.lastUnlockTime);
        locker.Lock(30f);
        Assert.True(locker.IsLocked);
        // After an unlock nothing is carried over, so the time is 30 again and not 30 on top of
        // the old rest.
        Assert.InRange(locker.timeLock, 29.9f, 30f);
    }

    [Fact]
    public void The_countdown_reads_in_minutes_and_seconds_and_stands_still_while_the_game_is_paused()
    {
        using var play = HousePlay.Start();
        var locker = play.Home.locker!;
        locker.Lock(80f);
        // Stops just under 75.9 to show that fractions are dropped: 75 seconds read as 01:15,
        // where rounding would give 01:16.
        play.Game.Host.StepUntil(() => locker.timeLock < 75.9f, 600);
        Assert.Equal("Locked: 01:15", locker.timeText.Text);
        Assert.True(locker.timeText.SceneObject.ActiveInHierarchy);

        Time.Scale = 0f;
        var frozen = locker.timeLock;
        // Frames still run at a scale of zero, but no game time passes, so the time left must be
        // exactly equal.
        play.Game.Run(3f);
        Assert.Equal(frozen, locker.timeLock);
        Time.Scale = 1f;
        play.Game.Run(1f);
        Assert.InRange(frozen - locker.timeLock, 0.9f, 1.1f);
    }

    [Fact]
    public void Breaking_a_rival_barrier_takes_two_adverts_from_its_button()
    {
        using var play = HousePlay.Start();
        var rival = play.Rival();
        var locker = rival.locker!;
        var unlock = locker.unlockButton;
        Assert.True(unlock.Interactable);

        Assert.True(play.WalkOut(play.Home));
        Assert.True(play.WalkToDoor(rival));
        Assert.True(play.WalkTo(unlock.area.Transform.Position, 0.4f));
        Assert.True(unlock.IsShown);
        play.PressE();
        Assert.True(locker.IsLocked);
        play.PressE();

        Assert.False(locker.IsLocked);
        Assert.False(unlock.IsShown);
        Assert.Equal(0f, locker.timeLock);
        // Compared to one decimal because the key press runs a few more frames after the barrier
        // falls.
        Assert.Equal(Time.GameTime, locker.lastUnlockTime, 1);
    }

    [Fact]
    public void A_worker_walking_to_a_slot_of_a_locked_rival_house_goes_through_its_barrier()
    {
        using var play = HousePlay.Start();
        var rival = play.Rival();
        Assert.True(rival.locker!.IsLocked);
        // Adds two minutes to the running lock so that it outlasts the walk, which is given 2400
        // frames, or 40 seconds; otherwise he might arrive through a fallen barrier.
        rival.locker.Lock(120f);
        var slot = rival.GetEmptySlot()!;
        var walker = PoolObjects.Ins.Spawn(WorkerTemplates.Worker, new Vector3(0f, 0.05f, 0f))!;
        walker.SetData(play.Worker(0));
        walker.MoveToSlot(slot);

        play.Game.Host.StepUntil(() => !walker.isMovingToSlot, 60 * 40);

        Assert.False(walker.isMovingToSlot);
        Assert.True(rival.locker.IsLocked);
        // Being a child of the slot's seat shows that he sat down, and did not merely stop
        // walking.
        Assert.Same(slot.characterSlot, walker.Transform.Parent);
        Assert.True(slot.moneyProducer.IsActivated);
    }
}
