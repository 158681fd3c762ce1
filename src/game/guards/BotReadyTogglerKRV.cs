namespace Headhunt.Game.Guards;

/// <summary>Switches a guard on as it opens and off as it closes, or the other way round; it finishes at once.</summary>
public sealed class BotReadyTogglerKRV : InstantToggler
{
    public required PoliceBotKRV bot;
    public bool reverse;

    public override void SetState(bool isOpen)
    {
        if (isOpen != reverse) bot.Active();
        else bot.Deactive();
    }
}
