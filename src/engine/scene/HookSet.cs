/*
 * Works out by reflection which lifecycle hooks a component class overrides and packs them into a
 * bit mask that Has tests. For looks the class up in a shared cache under a lock and scans its
 * methods only on the first request.
 */
using System.Reflection;

namespace Headhunt.Engine;

/// <summary>Which lifecycle hooks a component class overrides, found once per class.</summary>
internal readonly struct HookSet(int mask)
{
    public const int Init = 1, Enable = 2, Disable = 4, FirstFrame = 8, Frame = 16, Late = 32, Fixed = 64, Destroy = 128;

    private static readonly Dictionary<Type, HookSet> cache = [];
    private static readonly (string method, int flag)[] table =
    [
        ("OnInit", Init), ("OnEnable", Enable), ("OnDisable", Disable), ("OnFirstFrame", FirstFrame),
        ("OnFrame", Frame), ("OnLateFrame", Late), ("OnFixedStep", Fixed), ("OnDestroy", Destroy),
    ];

    public bool Has(int flag) => (mask & flag) != 0;

    public static HookSet For(Type type)
    {
        lock (cache)
        {
            if (cache.TryGetValue(type, out var set)) return set;
            var m = 0;
            foreach (var (method, flag) in table)
            {
                var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public,
                    Type.EmptyTypes);
                // Counts a hook only when its virtual slot begins in Component and a subclass
                // overrides it, so a same-named method declared with new is ignored. Overriding
                // OnInit and OnFrame gives 1 | 16 = 17.
                if (info != null && info.GetBaseDefinition().DeclaringType == typeof(Component)
                                 && info.DeclaringType != typeof(Component)) m |= flag;
            }
            set = new HookSet(m);
            cache[type] = set;
            return set;
        }
    }

    public static string Name(int flag) => Array.Find(table, e => e.flag == flag).method ?? "hook";
}
