using Brightport.Engine.Rendering;

namespace Brightport.Game.Population;

/// <summary>An aid to building figures: it makes another mesh, such as a coat, follow the bones of a body.</summary>
public sealed class ReassignBones : Component
{
    // What a tool should write on the buttons for the two steps.
    public const string CacheTitle = "Cache Bones";
    public const string AttachTitle = "Attach Skinned Mesh Renderer";

    public required JointedRenderer AttachedSkinnedMeshRenderer { get; init; }

    public JointedRenderer? SkinnedMeshRendererToAttach { get; init; }

    /// <summary>As last cached.</summary>
    public IReadOnlyList<SceneObject> Bones { get => Late.Bound(field); private set; }

    public SceneObject RootBone => Bones[0];

    public void CacheBones() => Bones = AttachedSkinnedMeshRenderer.Bones;

    public void Attach() => Attach(Late.Bound(SkinnedMeshRendererToAttach));

    public void Attach(JointedRenderer renderer) => renderer.Bones = Bones;
}
