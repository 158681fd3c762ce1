using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Guards;

/// <summary>A marked spot of a guard's ground, drawn as a box of its size among the debug lines.</summary>
public sealed class BotMovePointKRV : Component
{
    public Vector3 Size = Vector3.One;

    public void DrawGizmos()
    {
        var c = Transform.Position;
        var h = Size * 0.5f;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
            corners[i] = c + new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
        for (var i = 0; i < 8; i++)
            foreach (var bit in (ReadOnlySpan<int>)[1, 2, 4])
                if ((i & bit) == 0) DebugLines.AddSegment(corners[i], corners[i | bit], Color.White);
    }
}
