using System.Globalization;

namespace ZTExtension;

/// <summary>Calendar-day comparison and the countdown formats "mm:ss" and "hh:mm:ss", whose leading field is never capped.</summary>
public static class DateTimeExtension
{
    /// <summary>Whether <paramref name="current"/> falls on a later calendar day; the times of day do not count.</summary>
    public static bool IsDayAfter(this DateTime current, DateTime compare)
    {
        if (current.Year != compare.Year) return current.Year > compare.Year;
        if (current.Month != compare.Month) return current.Month > compare.Month;
        return current.Day > compare.Day;
    }

    public static string GetMinuteFormat(this int second) =>
        TwoDigits(second / TimeConst.SECOND_PER_MINUTE) + ":" + TwoDigits(second % TimeConst.SECOND_PER_MINUTE);

    public static string ToMinuteFormat(this float second) => ((int)second).GetMinuteFormat();

    public static string GetHourFormat(this int second) =>
        TwoDigits(second / TimeConst.SECONDS_PER_HOUR) + ":" + (second % TimeConst.SECONDS_PER_HOUR).GetMinuteFormat();

    public static string GetHourFormat(this float second) => ((int)second).GetHourFormat();

    private static string TwoDigits(int value) => value.ToString(CultureInfo.InvariantCulture).FillBefore("0", 2);
}
