using Headhunt.Engine.UI;
using ZTExtension.UI;

namespace Headhunt.Game.Workers;

/// <summary>An on-screen button pinned over a point of the world.</summary>
public class FollowTransformButtonKRV : TransformFollowerUI
{
    public required Button button;

    public Action? OnClick;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        button.OnClick.AddListener(() => OnClick?.Invoke());
    }
}
