namespace ZTExtension;

public static class QueueExtension
{
    /// <summary>Moves every element of <paramref name="addQueue"/>, front first, to the back of <paramref name="queue"/>.</summary>
    public static void AddRange<T>(this Queue<T> queue, Queue<T> addQueue)
    {
        while (addQueue.Count > 0) queue.Enqueue(addQueue.Dequeue());
    }
}
