using API;
using Headhunt.Services.Tests.Ads;
using ZTExtension;

namespace Headhunt.Game.Tests.Boosters;

/// <summary>
/// One format of the scripted advert service, shown as a full-screen advert is: each one stays on the screen,
/// holding one pause of the game, until the test watches it to the end or closes it early.
/// </summary>
internal sealed class HeldAdvert
{
    private const int Plenty = 500;

    private readonly ScriptedFullScreen format;

    public HeldAdvert(ScriptedFullScreen format)
    {
        this.format = format;
        for (var i = 0; i < Plenty; i++) format.ShowScripts.Enqueue(ShowScript.StaysOpen);
        format.Displayed += _ =>
        {
            IsShowing = true;
            ZTEManager.Ins.Pause();
        };
        format.Hidden += _ =>
        {
            if (!IsShowing) return;
            IsShowing = false;
            ZTEManager.Ins.UnPause();
        };
    }

    public bool IsShowing { get; private set; }

    /// <summary>Every placement shown at, in turn.</summary>
    public List<string> Placements => [.. format.Shows.Select(s => s.placement)];

    /// <summary>From the start there is no advert to be had: every load comes back empty.</summary>
    public void RunDry()
    {
        for (var i = 0; i < Plenty; i++) format.LoadScript.Enqueue(AdErrorCode.NoFill);
    }

    /// <summary>The player sits through it: a rewarded one grants its reward, then it closes.</summary>
    public void Watch()
    {
        if (!IsShowing) throw new InvalidOperationException("No advert of this format is on the screen.");
        if (format is ScriptedRewarded rewarded) rewarded.Reward();
        format.Close();
    }

    /// <summary>The player closes it before it is over.</summary>
    public void CloseEarly()
    {
        if (!IsShowing) throw new InvalidOperationException("No advert of this format is on the screen.");
        format.Close();
    }
}
