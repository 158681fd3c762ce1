using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.World;

/// <summary>Scrolls the texture of the line on its object along the line, in game time.</summary>
public sealed class LineOffsetAnimationKRV : Component
{
    /// <summary>Texture units a second.</summary>
    public float speed = 1f;

    private LineRenderer? line;

    protected override void OnFirstFrame() => line = Get<LineRenderer>();

    protected override void OnFrame()
    {
        if (line?.Material is not { } material) return;
        material.TextureOffset += new Vector2(speed * Time.DeltaTime, 0f);
        line.Material = material;
    }
}
