using System.Numerics;

namespace Headhunt.Engine.Navigation;

/// <summary>
/// Walkable floor as grid-aligned rectangles, each with the floor height under its cells, linked where a
/// walker can cross from one to the next. Rectangles on different levels may lie over one another. Queries
/// are for the main thread: they share scratch memory so as not to allocate.
/// </summary>
public sealed class NavMesh
{
    private const float Epsilon = 1e-4f;
    private const float TieBreak = 1.02f;

    private readonly float originX, originZ, cellSize;
    private readonly int width, depth;
    private readonly int[] rects;
    private readonly int[] heightStart;
    private readonly float[] heights;
    private readonly int[] linkStart, linkTo;
    private readonly byte[] linkSide;
    private readonly float[] linkMin, linkMax;
    private readonly int[] columnStart, columnPolys;
    private readonly float[] columnFloors;
    private readonly int[] islands;
    private readonly int[] linkFrom;

    // Search scratch, stamped per query so that nothing needs clearing.
    private readonly int[] seen, closed, parent, heapIndex;
    private readonly float[] cost;
    private readonly Vector2[] entry;
    private readonly float[] linkLine;
    private readonly int[] heap;
    private readonly float[] heapKey, heapOrder;
    private int stamp;
    private readonly List<Vector2> portalLeft = [], portalRight = [];

    internal NavMesh(
        NavMeshSettings settings, float originX, float originZ, int width, int depth,
        int[] rects, int[] heightStart, float[] heights,
        int[] linkStart, int[] linkTo, byte[] linkSide, float[] linkMin, float[] linkMax,
        int[] columnStart, int[] columnPolys, float[] columnFloors)
    {
        Settings = settings;
        this.originX = originX;
        this.originZ = originZ;
        cellSize = settings.CellSize;
        this.width = width;
        this.depth = depth;
        this.rects = rects;
        this.heightStart = heightStart;
        this.heights = heights;
        this.linkStart = linkStart;
        this.linkTo = linkTo;
        this.linkSide = linkSide;
        this.linkMin = linkMin;
        this.linkMax = linkMax;
        this.columnStart = columnStart;
        this.columnPolys = columnPolys;
        this.columnFloors = columnFloors;

        var n = PolygonCount;
        linkFrom = new int[linkTo.Length];
        linkLine = new float[linkTo.Length];
        for (var p = 0; p < n; p++)
            for (var l = linkStart[p]; l < linkStart[p + 1]; l++)
            {
                linkFrom[l] = p;
                linkLine[l] = linkSide[l] switch { 0 => X1(p), 2 => X0(p), 1 => Z1(p), _ => Z0(p) };
            }
        islands = new int[n];
        seen = new int[n];
        closed = new int[n];
        parent = new int[n];
        heapIndex = new int[n];
        cost = new float[n];
        entry = new Vector2[n];
        heap = new int[n];
        heapKey = new float[n];
        heapOrder = new float[n];
        FindIslands();
    }

    public NavMeshSettings Settings { get; }

    public int PolygonCount => rects.Length / 4;

    /// <summary>How far from the mesh a path's ends and an agent may be and still count as on it.</summary>
    internal float SnapDistance => Settings.AgentHeight;

    internal static NavMesh Empty(NavMeshSettings settings) =>
        new(settings, 0, 0, 1, 1, [], [], [], [0], [], [], [], [], [0, 0], [], []);

    /// <summary>
    /// The mesh point nearest to <paramref name="position"/> within <paramref name="maxDistance"/>. When there
    /// is none, <paramref name="point"/> is infinite in every component.
    /// </summary>
    public bool SamplePosition(Vector3 position, float maxDistance, out Vector3 point)
    {
        if (Locate(position, maxDistance, out _, out point)) return true;
        point = new Vector3(float.PositiveInfinity);
        return false;
    }

