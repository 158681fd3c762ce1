/// <summary>
/// Integer time ratios; DateTimeExtension divides by them and takes remainders, so 125 seconds
/// splits into 2 minutes and 5.
/// </summary>
public static class TimeConst
{
    public const int SECONDS_PER_HOUR = 3600;
    public const int SECONDS_PER_DAY = 86400;
    public const int SECOND_PER_MINUTE = 60;
    public const int MINUTES_PER_HOUR = 60;
    public const int MINUTES_PER_DAY = 1440;
    public const int HOURS_PER_DAY = 24;
}
