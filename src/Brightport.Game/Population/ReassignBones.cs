using Brightport.Engine.Rendering;

namespace Brightport.Game.Population;

/// <summary>An aid to building figures: it makes another mesh, such as a coat, follow the bones of a body.</summary>
public sealed class ReassignBones : Component
{
    public required JointedRenderer AttachedSkinnedMeshRenderer { get; init; }

    public JointedRenderer? SkinnedMeshRendererToAttach { get; init; }

    /// <summary>The first is the root bone.</summary>
    private IReadOnlyList<SceneObject> Bones { get => Late.Bound(field); set; }

    public void CacheBones() => Bones = AttachedSkinnedMeshRenderer.Bones;

    public void Attach() => Attach(Late.Bound(SkinnedMeshRendererToAttach));

    public void Attach(JointedRenderer renderer) => renderer.Bones = Bones;
}
