using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Screens;
using Headhunt.Game.Tests.Economy;
using StealBot;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Bots;

/// <summary>Sunny Plaza with its rivals as the world sets them up, and the notices the player is shown.</summary>
internal static class RivalPlay
{
    /// <summary>The first rival, kept to his errand: no barrier to watch and no player to run after.</summary>
    public static PlayerBot Rival(HousePlay play)
    {
        var bot = play.Houses.First(h => h.type == HouseType.Bot).OwnerBot!;
        bot.DisableLockBase = true;
        bot.RandomAttackRange = -1f;
        return bot;
    }

    /// <summary>Seats the player's own workers in every empty slot of the house but the given number.</summary>
    public static void FillBut(WorkerHouseKRV house, int leaveEmpty, WorkerDataKRV data, bool player = false)
    {
        foreach (var slot in house.GetEmptySlots().Skip(leaveEmpty))
        {
            slot.InitWorker(data);
            slot.SetOwner(player);
        }
    }

    /// <summary>The rivals of the world, in the order of their houses.</summary>
    public static List<PlayerBot> Rivals(HousePlay play) =>
        play.Houses.Where(h => h.type == HouseType.Bot).Select(h => h.OwnerBot!).ToList();

    /// <summary>The rival whose house is nearest the player's.</summary>
    public static WorkerHouseKRV NearestRivalHouse(HousePlay play) => play.Houses.Where(h => h.type == HouseType.Bot)
        .MinBy(h => Vector3.Distance(h.Transform.Position, play.Home.Transform.Position))!;

    /// <summary>Runs the action at the end of every frame from now on, whoever steps the game.</summary>
    public static void EveryFrame(Action action) => new SceneObject("watch").Add(new FrameWatch()).Each = action;

    /// <summary>Every notice the player is shown from now on, in order.</summary>
    public static List<string> Notices()
    {
        var notices = new List<string>();
        EveryFrame(() =>
        {
            if (TakeNotice() is { } notice) notices.Add(notice);
        });
        return notices;
    }

    /// <summary>The notice on screen now, which is then wiped so that showing it again counts again.</summary>
    public static string? TakeNotice()
    {
        if (GUIController.Ins.GetGUI<NotifyGUIKRV>() is not { SceneObject.ActiveSelf: true } notice) return null;
        var text = notice.contentText.Value;
        notice.contentText.Value = "";
        return string.IsNullOrEmpty(text) ? null : text;
    }

    private sealed class FrameWatch : Component
    {
        public Action? Each;

        protected override void OnLateFrame() => Each?.Invoke();
    }
}
