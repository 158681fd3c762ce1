using System.Collections;
using Headhunt.Engine;

public static class GameObjectExtension
{
    /// <summary>The object's component of type T, added when it has none.</summary>
    public static T AddUniqueComponent<T>(this SceneObject obj) where T : Component, new() => obj.GetOrAdd<T>();

    public static void SetActive<T>(this IEnumerable<T> components, bool isActive) where T : Component
    {
        foreach (var c in components) c.SceneObject.SetActive(isActive);
    }

    /// <summary>Switches the objects on one by one, <paramref name="time"/> seconds of game time apart, and waits once more after the last.</summary>
    public static IEnumerator IEActive<T>(this IEnumerable<T> components, float time) where T : Component
    {
        foreach (var c in components)
        {
            c.SceneObject.SetActive(true);
            yield return Wait.Seconds(time);
        }
    }
}
