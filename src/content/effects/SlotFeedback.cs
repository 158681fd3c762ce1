using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Economy;
using Headhunt.Game.Workers;
using ZTExtension;

namespace Headhunt.Content.Effects;

/// <summary>
/// What a seat shows and sounds like as its worker comes and goes: glints where a worker is hired to walk
/// here, a pop when he sits down, smoke when he is sold or snatched, the alarm when a rival snatches one of
/// the player's, and a sad fall when the rival gets away with it. The player's own seats sound as his; a
/// rival's are heard where they are.
/// </summary>
public sealed class SlotFeedback : Component
{
    public required WorkerSlotKRV slot;

    public Template<RecyclableObject>? hirePuff;
    public Template<RecyclableObject>? seatPuff;
    public Template<RecyclableObject>? soldPuff;
    public Template<RecyclableObject>? snatchPuff;

    public AudioClip? seatSound;
    public AudioClip? grabSound;
    public AudioClip? alarmSound;
    public AudioClip? lostSound;

    private WorkerKRV? seated;
    private WorkerKRV? walking;
    private bool stealing;
    private bool assigned;
    private bool removed;
    private bool released;
    private float settledAt;

    protected override void OnInit()
    {
        slot.OnSetWorker += OnSetWorker;
        slot.OnRemoveWorker += OnRemoveWorker;
    }

    protected override void OnDestroy()
    {
        slot.OnSetWorker -= OnSetWorker;
        slot.OnRemoveWorker -= OnRemoveWorker;
    }

    protected override void OnFirstFrame() => settledAt = Time.RealTime + Feedback.SettleTime;

    // The slot's callbacks say what happened, but while it happens the slot is half way through it: the
    // answer waits for the end of the frame, when the seat is as the player will see it.
    private void OnSetWorker(WorkerKRV worker) => assigned = true;

    private void OnRemoveWorker(WorkerKRV? worker)
    {
        if (worker != null) removed = true;
        else released = true;
    }

    protected override void OnLateFrame()
    {
        var worker = slot.worker;
        var nowWalking = worker is { isMovingToSlot: true } ? worker : null;
        var nowSeated = worker != null && nowWalking == null ? worker : null;
        if (Time.RealTime >= settledAt) Answer(nowWalking, nowSeated);
        walking = nowWalking;
        seated = nowSeated;
        stealing = slot.IsStealing;
        assigned = removed = released = false;
    }

    private void Answer(WorkerKRV? nowWalking, WorkerKRV? nowSeated)
    {
        var seat = slot.characterSlot.Position;
        var own = slot.OwnByPlayer;
        if (removed)
        {
            Feedback.Puff(soldPuff, seat);
            // The player's own sale rings through the slot itself.
            if (!own) Feedback.SoundAt(slot.sellSound, seat);
        }
        if (slot.IsStealing && !stealing)
        {
            Feedback.Puff(snatchPuff, seat);
            if (slot.StealingPlayer != null) Feedback.Sound(grabSound);
            else if (own) Feedback.Sound(alarmSound);
            else Feedback.SoundAt(grabSound, seat);
        }
        if (released && nowSeated == null && own) Feedback.Sound(lostSound);
        if (nowWalking != null && nowWalking != walking)
        {
            Feedback.Puff(hirePuff, nowWalking.Transform.Position);
            // The player's own purchase rings through the worker itself.
            if (!own) Feedback.SoundAt(nowWalking.buySound, nowWalking.Transform.Position);
        }
        if (nowSeated != null && (nowSeated != seated || assigned))
        {
            Feedback.Puff(seatPuff, seat);
            if (own) Feedback.Sound(seatSound);
            else Feedback.SoundAt(seatSound, seat);
        }
    }
}
