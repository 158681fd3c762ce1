/*
 * Bake drives the pipeline in a fixed order: bound and rasterize all geometry into a Heightfield,
 * let MarkFloor settle which spans are walkable, copy those spans into an OpenSpans, erode it,
 * then turn what remains into a NavMesh. Each stage relies on the one before: links are built from
 * final walkability, and ToMesh follows links that Erode has already cut. Spans are referred to by
 * index, and sides are numbered 0 to 3 throughout. NavMesh reads the same side numbers and
 * row-by-row height layout, so a change to either must be made in both classes.
 */
using System.Numerics;

namespace Headhunt.Engine.Navigation;

/// <summary>
/// Bakes a navigation mesh from static geometry: the world is sampled into columns of solid spans, floor
/// that a walker fits on is kept, shrunk by the walker's radius away from walls and drops, and merged into
/// grid-aligned rectangles that link where a walker can step from one to the next.
/// </summary>
public static class NavMeshBuilder
{
    // A rectangle grows no longer than this many cells a side, so that long thin strips do not arise.
    private const int MaxRectCells = 48;

    /// <summary>
    /// Side numbers: 0 is +X, 1 is +Z, 2 is -X, 3 is -Z. They index the four link slots of a span
    /// and are written into the mesh as link sides, where NavMesh maps them to the same rectangle
    /// edges. Reordering these tables alone would break the literal side numbers used in Erode and
    /// ToMesh.
    /// </summary>
    private static readonly int[] StepX = [1, 0, -1, 0];
    private static readonly int[] StepZ = [0, 1, 0, -1];

    public static NavMesh Bake(NavMeshSettings settings, NavGeometry geometry)
    {
        // Copied, so that adding the boxes leaves the caller's geometry unchanged.
        var solids = new List<Vector3[]>(geometry.Solids);
        foreach (var box in geometry.Boxes) solids.Add(Corners(box));
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in geometry.Triangles)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        foreach (var solid in solids)
            foreach (var v in solid)
            {
                min = Vector3.Min(min, v);
                max = Vector3.Max(max, v);
            }
        // With no vertex at all the bounds keep their starting values, minimum above maximum, and
        // the result is a mesh without polygons.
        if (min.X > max.X) return NavMesh.Empty(settings);

        var cs = settings.CellSize;
        // The grid starts one cell before the geometry, and the two extra cells in each count
        // leave a border at the far side too. An extent of 10 with cells of 0.25 gives 40 + 2 = 42
        // columns.
        var originX = min.X - cs;
        var originZ = min.Z - cs;
        var width = (int)MathF.Ceiling((max.X - min.X) / cs) + 2;
        var depth = (int)MathF.Ceiling((max.Z - min.Z) / cs) + 2;

        var field = new Heightfield(originX, originZ, width, depth, cs);
        // The slope limit in degrees becomes the vertical part of a unit normal tilted that far:
        // 45 degrees gives about 0.707, and a steeper surface has a smaller value.
        var minNormalY = MathF.Cos(settings.MaxSlope * MathF.PI / 180f);
        var triangles = geometry.Triangles;
        for (var i = 0; i + 2 < triangles.Count; i += 3)
            field.Rasterize(triangles[i], triangles[i + 1], triangles[i + 2], minNormalY);
        foreach (var solid in solids) field.RasterizeSolid(solid, minNormalY);
        // Runs only once all geometry is in the field, since a span's headroom depends on whatever
        // lies above it.
        MarkFloor(field, settings);

