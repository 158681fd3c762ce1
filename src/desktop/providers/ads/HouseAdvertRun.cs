using Headhunt.Content.Screens.Adverts;
using Headhunt.Engine;
using Headhunt.Engine.Input;

namespace Headhunt.Desktop;

/// <summary>
/// Runs one full-screen house advert on its screen: it counts in real time, holds the close button shut until
/// the format allows it, tells when the reward is earned and when the advert is done. It holds the player's
/// input while it shows, so that keys, pads and touches meant for it do not reach the frozen game: Escape or
/// a pad's back buttons do what the cross does, and Enter or the pad's confirm button too once closing costs
/// nothing, so that a player still mashing jump does not throw a reward away.
/// </summary>
internal sealed class HouseAdvertRun : Component
{
    public required HouseFormat Format { get; init; }
    public required AdvertScreen Screen { get; init; }
    public required float ShownAt { get; init; }
    public required Action RewardEarned { get; init; }
    public required Action Finished { get; init; }

    private bool earned;
    private bool done;
    private InputCapture? capture;

    private float Elapsed => Time.RealTime - ShownAt;

    protected override void OnInit()
    {
        capture = InputCapture.Take(Screen.Root);
        Screen.Close.OnClick.AddListener(TryClose);
        Refresh();
    }

    protected override void OnFrame()
    {
        Refresh();
        if (Format.ClosesItselfAfter is { } after && Elapsed >= after) Finish();
        else if (BackPressed() || ConfirmPressed() && !CostsReward) TryClose();
    }

    protected override void OnDestroy() => capture?.Release();

    private bool CostsReward => Format.RewardAfter != null && !earned;

    private bool BackPressed() => capture!.WasPressed(Key.Escape) || capture.WasPressed(GamepadButton.East)
        || capture.WasPressed(GamepadButton.Back);

    private bool ConfirmPressed() => capture!.WasPressed(Key.Enter) || capture.WasPressed(GamepadButton.South);

    private void TryClose()
    {
        if (Elapsed < Format.CloseAfter) return;
        Refresh();
        Finish();
    }

    private void Refresh()
    {
        var elapsed = Elapsed;
        var closable = elapsed >= Format.CloseAfter;
        Screen.Close.Interactable = closable;
        // A cross that refuses must not look like one that works.
        Screen.CloseLook.Alpha = closable ? 1f : 0.35f;
        if (Format.RewardAfter is { } reward)
        {
            if (!earned && elapsed >= reward)
            {
                earned = true;
                RewardEarned();
            }
            Show(elapsed / reward, earned ? "Reward earned! Press Esc or the cross to collect it" : $"Watch for {Left(reward)} more to earn your reward");
        }
        else if (Format.ClosesItselfAfter is { } after) Show(elapsed / after, $"Back to the game in {Left(after)}");
        else if (elapsed < Format.CloseAfter) Show(elapsed / Format.CloseAfter, $"You can close this in {Left(Format.CloseAfter)}");
        else Show(1f, "Press Esc or click the cross to play on");
    }

    private void Show(float progress, string line)
    {
        Screen.Progress.FillAmount = Math.Clamp(progress, 0f, 1f);
        Screen.Countdown.Value = line;
    }

    private string Left(float until) => $"{MathF.Ceiling(MathF.Max(0f, until - Elapsed)):0} s";

    private void Finish()
    {
        if (done) return;
        done = true;
        capture?.Release();
        Finished();
    }
}
