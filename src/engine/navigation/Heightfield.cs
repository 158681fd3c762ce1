/*
 * Turns triangles into height spans per grid cell. Rasterize cuts a triangle into rows along z and
 * then cells along x, and hands each part's height range to Emit. For a loose triangle Emit passes
 * it straight to AddSpan; during RasterizeSolid it gathers the ranges in scratch arrays, and one
 * span per column is added at the end. Each column is a linked list of spans, lowest first and
 * never touching, kept in pooled arrays. The scratch state is shared, so calls on one instance
 * must not overlap.
 */
using System.Numerics;

namespace Headhunt.Engine.Navigation;

/// <summary>
/// Columns of solid spans over an xz grid, filled by clipping every triangle to every cell it covers.
/// A span whose top comes from a gentle enough face is floor; overlapping spans merge.
/// </summary>
internal sealed class Heightfield
{
    // Faces whose tops meet within this are one surface: a box's top and the tops of its sides.
    private const float MergeTolerance = 0.05f;

    public readonly int Width, Depth;
    public readonly float OriginX, OriginZ, CellSize;
    /// <summary>
    /// Index of the lowest span in column z * Width + x, or -1 for an empty column; follow Next
    /// upwards from there.
    /// </summary>
    public readonly int[] Heads;

    /// <summary>
    /// One span is the same index in all of these arrays. Allocate may replace them when it grows,
    /// so do not hold on to a reference across an add.
    /// </summary>
    public float[] Min = new float[1024], Max = new float[1024], Floor = new float[1024];
    public bool[] Walkable = new bool[1024];
    public int[] Next = new int[1024];
    private int count, free = -1;

    // The columns of the solid being added.
    private bool collecting;
    /// <summary>
    /// The solid's footprint in cells; the scratch arrays below are laid out row by row with
    /// solidWidth cells to a row.
    /// </summary>
    private int solidX, solidZ, solidWidth;
    private float[] solidLo = [], solidHi = [], solidFloor = [];
    private bool[] solidWalkable = [];

    public Heightfield(float originX, float originZ, int width, int depth, float cellSize)
    {
        OriginX = originX;
        OriginZ = originZ;
        Width = width;
        Depth = depth;
        CellSize = cellSize;
        Heads = new int[width * depth];
        // 0 is a valid span index, so empty has to be marked with -1.
        Array.Fill(Heads, -1);
    }

