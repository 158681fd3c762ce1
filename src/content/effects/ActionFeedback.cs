/*
 * Creates the feedback components and wires each to its subject, its puffs and its sounds. Each
 * method makes a new component, adds it to the scene object of the thing it answers for and
 * returns it; from then on the component works by itself. Sounds are looked up by path as the
 * component is built, mostly through Clip.
 */
using Headhunt.Content.Audio;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.UI;
using Headhunt.Game.Economy;
using Headhunt.Game.Player;
using Headhunt.Game.Workers;
using StealBot;
using ZTExtension.UI;

namespace Headhunt.Content.Effects;

/// <summary>
/// What each thing in play answers with when it is used, put on it where it is built: its seats, its
/// barrier, the player's and a rival's bodies, the world buttons' key, the money bar and the notice.
/// </summary>
public static class ActionFeedback
{
    public static SlotFeedback Slot(WorkerSlotKRV slot) => slot.SceneObject.Add(new SlotFeedback
    {
        slot = slot,
        hirePuff = Puffs.Hire,
        seatPuff = Puffs.Seat,
        soldPuff = Puffs.Sold,
        snatchPuff = Puffs.Poof,
        seatSound = Clip(AudioContent.SeatPath),
        grabSound = Clip(AudioContent.GrabPath),
        alarmSound = Clip(AudioContent.AlarmPath),
        lostSound = Clip(AudioContent.LostPath),
    });

    /// <summary>
    /// Sits on the locker, whose state it watches; the house tells it whether the barrier is the
    /// player's own, and field and pad say where the puffs appear.
    /// </summary>
    public static BarrierFeedback Barrier(WorkerHouseKRV house, HouseLockerKRV locker, Transform field, Transform pad) =>
        locker.SceneObject.Add(new BarrierFeedback
        {
            house = house,
            locker = locker,
            field = field,
            pad = pad,
            upPuff = Puffs.FieldUp,
            downPuff = Puffs.FieldDown,
            breakPuff = Puffs.FieldBreak,
            lockedPuff = Puffs.Locked,
            timePuff = Puffs.MoreTime,
            upSound = Clip(AudioContent.BarrierUpPath),
            downSound = Clip(AudioContent.BarrierDownPath),
            breakSound = Clip(AudioContent.BreakPath),
            timeSound = Clip(AudioContent.TimeAddedPath),
        });

    /// <summary>
    /// Jumping, landing and climbing share one puff, so a change to Puffs.Step shows in all three.
    /// </summary>
    public static PlayerFeedback Player(PlayerKRV player) => player.SceneObject.Add(new PlayerFeedback
    {
        player = player,
        jumpPuff = Puffs.Step,
        landPuff = Puffs.Step,
        hardLandPuff = Puffs.Thud,
        climbPuff = Puffs.Step,
        spinPuff = Puffs.Swish,
        knockOutPuff = Puffs.Dizzy,
        homeSound = Clip(AudioContent.HeistHomePath),
    });

    public static RivalFeedback Rival(PlayerBot bot) => bot.SceneObject.Add(new RivalFeedback
    {
        bot = bot,
        swingPuff = Puffs.Swish,
        knockOutPuff = Puffs.Dizzy,
        swingSound = Clip(AudioContent.SpinPath),
    });

    /// <summary>
    /// Leaves the component's key at its default, E.
    /// </summary>
    public static ButtonKeyFeedback<T> Key<T>(WorldButtonPointKRV<T> point) where T : FollowTransformButtonKRV =>
        point.SceneObject.Add(new ButtonKeyFeedback<T> { point = point });

    /// <summary>
    /// CoinTicks needs its clips lowest first, and ordinal name order supplies that. Numbers in the
    /// names must be padded, since "10" sorts before "2".
    /// </summary>
    public static CoinTicks Coins(GetPointBar coins) =>
        coins.SceneObject.Add(new CoinTicks { coins = coins, ticks = [.. Resources.LoadAll<AudioClip>(AudioContent.CoinTicksFolder).OrderBy(c => c.Name, StringComparer.Ordinal)] });

    /// <summary>
    /// The caller chooses the host here, as the text alone does not decide where the component
    /// sits.
    /// </summary>
    public static NoticeSound Notice(SceneObject screen, Text content) =>
        screen.Add(new NoticeSound { content = content, sound = Clip(AudioContent.NoticePath) });

    private static AudioClip? Clip(string path) => Resources.Load<AudioClip>(path);
}
