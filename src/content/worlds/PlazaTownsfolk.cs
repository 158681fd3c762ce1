using System.Numerics;
using Headhunt.Content.Bots;
using Headhunt.Engine;

namespace Headhunt.Content.Worlds;

/// <summary>
/// The people of Sunny Plaza who are out and about: a few on each promenade beside the belt, one at each end
/// of the square, and one on the paths to the playground. Their spots keep clear of the doormats and of the
/// belt, so that they pass by the doors and never stand about in them.
/// </summary>
public static class PlazaTownsfolk
{
    /// <summary>Just past the lamps beside the belt, well short of the doormats.</summary>
    private const float Promenade = 7.5f;

    public static IReadOnlyList<(string Name, Vector3[] Spots)> Walks { get; } =
    [
        ("west promenade, south", [At(-Promenade, -27f), At(-Promenade, -5f), At(-Promenade, -44f)]),
        ("west promenade, north", [At(-Promenade, 17f), At(-Promenade, 38f), At(-Promenade, 5f)]),
        ("east promenade, south", [At(Promenade, -16f), At(Promenade, -38f), At(Promenade, 5f)]),
        ("east promenade, north", [At(Promenade, 27f), At(Promenade, 44f), At(Promenade, 16f)]),
        ("south end", [At(-24f, -45f), At(-11f, -45f), At(-32f, -44f)]),
        ("north end", [At(24f, 45f), At(12f, 45.5f), At(32f, 44f)]),
        ("playground paths", [At(38.5f, 0f), At(38.5f, -22f), At(38.5f, 22f)]),
    ];

    public static void Build()
    {
        var folk = new SceneObject("townsfolk").Transform;
        foreach (var (name, spots) in Walks) PasserBy.Build(folk, name, spots);
    }

    private static Vector3 At(float x, float z) => new(x, 0f, z);
}