        var open = new OpenSpans(field, settings);
        open.Erode(settings.AgentRadius, cs);
        return open.ToMesh(settings, originX, originZ, width, depth);
    }

    /// <summary>
    /// Turns a box into 12 triangles, as 36 vertices. Bits 0, 1 and 2 of a corner's index choose
    /// the positive X, Y and Z side, so corner 5 is +X, -Y, +Z before rotation.
    /// </summary>
    private static Vector3[] Corners(NavBox box)
    {
        Span<Vector3> c = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            var local = new Vector3(
                (i & 1) == 0 ? -box.HalfExtents.X : box.HalfExtents.X,
                (i & 2) == 0 ? -box.HalfExtents.Y : box.HalfExtents.Y,
                (i & 4) == 0 ? -box.HalfExtents.Z : box.HalfExtents.Z);
            c[i] = box.Center + Vector3.Transform(local, box.Rotation);
        }
        var all = new List<Vector3>(36);
        // Opposite faces list their corners in the same turning order, so one of each pair is
        // wound inward. Winding therefore does not tell the inside of the box from the outside.
        Quad(all, c[0], c[1], c[3], c[2]);
        Quad(all, c[4], c[5], c[7], c[6]);
        Quad(all, c[0], c[1], c[5], c[4]);
        Quad(all, c[2], c[3], c[7], c[6]);
        Quad(all, c[0], c[2], c[6], c[4]);
        Quad(all, c[1], c[3], c[7], c[5]);
        return [.. all];
    }

    /// <summary>
    /// Splits the quad along a to c. The four corners must go round its outline, which is why the
    /// callers pass 0, 1, 3, 2 and not 0, 1, 2, 3.
    /// </summary>
    private static void Quad(List<Vector3> list, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        list.Add(a);
        list.Add(b);
        list.Add(c);
        list.Add(a);
        list.Add(c);
        list.Add(d);
    }

    /// <summary>
    /// A low lip on top of floor (a kerb, a step's edge) is floor too; floor without headroom for the walker
    /// is not.
    /// </summary>
    private static void MarkFloor(Heightfield field, NavMeshSettings settings)
    {
        for (var column = 0; column < field.Heads.Length; column++)
        {
            var prevWalkable = false;
            var prevTop = 0f;
            for (var s = field.Heads[column]; s != -1; s = field.Next[s])
            {
                // The value from before any promotion is carried on, so a promoted lip cannot
                // promote the span above it. With a step height of 0.4 and a floor at 0, a steep
                // ledge topping out at 0.3 becomes floor, but another at 0.6 above it does not.
                var wasWalkable = field.Walkable[s];
                if (!wasWalkable && prevWalkable && field.Max[s] - prevTop <= settings.StepHeight)
                {
                    field.Walkable[s] = true;
                    field.Floor[s] = field.Max[s];
                }
                prevWalkable = wasWalkable;
                prevTop = field.Max[s];
            }
            // A separate pass after the promotion: floor directly under a lip has too little
            // headroom and loses its mark here, yet the lip needed that mark to become floor. Any
            // span above counts as a ceiling, walkable or not.
            for (var s = field.Heads[column]; s != -1; s = field.Next[s])
            {
                var next = field.Next[s];
                var ceiling = next == -1 ? float.PositiveInfinity : field.Min[next];
                if (ceiling - field.Max[s] < settings.AgentHeight) field.Walkable[s] = false;
            }
        }
    }

    /// <summary>The open floor above walkable spans, with links to the floor a walker can step to beside it.</summary>
    private sealed class OpenSpans
    {
        private readonly int width, depth;
        /// <summary>
        /// The spans of a column are start[column] up to, but not including, start[column + 1]; the
        /// extra last entry closes the final column.
        /// </summary>
        private readonly int[] start;
        private readonly float[] top, ceiling, floor;
        /// <summary>
        /// Four slots per span, at s * 4 + side, each holding the index of the neighbouring span or
        /// -1 where there is no way across.
        /// </summary>
        private readonly int[] links;
        private readonly bool[] kept;
        private readonly int[] cellX, cellZ;

        public OpenSpans(Heightfield field, NavMeshSettings settings)
        {
            width = field.Width;
            depth = field.Depth;
            start = new int[width * depth + 1];
            var n = 0;
            for (var column = 0; column < field.Heads.Length; column++)
            {
                start[column] = n;
                for (var s = field.Heads[column]; s != -1; s = field.Next[s])
                    if (field.Walkable[s]) n++;
            }
            start[^1] = n;
            top = new float[n];
            ceiling = new float[n];
            floor = new float[n];
            kept = new bool[n];
            cellX = new int[n];
            cellZ = new int[n];
            // Visits columns and spans in the same order as the count above, so that each span
            // lands in the range start gives its column.
            var k = 0;
            for (var column = 0; column < field.Heads.Length; column++)
                for (var s = field.Heads[column]; s != -1; s = field.Next[s])
                {
                    if (!field.Walkable[s]) continue;
                    cellX[k] = column % width;
                    cellZ[k] = column / width;
                    var next = field.Next[s];
                    top[k] = field.Max[s];
                    ceiling[k] = next == -1 ? float.PositiveInfinity : field.Min[next];
                    floor[k] = field.Floor[s];
                    kept[k] = true;
                    k++;
                }

            links = new int[n * 4];
            Array.Fill(links, -1);
            for (var z = 0; z < depth; z++)
                for (var x = 0; x < width; x++)
                    for (var s = start[z * width + x]; s < start[z * width + x + 1]; s++)
                        for (var d = 0; d < 4; d++)
                        {
                            var nx = x + StepX[d];
                            var nz = z + StepZ[d];
                            if (nx < 0 || nz < 0 || nx >= width || nz >= depth) continue;
                            var column = nz * width + nx;
                            // A neighbour must be within a step in height and share a gap tall
                            // enough for the walker: tops 0 and 0.3 under ceilings 3 and 2.5 share
                            // 2.5 - 0.3 = 2.2. The first match in the column is taken.
                            for (var t = start[column]; t < start[column + 1]; t++)
                            {
                                if (MathF.Abs(top[t] - top[s]) > settings.StepHeight) continue;
                                if (MathF.Min(ceiling[s], ceiling[t]) - MathF.Max(top[s], top[t]) < settings.AgentHeight) continue;
                                links[s * 4 + d] = t;
                                break;
                            }
                        }
        }

        /// <summary>
        /// Drops every span whose centre lies closer than <paramref name="radius"/> and half a cell to a wall
        /// or a drop, so that the kept floor's edge keeps the radius. Each span learns its nearest edge of open
        /// floor from its neighbours in two sweeps; the distances are then true ones, corners included.
        /// </summary>
        public void Erode(float radius, float cellSize)
        {
            // Without a radius all spans stay kept and the links stand as built.
            if (radius <= 0) return;
            var n = top.Length;
            var edgeSpan = new int[n];
            var edgeSide = new byte[n];
            var distance = new float[n];
            for (var s = 0; s < n; s++)
            {
                edgeSpan[s] = -1;
                distance[s] = float.MaxValue;
                // A span with a missing link touches an edge itself, half a cell from its centre.
                // The first such side is enough here, as its other sides are equally far from the
                // centre.
                for (var d = 0; d < 4; d++)
                {
                    if (links[s * 4 + d] >= 0) continue;
                    edgeSpan[s] = s;
                    edgeSide[s] = (byte)d;
                    distance[s] = 0.5f;
                    break;
                }
            }
            // This sweep goes up in z and x, so it learns from the -X and -Z neighbours and the
            // diagonals beyond them, which it has already updated. The next one runs backwards and
            // covers the opposite directions in the same way.
            for (var z = 0; z < depth; z++)
                for (var x = 0; x < width; x++)
                    for (var s = start[z * width + x]; s < start[z * width + x + 1]; s++)
                    {
                        Learn(s, 2, 3, edgeSpan, edgeSide, distance);
                        Learn(s, 3, 0, edgeSpan, edgeSide, distance);
                    }
            for (var z = depth - 1; z >= 0; z--)
                for (var x = width - 1; x >= 0; x--)
                    for (var s = start[z * width + x]; s < start[z * width + x + 1]; s++)
                    {
                        Learn(s, 0, 1, edgeSpan, edgeSide, distance);
                        Learn(s, 1, 2, edgeSpan, edgeSide, distance);
                    }
            // In cells. Radius 0.4 with cells of 0.2 gives 2.499: spans at 0.5 and 1.5 go, and the
            // one at 2.5 stays, its near side being exactly 0.4 from the edge. The small slack
            // keeps rounding from dropping that one.
            var threshold = radius / cellSize + 0.5f - 1e-3f;
            for (var s = 0; s < n; s++)
                if (distance[s] < threshold) kept[s] = false;
            // Links into dropped spans are cut after all drops are decided. ToMesh follows links
            // without checking kept, so a link left here would pull eroded floor into a rectangle.
            for (var s = 0; s < n; s++)
                for (var d = 0; d < 4; d++)
                {
                    var t = links[s * 4 + d];
                    if (t >= 0 && !kept[t]) links[s * 4 + d] = -1;
                }
        }

        /// <summary>Takes the nearest edge known to the straight neighbour or the diagonal one past it, if nearer.</summary>
        private void Learn(int s, int straight, int diagonal, int[] edgeSpan, byte[] edgeSide, float[] distance)
        {
            // The diagonal is reached only through the straight neighbour, so nothing is learned
            // across a missing link.
            var a = links[s * 4 + straight];
            if (a < 0) return;
            Offer(s, a, edgeSpan, edgeSide, distance);
            var b = links[a * 4 + diagonal];
            if (b >= 0) Offer(s, b, edgeSpan, edgeSide, distance);
        }

        /// <summary>
        /// Passes on which edge is nearest, not a summed distance: the length is measured afresh
        /// from this span's centre, so errors do not add up from cell to cell.
        /// </summary>
        private void Offer(int s, int from, int[] edgeSpan, byte[] edgeSide, float[] distance)
        {
            var e = edgeSpan[from];
            if (e < 0) return;
            var d = EdgeDistance(s, e, edgeSide[from]);
            if (d >= distance[s]) return;
            distance[s] = d;
            edgeSpan[s] = e;
            edgeSide[s] = edgeSide[from];
        }

        /// <summary>From the centre of span <paramref name="s"/> to the given side of span <paramref name="e"/>'s cell, in cells.</summary>
        private float EdgeDistance(int s, int e, int side)
        {
            // The cell is flattened to the one side that is the edge, and the centre is clamped
            // onto that segment. From cell (5, 4) to side 2 of cell (2, 0), both dx and dz are
            // 3.5, about 4.95 cells.
            var px = cellX[s] + 0.5f;
            var pz = cellZ[s] + 0.5f;
            float x0 = cellX[e], z0 = cellZ[e], x1 = x0 + 1, z1 = z0 + 1;
            switch (side)
            {
                case 0: x0 = x1; break;
                case 2: x1 = x0; break;
                case 1: z0 = z1; break;
                default: z1 = z0; break;
            }
            var dx = px - Math.Clamp(px, x0, x1);
            var dz = pz - Math.Clamp(pz, z0, z1);
            return MathF.Sqrt(dx * dx + dz * dz);
        }

        /// <summary>
        /// Covers the kept spans greedily with rectangles, then writes links, heights and a column
        /// lookup as flat arrays. Each kept span ends up in exactly one rectangle, and polyOf stays
        /// -1 for the dropped ones.
        /// </summary>
        public NavMesh ToMesh(NavMeshSettings settings, float originX, float originZ, int width, int depth)
        {
            var n = top.Length;
            var polyOf = new int[n];
            Array.Fill(polyOf, -1);
            var rects = new List<(int X, int Z, int W, int H)>();
            var rectStart = new List<int> { 0 };
            var spans = new List<int>(n);
            var row = new List<int>(MaxRectCells);

            for (var z = 0; z < depth; z++)
                for (var x = 0; x < width; x++)
                    for (var s = start[z * width + x]; s < start[z * width + x + 1]; s++)
                    {
                        if (!kept[s] || polyOf[s] >= 0) continue;
                        var id = rects.Count;
                        var first = spans.Count;
                        spans.Add(s);
                        polyOf[s] = id;
                        var w = 1;
                        // Grows along +X first, which fixes the width, and then along +Z by whole
                        // rows. Both stop at a missing link, a span already taken or the size
                        // limit.
                        for (var cur = s; w < MaxRectCells; w++)
                        {
                            var next = links[cur * 4];
                            if (next < 0 || polyOf[next] >= 0) break;
                            spans.Add(next);
                            polyOf[next] = id;
                            cur = next;
                        }
                        var h = 1;
                        for (; h < MaxRectCells; h++)
                        {
                            row.Clear();
                            var above = first + (h - 1) * w;
                            for (var i = 0; i < w; i++)
                            {
                                var t = links[spans[above + i] * 4 + 1];
                                // Each span of the new row must also link to the one before it in
                                // the row, or the rectangle could cover a wall or a jump in level
                                // between two cells.
                                if (t < 0 || polyOf[t] >= 0 || (i > 0 && links[row[i - 1] * 4] != t)) break;
                                row.Add(t);
                            }
                            if (row.Count < w) break;
                            // Claimed only once the row is complete, so a row that fails halfway
                            // leaves its spans free for later rectangles.
                            foreach (var t in row) polyOf[t] = id;
                            spans.AddRange(row);
                        }
                        rects.Add((x, z, w, h));
                        rectStart.Add(spans.Count);
                    }

            var polyCount = rects.Count;
            var heights = new float[spans.Count];
            // Spans were added row by row, so the height of cell (i, j) is at the rectangle's
            // start + j * w + i, as NavMesh.Height expects.
            for (var i = 0; i < spans.Count; i++) heights[i] = floor[spans[i]];

            var linkStart = new int[polyCount + 1];
            var linkTo = new List<int>();
            var linkSide = new List<byte>();
            var linkMin = new List<float>();
            var linkMax = new List<float>();
            var cs = settings.CellSize;
            for (var p = 0; p < polyCount; p++)
            {
                linkStart[p] = linkTo.Count;
                var (px, pz, pw, ph) = rects[p];
                var baseIndex = rectStart[p];
                for (var side = 0; side < 4; side++)
                {
                    var along = side is 0 or 2 ? ph : pw;
                    var origin = side is 0 or 2 ? originZ + pz * cs : originX + px * cs;
                    var runPoly = -1;
                    var runStart = 0;
                    // Joins neighbouring cells that lead to the same polygon into one link. A side
                    // leading to 7, 7, wall, 9 gives a link to 7 over cells 0 to 2 and one to 9
                    // over 3 to 4. The extra round at i == along yields -1 and so closes the last
                    // run.
                    for (var i = 0; i <= along; i++)
                    {
                        var q = -1;
                        if (i < along)
                        {
                            // Index of the i-th cell along the side within the rectangle's rows.
                            // For 3 by 2 cells, side 0 takes 2 and 5, side 2 takes 0 and 3, side 1
                            // takes 3 to 5, and side 3 takes 0 to 2.
                            var cell = side switch
                            {
                                0 => i * pw + pw - 1,
                                2 => i * pw,
                                1 => (ph - 1) * pw + i,
                                _ => i,
                            };
                            var t = links[spans[baseIndex + cell] * 4 + side];
                            q = t >= 0 ? polyOf[t] : -1;
                        }
                        if (q == runPoly) continue;
                        if (runPoly >= 0)
                        {
                            linkTo.Add(runPoly);
                            linkSide.Add((byte)side);
                            // World coordinates along the side: Z for sides 0 and 2, X for the
                            // other two.
                            linkMin.Add(origin + runStart * cs);
                            linkMax.Add(origin + i * cs);
                        }
                        runPoly = q;
                        runStart = i;
                    }
                }
            }
            linkStart[polyCount] = linkTo.Count;

            // Lists the polygons over each grid cell, one entry per kept span, so that
            // NavMesh.Locate can search outwards from a point's cell. Stacked levels give a column
            // several entries.
            var columnStart = new int[width * depth + 1];
            var columnPolys = new List<int>();
            var columnFloors = new List<float>();
            for (var column = 0; column < width * depth; column++)
            {
                columnStart[column] = columnPolys.Count;
                for (var s = start[column]; s < start[column + 1]; s++)
                {
                    if (!kept[s]) continue;
                    columnPolys.Add(polyOf[s]);
                    columnFloors.Add(floor[s]);
                }
            }
            columnStart[^1] = columnPolys.Count;

            var polys = new int[polyCount * 4];
            var heightStart = new int[polyCount];
            for (var p = 0; p < polyCount; p++)
            {
                (polys[p * 4], polys[p * 4 + 1], polys[p * 4 + 2], polys[p * 4 + 3]) = rects[p];
                heightStart[p] = rectStart[p];
            }
            return new NavMesh(
                settings, originX, originZ, width, depth, polys, heightStart, heights,
                linkStart, [.. linkTo], [.. linkSide], [.. linkMin], [.. linkMax],
                columnStart, [.. columnPolys], [.. columnFloors]);
        }
    }
}
