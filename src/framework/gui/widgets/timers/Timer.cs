using System.Collections;
using System.Globalization;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>
/// Counts whole seconds down in a text, in real time, and calls back when the count ends. The count runs on
/// the framework manager, so it goes on while the timer's own object is off.
/// </summary>
public class Timer : Component
{
    public TimerType type;

    /// <summary>Where the count shows; the text on the timer's own object when none is set.</summary>
    public Text? countDownText;

    private Routine? ieCountDown;
    private bool isStop;
    private int currentSecond;

    public Text? CountDownText => countDownText;
    public int CurrentSecond => currentSecond;

    // The count outlives the timer's object being off, but not the timer itself: a count left running would
    // call back into screens or worlds that are gone.
    protected override void OnDestroy() => ieCountDown?.Owner?.StopRoutine(ieCountDown);

    /// <summary>Starts a count of the seconds, replacing any running one; with none left, calls back at once.</summary>
    public void CountDown(int seconds, Action? finish)
    {
        countDownText ??= Get<Text>();
        currentSecond = seconds;
        if (ieCountDown != null) ZTEManager.Ins.StopRoutine(ieCountDown);
        ieCountDown = ZTEManager.Ins.StartRoutine(IECountDown(finish));
    }

    /// <summary>Makes the count, running or not, last longer.</summary>
    public void AddSecond(int seconds) => currentSecond += seconds;

    /// <summary>Ends the count without calling back when completely, else pauses it after the second it is in.</summary>
    public void StopCountDown(bool completely)
    {
        if (completely)
        {
            if (ieCountDown != null) ZTEManager.Ins.StopRoutine(ieCountDown);
        }
        else
        {
            isStop = true;
        }
    }

    public void ContinueCountDown() => isStop = false;

    public void SetType(TimerType type) => this.type = type;

    public static string GetCountDownFormat(int seconds, TimerType type) => type switch
    {
        TimerType.hour => seconds.GetHourFormat(),
        TimerType.minute => seconds.GetMinuteFormat(),
        _ => seconds.ToString(CultureInfo.InvariantCulture),
    };

    // The last second is never shown as 0: the callback comes while the text still reads 1.
    private IEnumerator IECountDown(Action? finish)
    {
        while (currentSecond > 0)
        {
            countDownText?.Value = GetCountDownFormat(currentSecond, type);
            currentSecond--;
            yield return Wait.RealSeconds(1f);
            yield return Wait.Until(() => !isStop);
        }
        finish?.Invoke();
    }
}
