/*
 * Takes a full-screen advert from load to close: Load marks a unit id ready, Show spends that mark
 * and hangs a HouseAdvertRun on the new screen, and the run's callbacks report the reward and undo
 * what Show set up. The Showing flag lives on the stage, so formats built on the same stage refuse
 * one another.
 */
using API;
using Headhunt.Content.Screens.Adverts;
using Headhunt.Engine;
using ZTExtension;

namespace Headhunt.Desktop;

/// <summary>
/// One full-screen house format. Loading always fills; showing covers the screen with a tip card on the top
/// canvas, which takes every touch, and holds one pause of the game's shared pause counter until it closes,
/// so that it composes with popups that pause too.
/// </summary>
internal class HouseFullScreen(HouseFormat format, HouseStage stage) : IFullScreenAds
{
    private readonly HashSet<string> ready = [];

    public event Action<AdInfo>? Loaded;
#pragma warning disable CS0067 // A house advert never fails to load and takes no clicks.
    public event Action<string, AdError>? LoadFailed;
    public event Action<AdInfo>? Clicked;
#pragma warning restore CS0067
    public event Action<AdInfo>? Displayed;
    public event Action<AdError, AdInfo>? DisplayFailed;
    public event Action<AdInfo>? Hidden;
    public event Action<AdInfo>? RevenuePaid;

    public void Load(string unitId) => HouseEvents.Later(() =>
    {
        ready.Add(unitId);
        Loaded?.Invoke(Info(unitId, ""));
    });

    public bool IsReady(string unitId) => ready.Contains(unitId);

    public void Show(string unitId, string placement)
    {
        var info = Info(unitId, placement);
        // A refusal changes nothing: a loaded unit turned away because another advert is up stays
        // ready and can be shown later.
        var refusal = !ready.Contains(unitId) ? "no advert is loaded"
            : stage.Showing ? "another advert is on the screen"
            : null;
        if (refusal != null)
        {
            HouseEvents.Later(() => DisplayFailed?.Invoke(new AdError(AdErrorCode.AdDisplayFailed, refusal), info));
            return;
        }
        // One load allows one show; loading an id twice beforehand still allows just one, since
        // ready is a set.
        ready.Remove(unitId);
        stage.Showing = true;
        ZTEManager.Ins.Pause();
        var screen = AdvertScreens.FullScreen(stage.NextTip(), format.Badge);
        screen.Root.KeepAcrossLoads();
        screen.Root.Add(new HouseAdvertRun
        {
            Format = format,
            Screen = screen,
            ShownAt = Time.RealTime,
            RewardEarned = () => HouseEvents.Later(() => Rewarded(info)),
            Finished = () =>
            {
                // The flag and the pause are given back before Hidden is raised, so its handler
                // can show another loaded advert at once.
                screen.Root.Destroy();
                stage.Showing = false;
                ZTEManager.Ins.UnPause();
                HouseEvents.Later(() => Hidden?.Invoke(info));
            },
        });
        HouseEvents.Later(() => Displayed?.Invoke(info), () => RevenuePaid?.Invoke(info));
    }

    protected virtual void Rewarded(AdInfo info) { }

    private AdInfo Info(string unitId, string placement) => new(unitId, placement, HouseAds.NetworkName, format.Name, 0);
}
