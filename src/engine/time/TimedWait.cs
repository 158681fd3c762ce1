/*
 * Carries a wait's length and whether real seconds measure it.
 */
namespace Headhunt.Engine;

internal sealed class TimedWait(float seconds, bool real)
{
    public float Seconds { get; } = seconds;
    public bool Real { get; } = real;
}