    /// <summary>
    /// Adds a closed solid: each column under it gets one span from its lowest to its highest point, so that
    /// no floor is found inside it.
    /// </summary>
    public void RasterizeSolid(ReadOnlySpan<Vector3> triangles, float minWalkableNormalY)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in triangles)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        solidX = Math.Clamp((int)MathF.Floor((min.X - OriginX) / CellSize), 0, Width - 1);
        solidZ = Math.Clamp((int)MathF.Floor((min.Z - OriginZ) / CellSize), 0, Depth - 1);
        solidWidth = Math.Clamp((int)MathF.Floor((max.X - OriginX) / CellSize), 0, Width - 1) - solidX + 1;
        var solidDepth = Math.Clamp((int)MathF.Floor((max.Z - OriginZ) / CellSize), 0, Depth - 1) - solidZ + 1;
        var cells = solidWidth * solidDepth;
        if (solidLo.Length < cells)
        {
            solidLo = new float[cells];
            solidHi = new float[cells];
            solidFloor = new float[cells];
            solidWalkable = new bool[cells];
        }
        // Low above high marks a cell that nothing has reached. Walkable and floor need no reset,
        // as the first part to arrive overwrites both.
        Array.Fill(solidLo, float.MaxValue, 0, cells);
        Array.Fill(solidHi, float.MinValue, 0, cells);
        collecting = true;
        for (var i = 0; i + 2 < triangles.Length; i += 3) Rasterize(triangles[i], triangles[i + 1], triangles[i + 2], minWalkableNormalY);
        collecting = false;
        // Turns the footprint index back into a grid column: with solidX 4, solidZ 2 and
        // solidWidth 3, i = 5 is row 3, column 6.
        for (var i = 0; i < cells; i++)
            if (solidLo[i] <= solidHi[i])
                AddSpan((solidZ + i / solidWidth) * Width + solidX + i % solidWidth, solidLo[i], solidHi[i], solidWalkable[i], solidFloor[i]);
    }

    /// <summary>Clips the triangle to each cell under it and adds the part's height range as a span.</summary>
    public void Rasterize(Vector3 a, Vector3 b, Vector3 c, float minWalkableNormalY)
    {
        var n = Vector3.Cross(b - a, c - a);
        var length = n.Length();
        if (length < 1e-12f) return;
        n /= length;
        // Either winding is accepted, so the normal is turned upwards before its slope is tested.
        if (n.Y < 0) n = -n;
        var walkable = n.Y >= minWalkableNormalY;
        var planeD = Vector3.Dot(n, a);

        var minX = MathF.Min(a.X, MathF.Min(b.X, c.X));
        var maxX = MathF.Max(a.X, MathF.Max(b.X, c.X));
        var minZ = MathF.Min(a.Z, MathF.Min(b.Z, c.Z));
        var maxZ = MathF.Max(a.Z, MathF.Max(b.Z, c.Z));
        var z0 = Math.Clamp((int)MathF.Floor((minZ - OriginZ) / CellSize), 0, Depth - 1);
        var z1 = Math.Clamp((int)MathF.Floor((maxZ - OriginZ) / CellSize), 0, Depth - 1);
        // The clamping above would pull a triangle wholly outside the grid in z onto a border row,
        // so it is dropped here.
        if (maxZ < OriginZ || minZ > OriginZ + Depth * CellSize) return;

        // A triangle cut by a cell's four sides has at most seven distinct corners; the spare room
        // takes the repeats that Split writes for a corner exactly on an edge.
        Span<Vector3> rest = stackalloc Vector3[12];
        Span<Vector3> row = stackalloc Vector3[12];
        Span<Vector3> rowRest = stackalloc Vector3[12];
        Span<Vector3> cell = stackalloc Vector3[12];
        Span<Vector3> tmp = stackalloc Vector3[12];
        rest[0] = a;
        rest[1] = b;
        rest[2] = c;
        var restCount = 3;

        for (var z = z0; z <= z1 && restCount >= 3; z++)
        {
            var zEdge = OriginZ + (z + 1) * CellSize;
            Split(rest[..restCount], zEdge, 2, row, out var rowCount, tmp, out var tmpCount);
            // Split reads its input while it writes, so the part beyond the edge goes through tmp
            // before it replaces rest for the next row.
            tmp[..tmpCount].CopyTo(rest);
            restCount = tmpCount;
            if (rowCount < 3 || Sliver(row[..rowCount], 2, maxZ - minZ)) continue;

            var rMinX = row[0].X;
            var rMaxX = row[0].X;
            for (var i = 1; i < rowCount; i++)
            {
                rMinX = MathF.Min(rMinX, row[i].X);
                rMaxX = MathF.Max(rMaxX, row[i].X);
            }
            var x0 = Math.Clamp((int)MathF.Floor((rMinX - OriginX) / CellSize), 0, Width - 1);
            var x1 = Math.Clamp((int)MathF.Floor((rMaxX - OriginX) / CellSize), 0, Width - 1);
            row[..rowCount].CopyTo(rowRest);
            var rowRestCount = rowCount;
            for (var x = x0; x <= x1 && rowRestCount >= 3; x++)
            {
                var xEdge = OriginX + (x + 1) * CellSize;
                Split(rowRest[..rowRestCount], xEdge, 0, cell, out var cellCount, tmp, out tmpCount);
                tmp[..tmpCount].CopyTo(rowRest);
                rowRestCount = tmpCount;
                if (cellCount < 3 || Sliver(cell[..cellCount], 0, maxX - minX)) continue;

                var lo = cell[0].Y;
                var hi = cell[0].Y;
                for (var i = 1; i < cellCount; i++)
                {
                    lo = MathF.Min(lo, cell[i].Y);
                    hi = MathF.Max(hi, cell[i].Y);
                }
                var floor = hi;
                if (walkable)
                {
                    var cx = OriginX + (x + 0.5f) * CellSize;
                    var cz = OriginZ + (z + 0.5f) * CellSize;
                    // The face's height at the cell centre, clamped because the centre can lie
                    // outside the clipped part. For a slope y = x / 2 over x 2..3, lo is 1, hi 1.5
                    // and floor 1.25.
                    floor = Math.Clamp((planeD - n.X * cx - n.Z * cz) / n.Y, lo, hi);
                }
                Emit(x, z, lo, hi, walkable, floor);
            }
        }
    }

    /// <summary>
    /// Whether a clipped part has no width along the axis: a face that only touches the cell, or a solid's
    /// upright side, which its top and bottom already cover.
    /// </summary>
    private bool Sliver(ReadOnlySpan<Vector3> poly, int axis, float faceWidth)
    {
        // A loose upright face can be thin along this axis everywhere; dropping its parts would
        // lose the wall.
        if (!collecting && faceWidth < 1e-5f) return false;
        float lo = float.MaxValue, hi = float.MinValue;
        foreach (var p in poly)
        {
            var v = axis == 0 ? p.X : p.Z;
            lo = MathF.Min(lo, v);
            hi = MathF.Max(hi, v);
        }
        return hi - lo < 1e-5f;
    }

    private void Emit(int x, int z, float lo, float hi, bool walkable, float floor)
    {
        if (!collecting)
        {
            AddSpan(z * Width + x, lo, hi, walkable, floor);
            return;
        }
        var i = (z - solidZ) * solidWidth + x - solidX;
        solidLo[i] = MathF.Min(solidLo[i], lo);
        // Measured before solidHi changes, since both branches below compare against the old top.
        var close = MathF.Abs(hi - solidHi[i]) <= MergeTolerance;
        if (hi > solidHi[i])
        {
            // The highest part decides, except in a near tie, where floor wins: a walkable top at
            // 2.00 followed by a side reaching 2.03 stays walkable with its floor at 2.00.
            var keep = close && solidWalkable[i] && !walkable;
            solidWalkable[i] = walkable || (close && solidWalkable[i]);
            if (!keep) solidFloor[i] = floor;
            solidHi[i] = hi;
        }
        else if (close && walkable && !solidWalkable[i])
        {
            solidWalkable[i] = true;
            solidFloor[i] = floor;
        }
    }

    /// <summary>Splits a convex polygon by the plane axis = edge into the part below and the part above.</summary>
    private static void Split(
        ReadOnlySpan<Vector3> poly, float edge, int axis,
        Span<Vector3> below, out int belowCount, Span<Vector3> above, out int aboveCount)
    {
        belowCount = aboveCount = 0;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i, i++)
        {
            var pi = poly[i];
            var pj = poly[j];
            var di = (axis == 0 ? pi.X : pi.Z) - edge;
            var dj = (axis == 0 ? pj.X : pj.Z) - edge;
            if ((di < 0) != (dj < 0))
            {
                // The two distances lie on different sides, so the divisor is not zero: dj = -1
                // and di = 3 cut a quarter of the way from pj to pi.
                var cut = pj + (pi - pj) * (dj / (dj - di));
                below[belowCount++] = cut;
                above[aboveCount++] = cut;
            }
            if (di < 0) below[belowCount++] = pi;
            else if (di > 0) above[aboveCount++] = pi;
            else
            {
                below[belowCount++] = pi;
                above[aboveCount++] = pi;
            }
        }
    }

    /// <summary>
    /// Merges the new range with each span it overlaps or touches, then links in one span. Adding
    /// 0.5..3.2 to a column holding 0..1 and 3..4 leaves 0..4, whose walkability comes from the
    /// 3..4 span because that has the top.
    /// </summary>
    private void AddSpan(int column, float lo, float hi, bool walkable, float floor)
    {
        var prev = -1;
        var cur = Heads[column];
        while (cur != -1)
        {
            if (Min[cur] > hi) break;
            if (Max[cur] < lo)
            {
                prev = cur;
                cur = Next[cur];
                continue;
            }
            lo = MathF.Min(lo, Min[cur]);
            var close = MathF.Abs(Max[cur] - hi) <= MergeTolerance;
            if (Max[cur] > hi)
            {
                // The higher top decides walkability, but within MergeTolerance a walkable surface
                // beats a blocked one and keeps its own floor height.
                var keepNew = close && walkable && !Walkable[cur];
                walkable = Walkable[cur] || (close && walkable);
                if (!keepNew) floor = Floor[cur];
                hi = Max[cur];
            }
            else
            {
                if (!walkable && close && Walkable[cur]) floor = Floor[cur];
                walkable = walkable || (close && Walkable[cur]);
            }
            // Has to be read before Release, which reuses Next for the free list.
            var after = Next[cur];
            Release(cur);
            if (prev == -1) Heads[column] = after;
            else Next[prev] = after;
            cur = after;
        }

        var s = Allocate();
        Min[s] = lo;
        Max[s] = hi;
        Walkable[s] = walkable;
        // A blocked span has no floor of its own, so its top is stored.
        Floor[s] = walkable ? floor : hi;
        // The loop stopped at the first span wholly above, or at -1, so linking here keeps the
        // column in height order.
        Next[s] = cur;
        if (prev == -1) Heads[column] = s;
        else Next[prev] = s;
    }

    /// <summary>
    /// Takes a released slot first, and otherwise the next unused one, doubling the five arrays
    /// together so that they stay the same length.
    /// </summary>
    private int Allocate()
    {
        if (free != -1)
        {
            var s = free;
            free = Next[s];
            return s;
        }
        if (count == Min.Length)
        {
            var size = count * 2;
            Array.Resize(ref Min, size);
            Array.Resize(ref Max, size);
            Array.Resize(ref Floor, size);
            Array.Resize(ref Walkable, size);
            Array.Resize(ref Next, size);
        }
        return count++;
    }

    /// <summary>
    /// The caller must unlink the span from its column as well, because its Next now leads into the
    /// free list.
    /// </summary>
    private void Release(int s)
    {
        Next[s] = free;
        free = s;
    }
}
