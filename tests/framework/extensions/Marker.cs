using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Framework.Tests.Extensions;

/// <summary>A component that only marks where its object stands.</summary>
internal sealed class Marker : Component
{
    public static Marker At(Vector3 position, string name = "marker")
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        return o.Add(new Marker());
    }
}
