using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

/// <summary>Draws development markers into the engine's list of debug lines.</summary>
public static class GizmosExtension
{
    /// <summary>A wire sphere at each end and four lines joining their sides.</summary>
    public static void DrawCapsule(Vector3 startPos, Vector3 endPos, float radius, Color colour)
    {
        DebugLines.AddSphere(startPos, radius, colour);
        DebugLines.AddSphere(endPos, radius, colour);
        var d = startPos - endPos;
        foreach (var side in (ReadOnlySpan<Vector3>)[Side(d, -Vector3.UnitX), Side(d, Vector3.UnitZ)])
        {
            DebugLines.AddSegment(startPos + side * radius, endPos + side * radius, colour);
            DebugLines.AddSegment(startPos - side * radius, endPos - side * radius, colour);
        }
    }

    private static Vector3 Side(Vector3 d, Vector3 axis)
    {
        var s = Vector3.Cross(d, axis);
        return s.Length() > 0.00001f ? Vector3.Normalize(s) : Vector3.Zero;
    }
}
