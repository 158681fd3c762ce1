using Headhunt.Engine;

namespace Headhunt.Desktop;

/// <summary>
/// How the house adverts raise their events: never within the call that caused them. The first comes after a
/// whole frame has gone by, so that an answer to a call made while the game starts arrives once the first-frame
/// hooks have run; each further one a frame after the one before.
/// </summary>
internal static class HouseEvents
{
    public static void Later(params Action[] events)
    {
        if (events.Length == 0) return;
        MainThread.Post(() => MainThread.Post(() => InTurn(events)));
    }

    private static void InTurn(Action[] events)
    {
        events[0]();
        if (events.Length > 1) MainThread.Post(() => InTurn(events[1..]));
    }
}
