namespace Headhunt.Game.Data;

/// <summary>The grade of a worker: a gold or diamond worker is a dearer, richer variant of its level.</summary>
public enum WorkerQuality
{
    Normal = 0,
    Gold = 1,
    Diamond = 2,
}
