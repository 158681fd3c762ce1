/*
 * Turns collider overlaps into trigger callbacks, one Step at a time. Step walks the colliders
 * that have a body, filters their neighbours, and stamps each overlapping pair with the current
 * step number; pairs left with an older stamp have ended. Pairs sit in a dense list, with a
 * dictionary giving each pair's index by key, and the two must change together. Events are queued
 * during the walk and passed to Tell for both sides afterwards.
 */
using System.Runtime.InteropServices;

namespace Headhunt.Engine.Physics;

/// <summary>
/// The trigger overlaps of the last fixed step, and the enter, stay and exit calls that follow from the
/// next one. A pair needs a trigger on one side and a body or controller on at least one side.
/// </summary>
internal sealed class TriggerPairs(PhysicsSpace space)
{
    private const int FaultBit = 1 << 8;

    private enum Kind { Enter, Stay, Exit }

    private struct Pair
    {
        public Collider A, B;
        public int Stamp;
    }

    private readonly record struct Event(Kind Kind, Collider A, Collider B);

    private readonly Dictionary<long, int> slots = [];
    private readonly List<Pair> pairs = [];
    private readonly List<Event> events = [];
    private readonly List<ShapeProxy> near = [];
    private int stamp;

    public void Step()
    {
        stamp++;
        events.Clear();
        var colliders = space.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            // A pair with a body on only one side is still found, when the walk reaches that side.
            if (a.Body == null) continue;
            near.Clear();
            near.AddRange(space.Near(a.Proxy.Box));
            foreach (var p in near)
            {
                var b = p.Owner;
                if (b == a || !(a.IsTrigger || b.IsTrigger) || b.Body == a.Body) continue;
                if (!PhysicsWorld.LayersCollide(a.Layer, b.Layer)) continue;
                var key = Key(a, b);
                var known = slots.TryGetValue(key, out var slot);
                // With bodies on both sides the pair comes up twice; the stamp keeps it to one
                // event per step.
                if (known && pairs[slot].Stamp == stamp) continue;
                if (!a.Proxy.Overlaps(b.Proxy)) continue;
                if (known)
                {
                    // The list's indexer returns a copy of the struct, so the stamp is written
                    // through a span.
                    CollectionsMarshal.AsSpan(pairs)[slot].Stamp = stamp;
                    events.Add(new Event(Kind.Stay, a, b));
                }
                else
                {
                    slots[key] = pairs.Count;
                    pairs.Add(new Pair { A = a, B = b, Stamp = stamp });
                    events.Add(new Event(Kind.Enter, a, b));
                }
            }
        }
        // Going backwards, the last pair moved into a freed place has already been checked.
        for (var i = pairs.Count - 1; i >= 0; i--)
        {
            var pair = pairs[i];
            if (pair.Stamp == stamp) continue;
            events.Add(new Event(Kind.Exit, pair.A, pair.B));
            slots.Remove(Key(pair.A, pair.B));
            var last = pairs[^1];
            pairs[i] = last;
            pairs.RemoveAt(pairs.Count - 1);
            // When the removed pair was itself the last, its key must stay out of the dictionary.
            if (i < pairs.Count) slots[Key(last.A, last.B)] = i;
        }
        // Calls go out once the step is counted, so that they may move, enable or destroy anything.
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            Tell(e.A.SceneObject, e.B, e.Kind);
            Tell(e.B.SceneObject, e.A, e.Kind);
        }
    }

    /// <summary>
    /// Ordering the ids gives both directions one key: 7 and 3, or 3 and 7, become 3 in the high
    /// half and 7 in the low. The uint cast stops a negative id from spreading its sign over the
    /// high half.
    /// </summary>
    private static long Key(Collider a, Collider b)
    {
        var (lo, hi) = a.InstanceId < b.InstanceId ? (a.InstanceId, b.InstanceId) : (b.InstanceId, a.InstanceId);
        return ((long)lo << 32) | (uint)hi;
    }

    private static void Tell(SceneObject target, Collider other, Kind kind)
    {
        if (target.IsDestroyed) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Exit also reaches disabled components, so they can undo what Enter began.
            if (c.IsDestroyed || (kind != Kind.Exit && !c.IsActiveAndEnabled)) continue;
            try
            {
                switch (kind)
                {
                    case Kind.Enter when c is ITriggerEnter enter: enter.OnTriggerEntered(other); break;
                    case Kind.Stay when c is ITriggerStay stay: stay.OnTriggerStaying(other); break;
                    case Kind.Exit when c is ITriggerExit exit: exit.OnTriggerExited(other); break;
                }
            }
            catch (Exception e)
            {
                // Only a component's first fault is logged; its later calls still run, and the
                // other components still get theirs.
                if ((c.FaultedHooks & FaultBit) != 0) continue;
                c.FaultedHooks |= FaultBit;
                Log.Exception(e, $"{c.GetType().Name} trigger call on '{target.Name}'");
            }
        }
    }
}
