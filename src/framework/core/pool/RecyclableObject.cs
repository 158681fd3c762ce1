using System.Collections;
using Headhunt.Engine;

namespace ZTExtension;

/// <summary>
/// An object that goes back to the pool rather than being destroyed. It can send itself back after a delay
/// once spawned, in game or in real time.
/// </summary>
public class RecyclableObject : Component
{
    public bool isAutoRecycle;
    public bool unscaledTime;
    public float timeAutoRecycle;

    // Set on every instance the pool makes, so that its pool does not depend on the object's own name.
    private string poolName = "";

    /// <summary>The pool this instance belongs to: the name it was given, else its object's name.</summary>
    public string PoolName => string.IsNullOrEmpty(poolName) ? SceneObject.Name : poolName;

    public bool IsInPool { get; internal set; }

    public void SetPoolName(string name) => poolName = name;

    /// <summary>Runs after the instance has been activated, before its caller places it. Overrides call it first.</summary>
    public virtual void OnSpawn()
    {
        if (isAutoRecycle) StartRoutine(IEAutoRecycle());
    }

    public void Recycle() => PoolObjects.Ins.Destroy(this);

    public virtual void OnRecycled() { }

    private IEnumerator IEAutoRecycle()
    {
        yield return unscaledTime ? Wait.RealSeconds(timeAutoRecycle) : Wait.Seconds(timeAutoRecycle);
        Recycle();
    }
}
