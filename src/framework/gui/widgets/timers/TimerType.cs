namespace ZTExtension.UI;

/// <summary>How a timer shows its seconds.</summary>
public enum TimerType
{
    hour = 0,
    minute = 1,
    second = 2,
}
