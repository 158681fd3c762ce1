using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Headhunt.Engine.Physics;

/// <summary>Gathers what the broad phase finds into a list that is kept and reused.</summary>
internal readonly struct CandidateSink(List<ShapeProxy> into) : ISink<IDynamicTreeProxy>
{
    public void Add(in IDynamicTreeProxy item) => into.Add((ShapeProxy)item);
}
