using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Engine.Rendering;

/// <summary>
/// Draws a figure of rigid parts in one call: each vertex follows the bone it was built on
/// (<see cref="MeshBuilder.OnBone"/>). A bone that is inactive hides its part.
/// </summary>
public sealed class JointedRenderer(Mesh mesh) : MeshRenderer(mesh)
{
    public const int MaxBones = 24;

    /// <summary>The first is the one that the others stay near, such as the hips.</summary>
    public required IReadOnlyList<SceneObject> Bones
    {
        get;
        set => field = value.Count is > 0 and <= MaxBones
            ? value
            : throw new ArgumentException($"A figure has 1 to {MaxBones} bones.");
    }

    /// <summary>How far any part gets from the first bone.</summary>
    public float Radius { get; init; } = 1.4f;

    public override Bounds Bounds => Bounds.Around(Bones[0].Position, Vector3.Abs(Bones[0].WorldScale) * Radius * 2f);
}
