using Headhunt.Engine;

namespace ZTExtension;

/// <summary>
/// A level manager that lives in a scene and registers itself as <see cref="Ins"/> when it initialises. The
/// last one to initialise wins; it is never created on demand.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    static Singleton() => StaticState.Register(() => instance = null);

    /// <summary>The registered object, or none before it has initialised or after it is destroyed.</summary>
    public static T? Ins => instance;

    protected override void OnInit()
    {
        instance = (T)this;
        SetUp();
    }

    protected virtual void SetUp() { }

    protected override void OnDestroy()
    {
        // A destroyed duplicate must not take the registration of the live one with it.
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
