namespace Headhunt.Game.Guards;

/// <summary>Switches a guard on as it opens and off as it closes, or the other way round; it finishes at once.</summary>
public sealed class BotReadyTogglerKRV : BaseToggler
{
    public required PoliceBotKRV bot;
    public bool reverse;

    public override void SetState(bool isOpen)
    {
        if (isOpen != reverse) bot.Active();
        else bot.Deactive();
    }

    // Opening switches the guard once: a second switch-on would restart his chase and call out twice.
    public override void Open(Action? finish)
    {
        SetState(true);
        finish?.Invoke();
    }

    public override void Close(Action? finish)
    {
        SetState(false);
        finish?.Invoke();
    }
}
