/*
 * Tracks one asynchronous load: a routine keeps waiting until Complete sets IsDone.
 */
namespace Headhunt.Engine;

/// <summary>An asynchronous scene load, which a routine can wait for.</summary>
public sealed class SceneLoad : IWaitCondition
{
    internal SceneLoad(string sceneName, int requestedFrame)
    {
        SceneName = sceneName;
        RequestedFrame = requestedFrame;
    }

    public string SceneName { get; }
    public bool IsDone { get; private set; }
    public bool Succeeded { get; private set; }
    public float Progress => IsDone ? 1f : 0.5f;
    public event Action? Completed;
    internal int RequestedFrame { get; }

    bool IWaitCondition.KeepWaiting => !IsDone;

    internal void Complete()
    {
        // The state is set before the event, so a handler already sees a finished load.
        IsDone = true;
        Succeeded = true;
        Completed?.Invoke();
    }

    /// <summary>
    /// Done from the start, so a waiting routine goes on at once, with Succeeded left false.
    /// </summary>
    internal static SceneLoad Failed(string name) => new(name, 0) { IsDone = true };
}
