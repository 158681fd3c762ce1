using Headhunt.Engine;

namespace ZTExtension;

/// <summary>
/// A framework service that exists whenever it is asked for: the first read of <see cref="Ins"/> makes it on a
/// scene object of its own that survives scene loads. A copy placed in a scene by hand does not register.
/// </summary>
public abstract class AutoInstantiateSingletonZT<T> : Component where T : AutoInstantiateSingletonZT<T>, new()
{
    private static T? instance;

    static AutoInstantiateSingletonZT() => StaticState.Register(() => instance = null);

    /// <summary>
    /// The service, made first when there is none. Its <see cref="SetUp"/> runs while it is being made, before
    /// it is registered, so a service must not read its own <see cref="Ins"/> there.
    /// </summary>
    public static T Ins
    {
        get
        {
            if (instance != null && !instance.IsDestroyed) return instance;
            var holder = new SceneObject(string.Format("[ZT Extension] {0}", typeof(T).Name));
            instance = holder.Add(new T());
            holder.KeepAcrossLoads();
            return instance;
        }
    }

    protected sealed override void OnInit() => SetUp();

    protected virtual void SetUp() { }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
