using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Game.World.Culling;

/// <summary>When the scene starts, merges the meshes under each target into one for each material, to draw them in one call.</summary>
public sealed class MeshCombiner : Component
{
    /// <summary>Nothing under them may move afterwards.</summary>
    public required IReadOnlyList<SceneObject> Targets { get; init; }

    protected override void OnStarted()
    {
        foreach (var target in Targets)
        {
            foreach (var parts in target.FindActiveInChildren<MeshRenderer>().GroupBy(part => part.Material))
            {
                var merged = new MeshRenderer(Merge(parts, target.Pose)) { Material = parts.Key };
                App.Stage.Spawn(new SceneObject(target.Name, target.Pose).OnLayer(target.Layer).With(merged));
            }
        }
    }

    /// <summary>The parts stop drawing themselves. The mesh is in the space of <paramref name="origin"/>.</summary>
    private static Mesh Merge(IEnumerable<MeshRenderer> parts, Pose origin) => Mesh.Build(mesh =>
    {
        using var local = mesh.At(origin.ToLocal(Pose.Identity));
        foreach (var part in parts)
        {
            using var placed = mesh.Transformed(part.Owner.WorldMatrix);
            mesh.Add(part.Mesh);
            part.Enabled = false;
        }
    });
}
