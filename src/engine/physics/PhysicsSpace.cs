/*
 * Answers casts, overlaps and controller sweeps over one tree of collider leaves. Add and Remove
 * keep the tree, the slot list and the hot list in step, and a query first syncs moved shapes,
 * sets the filter, then lets the tree narrow the candidates. Rays and balls go through Walk and
 * then each shape's own Cast; tilted capsules go through the library's sweep, which calls back
 * into filters that read this object's fields. Those fields and the scratch lists are shared
 * between queries, so one query must finish before the next begins. The controller methods do not
 * sync; they work on the tree as it stands.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Headhunt.Engine.Physics;

/// <summary>
/// The enabled colliders of the running game in one broad phase tree. Colliders are brought in line with
/// their transforms at every fixed step and on the first query of a frame; those seen moving lately, or
/// whose shape was edited, are checked again before every query. Queries allocate nothing once warm.
/// </summary>
internal sealed class PhysicsSpace : IFrameSystem
{
    // Frames a collider stays on the short list after it last moved.
    private const int HotFrames = 2;

    /// <summary>
    /// The pair filter refuses all pairs, because the tree serves only for queries here.
    /// </summary>
    private readonly DynamicTree tree = new(static (_, _) => false) { EnableAutomaticOptimization = true };
    /// <summary>
    /// A collider's SpaceSlot is its index in this list, or -1 when it is not in the space.
    /// </summary>
    private readonly List<Collider> colliders = [];
    /// <summary>
    /// Holds exactly the colliders whose IsHot is set, which lets MarkHot skip a search for
    /// duplicates.
    /// </summary>
    private readonly List<Collider> hot = [];
    private readonly List<CharacterController> controllers = [];
    /// <summary>
    /// Scratch shared by Overlap and Near, so a result of Near must be used up before either runs
    /// again.
    /// </summary>
    private readonly List<ShapeProxy> candidates = [];
    /// <summary>
    /// Kept in rising order of distance by AddSorted.
    /// </summary>
    private readonly List<CastHit> allHits = [];
    private readonly List<ShapeProxy> walked = [];
    /// <summary>
    /// Node indices still to visit in Walk. It grows when needed and is kept, so later walks reuse
    /// it.
    /// </summary>
    private int[] stack = new int[64];
    private readonly TriggerPairs triggers;
    private GameLoop? loop;
    private int syncedFrame = -1;

    // What the running query accepts; the tree's filters read it.
    private int queryMask;
    private bool queryTriggers;
    /// <summary>
    /// While set, KeepSweepHit stores each hit and refuses it, so the sweep carries on past it.
    /// </summary>
    private bool collectAll;
    private JVector castDirection;
    /// <summary>
    /// The delegates are made once in the constructor, since making them at each sweep would
    /// allocate.
    /// </summary>
    private readonly DynamicTree.SweepCastFilterPre sweepPre;
    private readonly DynamicTree.SweepCastFilterPost sweepPost;

    // The controller whose capsule is being swept, and the touching collider it is pressing into.
    private CharacterController? mover;
    private JVector moverCentre;
    /// <summary>
    /// Set by KeepMoverHit and compared with the sweep's result in SweepMover, to tell whether
    /// touchedNormal belongs to the collider returned.
    /// </summary>
    private IDynamicTreeProxy? touched;
    private JVector touchedNormal;
    private readonly DynamicTree.SweepCastFilterPre moverPre;
    private readonly DynamicTree.SweepCastFilterPost moverPost;

    public PhysicsSpace()
    {
        triggers = new TriggerPairs(this);
        sweepPre = Accepts;
        sweepPost = KeepSweepHit;
        moverPre = BlocksMover;
        moverPost = KeepMoverHit;
    }

    public FramePhase Phase => FramePhase.FixedStep;

    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>At each fixed step: follow the transforms, then report trigger overlaps.</summary>
    public void Run()
    {
        // The shapes must follow their transforms first, or the overlaps would be judged on old
        // poses.
        SyncAll();
        triggers.Step();
    }

    public void Add(Collider c)
    {
        // A new game loop does not know this system yet, so the first collider added under it
        // registers the space there.
        if (loop != GameLoop.Current)
        {
            loop = GameLoop.Current;
            loop?.AddSystem(this);
        }
        if (c.SpaceSlot >= 0) return;
        c.SpaceSlot = colliders.Count;
        colliders.Add(c);
        if (c is CharacterController cc) controllers.Add(cc);
        // Forces Refresh to place the shape even if the pose equals the last synced one. The box
        // has to be computed before the leaf goes into the tree.
        c.ShapeDirty = true;
        c.Refresh();
        tree.AddProxy(c.Proxy, false);
        c.Proxy.InTree = true;
        // A new collider is often placed right after it is made.
        MarkHot(c);
    }

    public void Remove(Collider c)
    {
        if (c.SpaceSlot < 0) return;
        // The last collider fills the gap, so removal needs no shifting: with five colliders,
        // removing slot 1 moves the one in slot 4 there. Setting c's slot to -1 comes last, which
        // keeps it right when c is itself the last one.
        var last = colliders[^1];
        colliders[c.SpaceSlot] = last;
        last.SpaceSlot = c.SpaceSlot;
        colliders.RemoveAt(colliders.Count - 1);
        c.SpaceSlot = -1;
        if (c is CharacterController cc) controllers.Remove(cc);
        if (c.IsHot)
        {
            hot.Remove(c);
            c.IsHot = false;
        }
        tree.RemoveProxy(c.Proxy);
        c.Proxy.InTree = false;
    }

    public void MarkHot(Collider c)
    {
        // An edit in frame 10 gives 12: the collider is still checked in frame 12 and is dropped
        // by the first pass in frame 13 that finds it unchanged.
        c.HotUntilFrame = Time.FrameCount + HotFrames;
        if (c.IsHot) return;
        c.IsHot = true;
        hot.Add(c);
    }

    /// <summary>Moves a collider's leaf after its shape was placed by hand.</summary>
    public void Moved(Collider c)
    {
        if (c.Proxy.InTree) tree.Update(c.Proxy);
    }

    /// <summary>Brings the tree up to date for a query.</summary>
    public void Sync()
    {
        // A fixed step earlier in the frame counts as the full pass too. After it, only hot
        // colliders are checked, so a collider that was at rest and moves later in the frame is
        // picked up at the next full pass.
        if (syncedFrame != Time.FrameCount) SyncAll();
        else SyncHot();
    }

    private void SyncAll()
    {
        // Set before the work, so that a query made during this pass takes the short path in Sync
        // instead of starting the full pass again.
        syncedFrame = Time.FrameCount;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.Refresh()) continue;
            tree.Update(c.Proxy);
            MarkHot(c);
        }
        // The loop above has already refreshed the shapes, so this mainly drops entries whose time
        // is up.
        SyncHot();
        // Controllers come last, when the colliders have reached their new poses.
        for (var i = 0; i < controllers.Count; i++) controllers[i].FollowCarrier();
    }

    private void SyncHot()
    {
        // Runs backwards because a dropped entry is replaced by the last one, which has then been
        // visited already.
        for (var i = hot.Count - 1; i >= 0; i--)
        {
            var c = hot[i];
            if (c.Refresh())
            {
                tree.Update(c.Proxy);
                c.HotUntilFrame = Time.FrameCount + HotFrames;
            }
            else if (c.HotUntilFrame < Time.FrameCount)
            {
                c.IsHot = false;
                hot[i] = hot[^1];
                hot.RemoveAt(hot.Count - 1);
            }
        }
    }

    /// <summary>
    /// A ray is a ball of radius zero, so both share one path.
    /// </summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, int mask, TriggerRule rule, out CastHit hit) =>
        CastRound(origin, direction, 0f, maxDistance, mask, rule, out hit);

    public int CastRayAll(Vector3 origin, Vector3 direction, float maxDistance, int mask, TriggerRule rule, Span<CastHit> hits) =>
        CastRoundAll(origin, direction, 0f, maxDistance, mask, rule, hits);

    public bool CastSphere(Vector3 origin, float radius, Vector3 direction, float maxDistance, int mask, TriggerRule rule, out CastHit hit) =>
        CastRound(origin, direction, MathF.Max(radius, 0f), maxDistance, mask, rule, out hit);

    public int CastSphereAll(Vector3 origin, float radius, Vector3 direction, float maxDistance, int mask, TriggerRule rule, Span<CastHit> hits) =>
        CastRoundAll(origin, direction, MathF.Max(radius, 0f), maxDistance, mask, rule, hits);

    private bool CastRound(Vector3 origin, Vector3 direction, float radius, float maxDistance, int mask, TriggerRule rule, out CastHit hit)
    {
        hit = default;
        if (!Begin(direction, mask, rule, out var dir)) return false;
        var d = dir.V();
        // Shrinks with each hit, as the leaves come in no order of distance. After a hit at 8 and
        // then one at 5, a collider at 6 is cast with a reach of 5 and misses.
        var best = Reach(maxDistance);
        var found = false;
        Walk(origin, d, radius, best);
        for (var i = 0; i < walked.Count; i++)
        {
            var p = walked[i];
            if (!Accepts(p)) continue;
            // Inside is passed over just like Miss, so a collider around the start does not hide
            // those beyond it.
            if (p.Cast(origin, d, radius, best, out var t, out var n, out var at) != RoundCasts.Result.Hit) continue;
            best = t;
            hit = new CastHit(at, n, t, p.Owner);
            found = true;
        }
        return found;
    }

    private int CastRoundAll(Vector3 origin, Vector3 direction, float radius, float maxDistance, int mask, TriggerRule rule, Span<CastHit> hits)
    {
        if (!Begin(direction, mask, rule, out var dir)) return 0;
        var d = dir.V();
        // Stays at full length, unlike in CastRound, because farther hits are wanted as well.
        var reach = Reach(maxDistance);
        allHits.Clear();
        Walk(origin, d, radius, reach);
        foreach (var p in walked)
            if (Accepts(p) && p.Cast(origin, d, radius, reach, out var t, out var n, out var at) == RoundCasts.Result.Hit)
                AddSorted(new CastHit(at, n, t, p.Owner));
        return CopyHits(hits);
    }

    /// <summary>Gathers the leaves whose boxes, grown by <paramref name="radius"/>, the ray reaches.</summary>
    private void Walk(Vector3 o, Vector3 d, float radius, float reach)
    {
        walked.Clear();
        var root = tree.Root;
        if (root == DynamicTree.NullNode) return;
        var nodes = tree.Nodes;
        var top = 0;
        stack[top++] = root;
        while (top > 0)
        {
            ref readonly var node = ref nodes[stack[--top]];
            // A box that is not reached rules out its whole subtree.
            if (!Reaches(node.ExpandedBox, o, d, radius, reach)) continue;
            if (node.IsLeaf)
            {
                walked.Add((ShapeProxy)node.Proxy!);
                continue;
            }
            // Makes room for both children before they are pushed.
            if (top + 2 > stack.Length) Array.Resize(ref stack, stack.Length * 2);
            stack[top++] = node.Left;
            stack[top++] = node.Right;
        }
    }

    private static bool Reaches(in TreeBox box, Vector3 o, Vector3 d, float radius, float reach)
    {
        // Growing the box stands in for the ball's size. It also lets through some balls that only
        // pass a corner, which the shape's own Cast then turns down.
        var min = box.Min.V() - new Vector3(radius);
        var max = box.Max.V() + new Vector3(radius);
        // The stretch of the ray inside the box is narrowed axis by axis. From the origin along
        // +x, a box from x 4 to 6 with radius 1 gives 3 to 7; with a reach of 2 the end is 2,
        // below the start 3, so it is not reached. Starting at zero leaves out boxes behind the
        // origin.
        var tmin = 0f;
        var tmax = reach;
        for (var i = 0; i < 3; i++)
        {
            var di = d[i];
            var oi = o[i];
            // Nearly parallel to this pair of faces: the ray stays between them or outside them
            // all the way, and dividing by di would blow up.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < min[i] || oi > max[i]) return false;
                continue;
            }
            var inv = 1f / di;
            var t1 = (min[i] - oi) * inv;
            var t2 = (max[i] - oi) * inv;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tmin = MathF.Max(tmin, t1);
            tmax = MathF.Min(tmax, t2);
            if (tmin > tmax) return false;
        }
        return true;
    }

    public bool CastCapsule(Vector3 point1, Vector3 point2, float radius, Vector3 direction, float maxDistance, int mask, TriggerRule rule,
        out CastHit hit)
    {
        hit = default;
        if (!Begin(direction, mask, rule, out var dir)) return false;
        Capsule(point1, point2, out var centre, out var turn, out var half);
        if (!tree.SweepCastCapsule(MathF.Max(radius, 1e-4f), half, turn, centre, dir, Reach(maxDistance), sweepPre, sweepPost,
                out var proxy, out _, out var onCollider, out var normal, out var lambda)) return false;
        // The direction has unit length, so lambda is the distance travelled.
        hit = new CastHit(onCollider.V(), -normal.V(), lambda, ((ShapeProxy)proxy!).Owner);
        return true;
    }

    public int CastCapsuleAll(Vector3 point1, Vector3 point2, float radius, Vector3 direction, float maxDistance, int mask, TriggerRule rule,
        Span<CastHit> hits)
    {
        if (!Begin(direction, mask, rule, out var dir)) return 0;
        Capsule(point1, point2, out var centre, out var turn, out var half);
        allHits.Clear();
        // The sweep's own result is ignored here; the hits arrive in allHits through KeepSweepHit.
        // The flag must be cleared afterwards, or CastCapsule would have its hits refused.
        collectAll = true;
        tree.SweepCastCapsule(MathF.Max(radius, 1e-4f), half, turn, centre, dir, Reach(maxDistance), sweepPre, sweepPost,
            out _, out _, out _, out _, out _);
        collectAll = false;
        return CopyHits(hits);
    }

    public int Overlap<T>(in T shape, in JQuaternion turn, in JVector position, in JBoundingBox box, int mask, TriggerRule rule,
        Span<Collider> results, bool stopAtFirst) where T : ISupportMappable
    {
        Sync();
        SetFilter(mask, rule);
        candidates.Clear();
        var sink = new CandidateSink(candidates);
        // The box must enclose the shape, as colliders outside it are not tested.
        tree.Query(ref sink, box);
        var count = 0;
        foreach (var p in candidates)
        {
            if (!Accepts(p) || !p.Overlaps(shape, turn, position)) continue;
            // Comes before the length check because callers that only want a yes or no pass an
            // empty span.
            if (stopAtFirst) return 1;
            if (count == results.Length) break;
            results[count++] = p.Owner;
        }
        return count;
    }

    /// <summary>The colliders whose boxes touch <paramref name="box"/>, in a list reused by the next call.</summary>
    public List<ShapeProxy> Near(in JBoundingBox box)
    {
        candidates.Clear();
        var sink = new CandidateSink(candidates);
        tree.Query(ref sink, box);
        return candidates;
    }

    /// <summary>
    /// Sweeps a controller's upright capsule from <paramref name="centre"/> against what blocks it, returning
    /// the distance to the first contact and the surface normal there. A collider it already touches blocks it
    /// only when the sweep presses into it.
    /// </summary>
    public bool SweepMover(CharacterController c, Vector3 centre, Vector3 dir, float distance, out float hitDistance, out Vector3 normal)
    {
        mover = c;
        moverCentre = centre.J();
        castDirection = dir.J();
        touched = null;
        var found = tree.SweepCastCapsule(c.Proxy.Radius, c.Proxy.HalfLength, JQuaternion.Identity, moverCentre, castDirection, distance,
            moverPre, moverPost, out var proxy, out _, out _, out var n, out var lambda);
        mover = null;
        hitDistance = lambda;
        normal = default;
        if (!found) return false;
        // For a contact at the very start, the normal measured by KeepMoverHit is used in place of
        // the sweep's.
        normal = lambda <= 0f && proxy == touched ? touchedNormal.V() : -n.V();
        // A unit normal has squared length 1, so this catches a missing one and lets the surface
        // face the sweep head on.
        if (normal.LengthSquared() < 0.5f) normal = -dir;
        return true;
    }

    /// <summary>
    /// Sweeps a controller's capsule straight up or down. Along its own axis only the leading end ball can
    /// make first contact, so this is a ball cast, with the same rule for what it already touches.
    /// </summary>
    public bool SweepMoverUpright(CharacterController c, Vector3 centre, float dirY, float distance, out float hitDistance, out Vector3 normal)
    {
        var dir = new Vector3(0f, dirY, 0f);
        // The centre of the leading end: with dirY -1, a half length of 0.5 and a centre at y 1,
        // it lies at y 0.5. dirY has to be 1 or -1.
        var ball = centre + dir * c.Proxy.HalfLength;
        var r = c.Proxy.Radius;
        Walk(ball, dir, r, distance);
        hitDistance = distance;
        normal = default;
        var found = false;
        foreach (var p in walked)
        {
            if (!BlocksMover(c, p)) continue;
            var result = p.Cast(ball, dir, r, hitDistance, out var t, out var n, out _);
            if (result == RoundCasts.Result.Inside)
            {
                var towards = p.ClosestTo(ball) - ball;
                // The ball's centre is itself inside the collider, so the nearest point gives no
                // direction and the penetration has to supply it.
                if (towards.LengthSquared() < 1e-12f)
                {
                    p.Penetration(new Jitter2.Collision.SupportPrimitives.Sphere(r), JQuaternion.Identity, ball.J(), out var deep);
                    towards = deep.V();
                }
                // Blocks only when the collider lies ahead. Falling beside a wall, towards is
                // sideways and the product is 0, so it is skipped; for a floor below it equals the
                // full length. A zero vector is skipped too, before it could be normalized.
                if (Vector3.Dot(towards, dir) <= 1e-3f * towards.Length()) continue;
                t = 0f;
                n = -Vector3.Normalize(towards);
            }
            else if (result == RoundCasts.Result.Miss) continue;
            hitDistance = t;
            normal = n;
            found = true;
        }
        return found;
    }

    /// <summary>A short ray straight down against what blocks the controller; the normal of what it meets.</summary>
    public bool ProbeDown(CharacterController c, Vector3 from, float distance, out Vector3 normal)
    {
        var down = -Vector3.UnitY;
        Walk(from, down, 0f, distance);
        normal = default;
        var best = distance;
        var found = false;
        foreach (var p in walked)
        {
            if (!BlocksMover(c, p) || p.Cast(from, down, 0f, best, out var t, out var n, out _) != RoundCasts.Result.Hit) continue;
            best = t;
            normal = n;
            found = true;
        }
        return found;
    }

    /// <summary>Pushes a controller's capsule out of whatever blocking collider it sinks into.</summary>
    public void Depenetrate(CharacterController c, ref Vector3 centre)
    {
        var r = c.Proxy.Radius;
        var half = new Vector3(0f, c.Proxy.HalfLength, 0f);
        // Leaving one collider may push the capsule into another, so the neighbours are gathered
        // afresh for up to four passes.
        for (var pass = 0; pass < 4; pass++)
        {
            var p = centre.J();
            var reach = new JVector(r, r + c.Proxy.HalfLength, r);
            var near = Near(new JBoundingBox(p - reach, p + reach));
            var pushed = false;
            foreach (var other in near)
            {
                if (!BlocksMover(c, other)) continue;
                var gap = other.CapsuleGap(centre - half, centre + half, r, out var n);
                if (gap >= -1e-4f) continue;
                // A negative gap is the depth. At -0.02 the capsule moves 0.021 along n, leaving
                // 0.001 of clearance. The next collider in the list is measured from the moved
                // centre.
                centre += n * (1e-3f - gap);
                pushed = true;
            }
            if (!pushed) return;
        }
    }

    public static bool BlocksMover(CharacterController c, ShapeProxy p)
    {
        var o = p.Owner;
        // Parts of the controller's own body do not block it. The null test is needed because two
        // colliders without a body would otherwise count as sharing one.
        return o != c && !o.IsTrigger && (o.Body == null || o.Body != c.Body) && PhysicsWorld.LayersCollide(c.Layer, o.Layer);
    }

    private bool BlocksMover(IDynamicTreeProxy p) => BlocksMover(mover!, (ShapeProxy)p);

    private bool KeepMoverHit(DynamicTree.SweepCastResult r)
    {
        if (r.Lambda > 0f) return true;
        // Already touching: it blocks only a sweep that presses into it, so that a controller can slide along
        // or step off what it stands against.
        var p = (ShapeProxy)r.Entity!;
        var c = mover!;
        var centre = moverCentre.V();
        var half = new Vector3(0f, c.Proxy.HalfLength, 0f);
        p.CapsuleGap(centre - half, centre + half, c.Proxy.Radius, out var n);
        // n points out of the collider. On a floor with n up, a level move gives 0 and passes,
        // while a downward one gives 1 and is blocked. Returning false lets the sweep go on to
        // other colliders.
        if (-Vector3.Dot(n, castDirection.V()) <= 1e-3f) return false;
        touched = p;
        touchedNormal = n.J();
        return true;
    }

    private bool Begin(Vector3 direction, int mask, TriggerRule rule, out JVector dir)
    {
        dir = default;
        var length = direction.Length();
        // Written as a negation so that NaN fails as well. A refused direction makes the cast
        // report nothing, without syncing.
        if (!(length > 1e-12f) || !float.IsFinite(length)) return false;
        Sync();
        SetFilter(mask, rule);
        dir = (direction / length).J();
        castDirection = dir;
        return true;
    }

    private void SetFilter(int mask, TriggerRule rule)
    {
        queryMask = mask;
        queryTriggers = rule == TriggerRule.Hit || (rule == TriggerRule.Default && PhysicsWorld.QueriesHitTriggers);
    }

    /// <summary>
    /// Infinity and NaN become a large finite reach, and a negative distance becomes zero.
    /// </summary>
    private static float Reach(float maxDistance) => float.IsFinite(maxDistance) ? MathF.Max(maxDistance, 0f) : 1e7f;

    private bool Accepts(IDynamicTreeProxy proxy)
    {
        var c = ((ShapeProxy)proxy!).Owner;
        // Tested against zero, not for being positive, because the bit of layer 31 makes the int
        // negative.
        return (queryMask & (1 << c.Layer)) != 0 && (queryTriggers || !c.IsTrigger);
    }

    // A cast that starts inside a collider does not report it.
    private bool KeepSweepHit(DynamicTree.SweepCastResult r)
    {
        if (r.Lambda <= 0f) return false;
        if (!collectAll) return true;
        AddSorted(new CastHit(r.PointB.V(), -r.Normal.V(), r.Lambda, ((ShapeProxy)r.Entity!).Owner));
        return false;
    }

    private void AddSorted(in CastHit hit)
    {
        var i = allHits.Count;
        allHits.Add(hit);
        // Shifts farther hits up to make room: adding 4 to 2, 5, 9 moves 9 and 5 and gives 2, 4,
        // 5, 9. Equal distances keep their order of arrival.
        while (i > 0 && allHits[i - 1].Distance > hit.Distance)
        {
            allHits[i] = allHits[i - 1];
            i--;
        }
        allHits[i] = hit;
    }

    private int CopyHits(Span<CastHit> into)
    {
        // When the buffer is too short, the farthest hits are the ones left out.
        var n = Math.Min(into.Length, allHits.Count);
        for (var i = 0; i < n; i++) into[i] = allHits[i];
        return n;
    }

    /// <summary>The library's capsule lies along y, centred; this finds the centre and the turn for two end points.</summary>
    internal static void Capsule(Vector3 point1, Vector3 point2, out JVector centre, out JQuaternion turn, out float halfLength)
    {
        centre = ((point1 + point2) * 0.5f).J();
        var axis = point2 - point1;
        halfLength = axis.Length() * 0.5f;
        // End points that nearly coincide give no axis to divide by, so the capsule is treated as
        // a ball.
        if (halfLength < 1e-6f)
        {
            turn = JQuaternion.Identity;
            halfLength = 0f;
            return;
        }
        // The capsule is symmetric, so point the axis upward and keep away from the half turn.
        if (axis.Y < 0f) axis = -axis;
        turn = JQuaternion.CreateFromToRotation(JVector.UnitY, (axis / (halfLength * 2f)).J());
    }
}
