using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace ZTExtension.Animation;

/// <summary>Scrolls the main texture of its renderer's own material, in game time.</summary>
public sealed class MaterialOffsetAnim : LoopingAnim
{
    /// <summary>Texture units per second.</summary>
    public Vector2 deltaSpeed;
    public bool isPlaying;

    private MeshRenderer? render;

    protected override void OnInit() => render = Get<MeshRenderer>();

    protected override bool MustStartInEnable() => false;

    public override void Play() => isPlaying = true;

    /// <summary>The texture stays where it has scrolled to.</summary>
    public override void Stop() => isPlaying = false;

    protected override void OnFrame()
    {
        if (!isPlaying || render?.Material is not { } material) return;
        material.TextureOffset += deltaSpeed * Time.DeltaTime;
    }
}
