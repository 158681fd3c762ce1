namespace Headhunt.Engine;

/// <summary>The wall clock, which tests replace to play a day change or a clock set back.</summary>
public interface IClock
{
    DateTime Now { get; }
}
