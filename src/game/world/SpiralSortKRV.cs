using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Game.World;

/// <summary>Lays its children out up a spiral staircase, each a step higher and a step further round than the last.</summary>
public sealed class SpiralSortKRV : Component
{
    public float stepHeight = 0.3f;

    /// <summary>Degrees.</summary>
    public float stepAngle = 15f;

    private void Sort()
    {
        var i = 0;
        foreach (var child in Transform.Children.ToArray())
        {
            child.LocalRotation = Euler.ToQuaternion(0f, stepAngle * i, 0f);
            child.LocalPosition = new Vector3(0f, stepHeight * i, 0f);
            i++;
        }
    }
}
