using System.Numerics;
using Headhunt.Engine;

namespace ZTExtension;

/// <summary>
/// Hands out instances of templates and takes them back. Each pool is a first-in-first-out queue keyed by the
/// template's name; parked instances are inactive children of the pool's own object, which outlives scene
/// loads. A spawn allocates only when its queue is empty.
/// </summary>
public sealed class PoolObjects : AutoInstantiateSingletonZT<PoolObjects>
{
    private readonly Dictionary<string, Queue<RecyclableObject>> instantiatedObjects = new(StringComparer.Ordinal);

    /// <summary>An instance of the template; none when the pool held an instance of another type, which stays active.</summary>
    public T? Spawn<T>(Template<T> template) where T : RecyclableObject => Take(template) as T;

    /// <summary>As <see cref="Spawn{T}(Template{T})"/>, attached under the parent when one is given, at local zero; its scale is left alone.</summary>
    public T? Spawn<T>(Template<T> template, Transform? parent) where T : RecyclableObject
    {
        var instance = Take(template);
        if (parent != null) instance.Transform.SetParent(parent, keepWorld: false);
        instance.Transform.LocalPosition = Vector3.Zero;
        instance.Transform.LocalRotation = Quaternion.Identity;
        return instance as T;
    }

    public T? Spawn<T>(Template<T> template, Vector3 position) where T : RecyclableObject
    {
        var instance = Take(template);
        instance.Transform.Position = position;
        return instance as T;
    }

    public T? Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation) where T : RecyclableObject
    {
        var instance = Take(template);
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;
        return instance as T;
    }

    /// <summary>
    /// Parks an instance; reached through <see cref="RecyclableObject.Recycle"/>. An instance already parked,
    /// or destroyed with a scene it was left in, is left alone.
    /// </summary>
    public void Destroy(RecyclableObject obj)
    {
        if (obj.IsInPool || obj.IsDestroyed) return;
        obj.IsInPool = true;
        obj.SceneObject.SetActive(false);
        obj.Transform.SetParent(Transform, keepWorld: true);
        var name = obj.PoolName;
        if (!instantiatedObjects.TryGetValue(name, out var queue))
        {
            queue = new Queue<RecyclableObject>();
            instantiatedObjects[name] = queue;
        }
        queue.Enqueue(obj);
        obj.OnRecycled();
    }

    private RecyclableObject Take<T>(Template<T> template) where T : RecyclableObject
    {
        RecyclableObject? instance = null;
        if (instantiatedObjects.TryGetValue(template.Name, out var queue) && queue.Count > 0)
        {
            instance = queue.Dequeue();
            if (instance.IsDestroyed) instance = null;
        }
        if (instance == null)
        {
            instance = template.Instantiate();
            instance.SetPoolName(template.Name);
        }
        instance.SceneObject.SetActive(true);
        instance.IsInPool = false;
        instance.OnSpawn();
        return instance;
    }
}
