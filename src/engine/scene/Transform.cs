/*
 * Keeps the parent and child links of scene objects and turns local placement into world
 * placement. Setters store local values and mark the subtree dirty; the world matrix is rebuilt on
 * the next read, pulling the parents' matrices up to date first. World setters convert back
 * through the parent and end in the local setters. SetParent changes both ends of the link, then
 * lets the scene object update its scene and active state.
 */
using System.Numerics;

namespace Headhunt.Engine;

/// <summary>
/// Where a scene object sits: local position, rotation and scale under its parent. World values are
/// derived and cached. Space is left-handed: x right, y up, z forward.
/// </summary>
public class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    /// <summary>
    /// While this is set, the whole subtree below is dirty too: a child turns clean only by reading
    /// its parent's matrix, which cleans the parent first. MarkDirty relies on this.
    /// </summary>
    private bool worldDirty = true;
    // Made for the first child: most objects, a model's parts among them, have none.
    private List<Transform>? children;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => children?.Count ?? 0;
    public Transform GetChild(int index) => children != null ? children[index] : throw new ArgumentOutOfRangeException(nameof(index));
    /// <summary>
    /// Hands out the live list rather than a copy, so attaching or detaching a child changes it
    /// under a caller that is looping.
    /// </summary>
    public IReadOnlyList<Transform> Children => children ?? (IReadOnlyList<Transform>)[];
    public string Name => SceneObject.Name;

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null) t = t.Parent;
            return t;
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        // Kept at unit length, which the inverses and products below count on.
        set { localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    /// <summary>Euler degrees, applied z, then x, then y; read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Euler.FromQuaternion(localRotation);
        set => LocalRotation = Euler.ToQuaternion(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty) Recompute();
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            Matrix4x4.Invert(LocalToWorld, out var inverse);
            return inverse;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under a parent at (10, 0, 0) with scale 2, a world x of 14 is stored as local (14 - 10)
        // / 2 = 2.
        set => LocalPosition = Parent == null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        // Quaternion products apply the right-hand factor first, so the local turn comes before
        // the parent's.
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromQuaternion(Rotation);
        set => Rotation = Euler.ToQuaternion(value);
    }

    /// <summary>The scale along the object's own axes, ignoring any skew from rotated parents.</summary>
    public Vector3 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var forward = target - Position;
        // A target within about 1e-6 units gives no usable direction, so the rotation stays as it
        // is.
        if (forward.LengthSquared() < 1e-12f) return;
        Rotation = Rotations.LookRotation(forward, up);
    }

    /// <summary>
    /// Multiplying on the right turns about the object's own axes, not its parent's.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * Euler.ToQuaternion(eulerDegrees);

    /// <summary>
    /// Attaches this transform under <paramref name="parent"/> (or makes it a root). With
    /// <paramref name="keepWorld"/> the world placement is kept; otherwise the local values are.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        // A loop in the parent chain would keep Root and the matrix recursion from ever ending, so
        // it is refused before anything changes.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot be parented under itself.");

        Vector3 worldPos = default, worldScale = default;
        Quaternion worldRot = default;
        // Read while the old parent is still linked, since these values are derived through it.
        if (keepWorld) { worldPos = Position; worldRot = Rotation; worldScale = LossyScale; }

        Parent?.children!.Remove(this);
        Parent = parent;
        if (parent != null) (parent.children ??= []).Add(this);
        // Reads the new Parent to choose the scene, the root list and the active state, so both
        // ends of the link must be in place by now.
        SceneObject.OnParentChanged();

        if (keepWorld)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localRotation = parent == null ? worldRot : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * worldRot);
            // A world scale of 6 under a parent scale of 2 becomes 3. A zero parent scale divides
            // to infinity or NaN, which Safe turns into 1.
            localScale = Safe(worldScale / parentScale);
            localPosition = parent == null ? worldPos : Vector3.Transform(worldPos, parent.WorldToLocal);
        }
        // Needed even when the local values are kept, because the same values under another parent
        // give another world matrix.
        MarkDirty();
        OnParentSet();
    }

    public void SetSiblingIndex(int index)
    {
        // Roots have no parent list; their order is held by the scene.
        if (Parent == null) { SceneObject.Scene?.SetRootIndex(SceneObject, index); return; }
        var siblings = Parent.children!;
        siblings.Remove(this);
        // Clamped after the removal, when the list is one shorter: with three siblings, index 9
        // becomes 2, the last place.
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Goes down one level per path part, taking the first child whose name matches exactly, or
    /// returns null. It does not back up: for "Arm/Hand" with two children named Arm, only the
    /// first is searched for Hand.
    /// </summary>
    public Transform? Find(string path)
    {
        // Walked in place: models look up their bones by path as they are built.
        var t = this;
        var rest = path.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            Transform? next = null;
            if (t.children != null)
                foreach (var c in t.children)
                    if (part.Equals(c.Name, StringComparison.Ordinal)) { next = c; break; }
            if (next == null) return null;
            t = next;
            if (slash < 0) return t;
            rest = rest[(slash + 1)..];
        }
    }

    protected virtual void OnParentSet() { }

    /// <summary>Leaves the parent without touching scenes or active states, for an object being destroyed.</summary>
    internal void DetachForDestroy()
    {
        // Shortens the parent's child list, which is why DestroyNow walks its children from last
        // to first.
        Parent?.children!.Remove(this);
        Parent = null;
    }

    internal void MarkDirty()
    {
        // An already dirty node has a dirty subtree, so repeated changes between reads stop here
        // at little cost.
        if (worldDirty) return;
        worldDirty = true;
        if (children == null) return;
        foreach (var c in children) c.MarkDirty();
    }

    /// <summary>Marks this subtree for recomputation even where it was already clean.</summary>
    internal void ForceDirty()
    {
        // Unlike MarkDirty, this goes on through nodes that are already dirty.
        worldDirty = true;
        if (children == null) return;
        foreach (var c in children) c.ForceDirty();
    }

    private void Recompute()
    {
        // Vectors are rows in System.Numerics, so products apply left to right: scale, rotation,
        // translation, then the parent. LocalPosition is read through the property so that a
        // subclass override takes effect.
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(LocalPosition);
        localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        worldDirty = false;
    }

    private static Vector3 Safe(Vector3 v) => new(
        float.IsFinite(v.X) ? v.X : 1f, float.IsFinite(v.Y) ? v.Y : 1f, float.IsFinite(v.Z) ? v.Z : 1f);
}
