using Headhunt.Engine;

namespace Headhunt.Framework.Tests.Core;

/// <summary>A wall clock the test sets by hand.</summary>
internal sealed class HandClock(DateTime now) : IClock
{
    public DateTime Now { get; set; } = now;
}
