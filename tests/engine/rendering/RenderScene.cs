/*
 * Builds a small scene for rendering tests and returns the view made from it. The constructor sets
 * a 1280 by 720 screen and the main camera, Add places renderers, and Build refills the one List
 * that Batches then reads. A view's ranges are indices into that List, so read them before
 * building again.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Rendering;

/// <summary>A test host with a camera at the origin looking along z, and builders for drawn objects.</summary>
internal sealed class RenderScene : TestHost
{
    public static readonly Mesh Cube = MeshBuilder.Box(Vector3.One, "cube");
    public static readonly Mesh Ball = MeshBuilder.Sphere(0.5f, 12, "ball");

    public RenderScene()
    {
        Screen.SetSize(1280, 720);
        var eye = new SceneObject("camera") { Tag = Camera.MainTag };
        Camera = eye.Add(new Camera { FieldOfView = 60f, Near = 0.3f, Far = 100f });
    }

    /// <summary>
    /// The last view is returned, so an extra camera must sort before this one for Build to give
    /// this camera's view.
    /// </summary>
    public Camera Camera { get; }
    public SceneDrawList List { get; } = new();

    public MeshRenderer Add(Mesh mesh, Material material, Vector3 at, int layer = 0)
    {
        var o = new SceneObject($"{mesh.Name} at {at}") { Layer = layer };
        o.Transform.LocalPosition = at;
        return o.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }

    public SceneView Build()
    {
        SceneRendering.BuildDrawList(List);
        return List.Views[^1];
    }

    /// <summary>The batches of a range, as (mesh, material, instance count).</summary>
    public List<(string Mesh, string Material, int Count)> Batches(DrawRange range)
    {
        var result = new List<(string, string, int)>();
        for (var i = range.First; i < range.End; i++)
        {
            var b = List.Batches[i];
            result.Add((b.Mesh.Name, b.Material.Name, b.InstanceCount));
        }
        return result;
    }
}
