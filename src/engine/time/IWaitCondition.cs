namespace Headhunt.Engine;

/// <summary>Something a routine can wait for.</summary>
public interface IWaitCondition
{
    bool KeepWaiting { get; }
}