    /// <summary>
    /// Fills <paramref name="path"/> with the shortest way over the mesh. An unreachable goal gives a partial
    /// path to the reachable point nearest to it; a start off the mesh gives an invalid, empty one.
    /// </summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (!Locate(from, SnapDistance, out var startPoly, out var start)) return false;
        var status = NavPathStatus.Complete;
        if (!Locate(to, SnapDistance, out var endPoly, out var end) || islands[endPoly] != islands[startPoly])
        {
            NearestInIsland(to, islands[startPoly], out endPoly, out end);
            status = NavPathStatus.Partial;
        }
        FindCorridor(startPoly, start, endPoly, end, path.corridor);
        StringPull(path.corridor, start, end, path.corners);
        path.Status = status;
        return true;
    }

    /// <summary>
    /// Walks the straight line from <paramref name="from"/> towards <paramref name="to"/> over the floor. True
    /// when it leaves the mesh first, with the hit where it does and the edge's normal (facing back along the line); otherwise the
    /// hit is the end, on the floor.
    /// </summary>
    public bool Raycast(Vector3 from, Vector3 to, out NavHit hit)
    {
        if (!Locate(from, SnapDistance, out var poly, out var start))
        {
            hit = new NavHit(from, Vector3.Zero, 0f);
            return true;
        }
        var s = new Vector2(start.X, start.Z);
        var d = new Vector2(to.X, to.Z) - s;
        for (var guard = 0; guard <= PolygonCount; guard++)
        {
            var next = Step(poly, s, d, out var tExit, out var side);
            if (tExit >= 1f) break;
            var p = s + d * tExit;
            if (next < 0)
            {
                var position = new Vector3(p.X, Height(poly, p.X, p.Y), p.Y);
                hit = new NavHit(position, SideNormal(side), Vector2.Distance(s, p));
                return true;
            }
            poly = next;
        }
        var endPoint = s + d;
        hit = new NavHit(new Vector3(endPoint.X, Height(poly, endPoint.X, endPoint.Y), endPoint.Y), Vector3.Zero, d.Length());
        return false;
    }

    internal int Island(int poly) => islands[poly];


    /// <summary>The floor height of a polygon at a point in or at the edge of it.</summary>
    internal float Height(int poly, float x, float z)
    {
        var px = rects[poly * 4];
        var pz = rects[poly * 4 + 1];
        var pw = rects[poly * 4 + 2];
        var ph = rects[poly * 4 + 3];
        var u = (x - originX) / cellSize - px - 0.5f;
        var v = (z - originZ) / cellSize - pz - 0.5f;
        var i = pw > 1 ? Math.Clamp((int)MathF.Floor(u), 0, pw - 2) : 0;
        var j = ph > 1 ? Math.Clamp((int)MathF.Floor(v), 0, ph - 2) : 0;
        var tu = pw > 1 ? u - i : 0f;
        var tv = ph > 1 ? v - j : 0f;
        var b = heightStart[poly] + j * pw + i;
        var h00 = heights[b];
        var h10 = pw > 1 ? heights[b + 1] : h00;
        var h01 = ph > 1 ? heights[b + pw] : h00;
        var h11 = pw > 1 && ph > 1 ? heights[b + pw + 1] : h01;
        return float.Lerp(float.Lerp(h00, h10, tu), float.Lerp(h01, h11, tu), tv);
    }

    /// <summary>The polygon nearest to a point within a distance, and the nearest point on it.</summary>
    internal bool Locate(Vector3 point, float maxDistance, out int poly, out Vector3 nearest)
    {
        poly = -1;
        nearest = point;
        if (PolygonCount == 0 || !float.IsFinite(point.X + point.Y + point.Z) || maxDistance < 0) return false;
        var best = maxDistance * maxDistance;
        var cx = (int)MathF.Floor((point.X - originX) / cellSize);
        var cz = (int)MathF.Floor((point.Z - originZ) / cellSize);
        var rings = (int)MathF.Min(MathF.Ceiling(maxDistance / cellSize) + 1, width + depth);
        var query = ++stamp;
        for (var r = 0; r <= rings; r++)
        {
            var gap = (r - 1) * cellSize;
            if (r > 1 && gap * gap > best) break;
            for (var z = cz - r; z <= cz + r; z++)
            {
                if (z < 0 || z >= depth) continue;
                var edgeRow = z == cz - r || z == cz + r;
                for (var x = cx - r; x <= cx + r; x += edgeRow ? 1 : 2 * r)
                {
                    if (x >= 0 && x < width)
                    {
                        var column = z * width + x;
                        for (var k = columnStart[column]; k < columnStart[column + 1]; k++)
                        {
                            var p = columnPolys[k];
                            if (seen[p] == query) continue;
                            seen[p] = query;
                            var q = ClosestPoint(p, point);
                            var d = Vector3.DistanceSquared(q, point);
                            if (d <= best)
                            {
                                best = d;
                                poly = p;
                                nearest = q;
                            }
                        }
                    }
                    if (r == 0) break;
                }
            }
        }
        return poly >= 0;
    }

    internal Vector3 ClosestPoint(int poly, Vector3 point)
    {
        var x = Math.Clamp(point.X, X0(poly), X1(poly));
        var z = Math.Clamp(point.Z, Z0(poly), Z1(poly));
        return new Vector3(x, Height(poly, x, z), z);
    }

    internal bool Contains(int poly, Vector2 p) =>
        p.X >= X0(poly) - Epsilon && p.X <= X1(poly) + Epsilon && p.Y >= Z0(poly) - Epsilon && p.Y <= Z1(poly) + Epsilon;

    /// <summary>
    /// Moves from a point in <paramref name="poly"/> towards <paramref name="to"/>, sliding along the mesh's
    /// edges, and returns where it ends on the floor. <paramref name="poly"/> becomes the polygon it ends in;
    /// <paramref name="visited"/> receives the polygons crossed, in order, the first and last included.
    /// </summary>
    internal Vector3 MoveAlongSurface(ref int poly, Vector3 from, Vector3 to, List<int> visited)
    {
        visited.Clear();
        visited.Add(poly);
        var p = new Vector2(from.X, from.Z);
        var target = new Vector2(to.X, to.Z);
        for (var guard = 0; guard < 64 && !Contains(poly, target); guard++)
        {
            var d = target - p;
            var next = Step(poly, p, d, out var t, out var side);
            t = Math.Clamp(t, 0f, 1f);
            var exit = p + d * t;
            if (next >= 0)
            {
                poly = next;
                visited.Add(poly);
                p = exit;
                continue;
            }
            // A wall: keep only the motion along it.
            p = exit;
            if (side is 0 or 2) target.X = side == 0 ? X1(poly) : X0(poly);
            else target.Y = side == 1 ? Z1(poly) : Z0(poly);
        }
        if (!Contains(poly, target)) target = p;
        target.X = Math.Clamp(target.X, X0(poly), X1(poly));
        target.Y = Math.Clamp(target.Y, Z0(poly), Z1(poly));
        return new Vector3(target.X, Height(poly, target.X, target.Y), target.Y);
    }

    /// <summary>
    /// The polygons from <paramref name="startPoly"/> to <paramref name="endPoly"/>. Each edge is crossed where
    /// the way on from the last crossing to the goal is shortest, so open floor costs about its straight
    /// length however finely it is cut; entries are compared by their whole estimate, since a cheaper entry
    /// far off the way on is the worse one.
    /// </summary>
    internal void FindCorridor(int startPoly, Vector3 start, int endPoly, Vector3 end, List<int> corridor)
    {
        corridor.Clear();
        var goal = new Vector2(end.X, end.Z);
        var query = ++stamp;
        var heapCount = 0;
        var s = new Vector2(start.X, start.Z);
        seen[startPoly] = query;
        parent[startPoly] = -1;
        entry[startPoly] = s;
        cost[startPoly] = 0;
        Push(startPoly, Vector2.Distance(s, goal), ref heapCount);
        var found = startPoly == endPoly;
        var bestPoly = startPoly;
        var bestLeft = float.MaxValue;
        while (heapCount > 0 && !found)
        {
            var n = Pop(ref heapCount);
            if (n == endPoly)
            {
                found = true;
                break;
            }
            closed[n] = query;
            var at = entry[n];
            var left = Vector2.Distance(at, goal);
            if (left < bestLeft)
            {
                bestLeft = left;
                bestPoly = n;
            }
            var g0 = cost[n];
            var from = parent[n];
            for (var l = linkStart[n]; l < linkStart[n + 1]; l++)
            {
                var q = linkTo[l];
                if (q == from) continue;
                var x = CrossingPoint(l, at, goal);
                var g = g0 + Vector2.Distance(at, x);
                var h = Vector2.Distance(x, goal);
                if (q == endPoly)
                {
                    g += h;
                    h = 0;
                }
                // Ties go to the entry nearer the goal, so open floor is not searched breadth first.
                var key = g + h * TieBreak;
                // A polygon searched already keeps its way in, so that no way in can loop back on itself.
                var known = seen[q] == query;
                if (known && (closed[q] == query || key >= heapKey[q])) continue;
                seen[q] = query;
                parent[q] = n;
                entry[q] = x;
                cost[q] = g;
                if (known) Decrease(q, key);
                else Push(q, key, ref heapCount);
            }
        }
        var last = found ? endPoly : bestPoly;
        for (var p = last; p != -1 && corridor.Count < PolygonCount; p = parent[p]) corridor.Add(p);
        corridor.Reverse();
    }

    /// <summary>The point of a link's edge that makes the way from <paramref name="at"/> over it to <paramref name="goal"/> shortest.</summary>
    private Vector2 CrossingPoint(int link, Vector2 at, Vector2 goal)
    {
        var line = linkLine[link];
        var lo = linkMin[link];
        var hi = linkMax[link];
        if (linkSide[link] is 0 or 2)
        {
            var da = MathF.Abs(at.X - line);
            var sum = da + MathF.Abs(goal.X - line);
            var t = sum > 1e-9f ? da / sum : 0f;
            return new Vector2(line, Math.Clamp(at.Y + (goal.Y - at.Y) * t, lo, hi));
        }
        else
        {
            var da = MathF.Abs(at.Y - line);
            var sum = da + MathF.Abs(goal.Y - line);
            var t = sum > 1e-9f ? da / sum : 0f;
            return new Vector2(Math.Clamp(at.X + (goal.X - at.X) * t, lo, hi), line);
        }
    }

    /// <summary>
    /// Where the line from <paramref name="from"/> along <paramref name="d"/> leaves the polygon (as a fraction
    /// of <paramref name="d"/>), and the polygon it enters there, or -1 at a wall. A line through a corner
    /// tries both sides.
    /// </summary>
    private int Step(int poly, Vector2 from, Vector2 d, out float t, out int side)
    {
        t = ExitParameter(poly, from, d, out side, out var otherT, out var otherSide);
        var p = from + d * t;
        var next = LinkAt(poly, side, side is 0 or 2 ? p.Y : p.X);
        if (next < 0 && otherT - t < 1e-4f)
        {
            next = LinkAt(poly, otherSide, otherSide is 0 or 2 ? p.Y : p.X);
            if (next >= 0) side = otherSide;
        }
        return next;
    }

    /// <summary>The corners of the shortest line from start to end within the corridor's polygons.</summary>
    internal void StringPull(List<int> corridor, Vector3 start, Vector3 end, List<Vector3> corners)
    {
        corners.Clear();
        portalLeft.Clear();
        portalRight.Clear();
        var s = new Vector2(start.X, start.Z);
        var e = new Vector2(end.X, end.Z);
        portalLeft.Add(s);
        portalRight.Add(s);
        for (var i = 0; i + 1 < corridor.Count; i++)
        {
            var link = FindLink(corridor[i], corridor[i + 1]);
            if (link < 0) break;
            Portal(link, out var left, out var right);
            portalLeft.Add(left);
            portalRight.Add(right);
        }
        portalLeft.Add(e);
        portalRight.Add(e);
        var last = portalLeft.Count - 1;

        corners.Add(start);
        var apex = s;
        var funnelLeft = s;
        var funnelRight = s;
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        for (var i = 1; i <= last; i++)
        {
            var left = portalLeft[i];
            var right = portalRight[i];
            if (Area2(apex, funnelRight, right) <= 0f)
            {
                if (apex == funnelRight || Area2(apex, funnelLeft, right) >= 0f)
                {
                    funnelRight = right;
                    rightIndex = i;
                }
                else
                {
                    AddCorner(corners, corridor, funnelLeft, leftIndex, last);
                    apex = funnelRight = funnelLeft;
                    apexIndex = rightIndex = leftIndex;
                    i = apexIndex;
                    continue;
                }
            }
            if (Area2(apex, funnelLeft, left) >= 0f)
            {
                if (apex == funnelLeft || Area2(apex, funnelRight, left) <= 0f)
                {
                    funnelLeft = left;
                    leftIndex = i;
                }
                else
                {
                    AddCorner(corners, corridor, funnelRight, rightIndex, last);
                    apex = funnelLeft = funnelRight;
                    apexIndex = leftIndex = rightIndex;
                    i = apexIndex;
                    continue;
                }
            }
        }
        if (corners.Count == 1 || Vector2.DistanceSquared(new Vector2(corners[^1].X, corners[^1].Z), e) > 1e-8f)
            corners.Add(end);
        else corners[^1] = end;
    }

    /// <summary>The link from polygon <paramref name="a"/> to <paramref name="b"/>, or -1.</summary>
    internal int FindLink(int a, int b)
    {
        for (var l = linkStart[a]; l < linkStart[a + 1]; l++)
            if (linkTo[l] == b) return l;
        return -1;
    }

    /// <summary>The shared edge of a link, as seen crossing it: its left and right ends (x right, z up).</summary>
    internal void Portal(int link, out Vector2 left, out Vector2 right)
    {
        var a = linkMin[link];
        var b = linkMax[link];
        var from = FromPoly(link);
        switch (linkSide[link])
        {
            case 0:
                left = new Vector2(X1(from), b);
                right = new Vector2(X1(from), a);
                break;
            case 2:
                left = new Vector2(X0(from), a);
                right = new Vector2(X0(from), b);
                break;
            case 1:
                left = new Vector2(a, Z1(from));
                right = new Vector2(b, Z1(from));
                break;
            default:
                left = new Vector2(b, Z0(from));
                right = new Vector2(a, Z0(from));
                break;
        }
    }

    internal void NearestInIsland(Vector3 point, int island, out int poly, out Vector3 nearest)
    {
        poly = -1;
        nearest = point;
        var best = float.MaxValue;
        for (var p = 0; p < PolygonCount; p++)
        {
            if (islands[p] != island) continue;
            var q = ClosestPoint(p, point);
            var d = Vector3.DistanceSquared(q, point);
            if (d < best)
            {
                best = d;
                poly = p;
                nearest = q;
            }
        }
    }

    private void AddCorner(List<Vector3> corners, List<int> corridor, Vector2 point, int portalIndex, int last)
    {
        if (portalIndex == 0 || portalIndex == last) return;
        var poly = corridor[Math.Min(portalIndex, corridor.Count - 1)];
        corners.Add(new Vector3(point.X, Height(poly, point.X, point.Y), point.Y));
    }

    /// <summary>Twice the signed area of the triangle; positive when c lies clockwise of a to b.</summary>
    private static float Area2(Vector2 a, Vector2 b, Vector2 c) =>
        (c.X - a.X) * (b.Y - a.Y) - (b.X - a.X) * (c.Y - a.Y);

    /// <summary>Where, as a fraction of <paramref name="d"/>, the line from <paramref name="p"/> leaves the polygon, and where it meets the other axis's side.</summary>
    private float ExitParameter(int poly, Vector2 p, Vector2 d, out int side, out float otherT, out int otherSide)
    {
        var tx = float.PositiveInfinity;
        var tz = float.PositiveInfinity;
        var sx = 0;
        var sz = 1;
        if (d.X > 1e-9f) tx = (X1(poly) - p.X) / d.X;
        else if (d.X < -1e-9f)
        {
            tx = (X0(poly) - p.X) / d.X;
            sx = 2;
        }
        if (d.Y > 1e-9f) tz = (Z1(poly) - p.Y) / d.Y;
        else if (d.Y < -1e-9f)
        {
            tz = (Z0(poly) - p.Y) / d.Y;
            sz = 3;
        }
        tx = MathF.Max(0f, tx);
        tz = MathF.Max(0f, tz);
        side = tx <= tz ? sx : sz;
        otherSide = tx <= tz ? sz : sx;
        otherT = MathF.Max(tx, tz);
        return MathF.Min(tx, tz);
    }

    /// <summary>The polygon across the given side at a coordinate along it, or -1 for a wall.</summary>
    private int LinkAt(int poly, int side, float along)
    {
        for (var l = linkStart[poly]; l < linkStart[poly + 1]; l++)
            if (linkSide[l] == side && along >= linkMin[l] - Epsilon && along <= linkMax[l] + Epsilon) return linkTo[l];
        return -1;
    }

    private int FromPoly(int link) => linkFrom[link];

    /// <summary>The normal of a polygon's side as a wall: pointing back onto the polygon.</summary>
    private static Vector3 SideNormal(int side) => side switch
    {
        0 => -Vector3.UnitX,
        1 => -Vector3.UnitZ,
        2 => Vector3.UnitX,
        _ => Vector3.UnitZ,
    };

    private float X0(int p) => originX + rects[p * 4] * cellSize;
    private float X1(int p) => originX + (rects[p * 4] + rects[p * 4 + 2]) * cellSize;
    private float Z0(int p) => originZ + rects[p * 4 + 1] * cellSize;
    private float Z1(int p) => originZ + (rects[p * 4 + 1] + rects[p * 4 + 3]) * cellSize;

    private void FindIslands()
    {
        Array.Fill(islands, -1);
        var stack = new Stack<int>();
        var next = 0;
        for (var p = 0; p < PolygonCount; p++)
        {
            if (islands[p] >= 0) continue;
            islands[p] = next;
            stack.Push(p);
            while (stack.Count > 0)
            {
                var n = stack.Pop();
                for (var l = linkStart[n]; l < linkStart[n + 1]; l++)
                {
                    if (islands[linkTo[l]] >= 0) continue;
                    islands[linkTo[l]] = next;
                    stack.Push(linkTo[l]);
                }
            }
            next++;
        }
    }

    private void Push(int node, float key, ref int count)
    {
        heapKey[node] = key;
        Up(count++, node, key);
    }

    private void Decrease(int node, float key)
    {
        heapKey[node] = key;
        Up(heapIndex[node], node, key);
    }

    private int Pop(ref int count)
    {
        var top = heap[0];
        count--;
        if (count > 0) Down(heap[count], heapOrder[count], count);
        return top;
    }

    private void Up(int i, int node, float key)
    {
        while (i > 0)
        {
            var p = (i - 1) >> 1;
            if (heapOrder[p] <= key) break;
            heap[i] = heap[p];
            heapOrder[i] = heapOrder[p];
            heapIndex[heap[i]] = i;
            i = p;
        }
        heap[i] = node;
        heapOrder[i] = key;
        heapIndex[node] = i;
    }

    private void Down(int node, float key, int count)
    {
        var i = 0;
        while (true)
        {
            var c = i * 2 + 1;
            if (c >= count) break;
            if (c + 1 < count && heapOrder[c + 1] < heapOrder[c]) c++;
            if (heapOrder[c] >= key) break;
            heap[i] = heap[c];
            heapOrder[i] = heapOrder[c];
            heapIndex[heap[i]] = i;
            i = c;
        }
        heap[i] = node;
        heapOrder[i] = key;
        heapIndex[node] = i;
    }
}
