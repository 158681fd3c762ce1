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

    /// <summary>The notice on screen now, which is then wiped so that showing it again counts again.</summary>
    public static string? TakeNotice()
    {
        if (GUIController.Ins.GetGUI<NotifyGUIKRV>() is not { SceneObject.ActiveSelf: true } notice) return null;
        var text = notice.contentText.Value;
        notice.contentText.Value = "";
        return string.IsNullOrEmpty(text) ? null : text;
    }
}
