using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using ZTExtension;

namespace Headhunt.Content.Effects;

/// <summary>
/// What a house's barrier shows and sounds like: the field shimmering up, more time going on it, fizzling
/// out when its time is up, and shattering when adverts break it. At the player's own house the lock pad,
/// where he stands to lock it and to buy more time, answers too, and he hears it all as his own; a rival's
/// barrier is heard at its door.
/// </summary>
public sealed class BarrierFeedback : Component
{
    public required WorkerHouseKRV house;
    public required HouseLockerKRV locker;

    /// <summary>The middle of the field in the door.</summary>
    public required Transform field;

    /// <summary>The foot of the lock pad.</summary>
    public required Transform pad;

    public Template<RecyclableObject>? upPuff;
    public Template<RecyclableObject>? downPuff;
    public Template<RecyclableObject>? breakPuff;
    public Template<RecyclableObject>? lockedPuff;
    public Template<RecyclableObject>? timePuff;

    public AudioClip? upSound;
    public AudioClip? downSound;
    public AudioClip? breakSound;
    public AudioClip? timeSound;

    // Less than this and it is the countdown's own wobble, not time put on.
    private const float TimeStep = 1f;

    private bool locked;
    private float timeLeft;
    private float brokenAt;
    private float settledAt;

    protected override void OnFirstFrame()
    {
        settledAt = Time.RealTime + Feedback.SettleTime;
        Observe();
    }

    protected override void OnLateFrame()
    {
        if (Time.RealTime >= settledAt) Answer();
        Observe();
    }

    private void Observe()
    {
        locked = locker.IsLocked;
        timeLeft = locker.timeLock;
        brokenAt = locker.lastUnlockTime;
    }

    private void Answer()
    {
        var own = house.type == HouseType.Player;
        var door = field.Position;
        if (locker.IsLocked && !locked)
        {
            Feedback.Puff(upPuff, door);
            if (own)
            {
                Feedback.Puff(lockedPuff, pad.Position);
                Feedback.Sound(upSound);
            }
            else Feedback.SoundAt(upSound, door);
        }
        else if (locker.IsLocked && locker.timeLock > timeLeft + TimeStep)
        {
            Feedback.Puff(upPuff, door);
            if (own)
            {
                Feedback.Puff(timePuff, pad.Position);
                Feedback.Sound(timeSound);
            }
            // A rival locks again as his time runs out, before it has quite gone.
            else Feedback.SoundAt(upSound, door);
        }
        else if (!locker.IsLocked && locked)
        {
            if (locker.lastUnlockTime != brokenAt)
            {
                // Only the player breaks a barrier, standing at it.
                Feedback.Puff(breakPuff, door);
                Feedback.Sound(breakSound);
            }
            else
            {
                Feedback.Puff(downPuff, door);
                if (own) Feedback.Sound(downSound);
                else Feedback.SoundAt(downSound, door);
            }
        }
    }
}
