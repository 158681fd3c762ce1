using Headhunt.Engine;

namespace Headhunt.Game.Cameras;

/// <summary>Stays where another object is, without taking its turns.</summary>
public sealed class FollowTransformObjectKRV : Component
{
    public Transform? followTransform;

    protected override void OnFrame()
    {
        if (followTransform != null) Transform.Position = followTransform.Position;
    }
}
