using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using ZTExtension;

namespace Headhunt.Game.World;

/// <summary>
/// A guide line drawn from one thing to another, following both as they move; with either of them missing it
/// draws nothing. Pooled, so one template serves every tutorial that points somewhere.
/// </summary>
public sealed class TutorialLineKRV : RecyclableObject
{
    // Just clear of the paving, so the line never flickers into the ground.
    private const float Lift = 0.2f;

    public required LineRenderer line;

    public Transform? start;
    public Transform? end;

    private readonly Vector3[] points = new Vector3[2];

    protected override void OnFrame() => Refresh();

    public void SetTarget(Transform? start, Transform? end)
    {
        this.start = start;
        this.end = end;
    }

    public void ClearTarget() => SetTarget(null, null);

    public override void OnRecycled()
    {
        ClearTarget();
        line.PositionCount = 0;
    }

    private void Refresh()
    {
        // A target destroyed with its object counts as gone.
        if (start is not { SceneObject.IsDestroyed: false } || end is not { SceneObject.IsDestroyed: false })
        {
            line.PositionCount = 0;
            return;
        }
        points[0] = start.Position + new Vector3(0f, Lift, 0f);
        points[1] = end.Position + new Vector3(0f, Lift, 0f);
        line.SetPositions(points);
    }
}
