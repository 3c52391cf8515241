using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Core.Events;
using Brightport.Game.World;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Effects;

namespace Brightport.Content.Templates.Props;

/// <summary>Props that stand fast until something hits them hard enough. Each is given the pose of its foot.</summary>
public sealed class Breakables(EffectEventEvent effects)
{
    private const float DrawDistance = 140f;

    // A blast reaches a prop with about a third of its force: 280 at the very most.
    private const float Glass = 30f;
    private const float Planks = 100f;
    private const float Trunk = 140f;
    private const float Sheet = 180f;

    public SceneObject Pane(Pose foot) =>
        Create(nameof(Pane), foot, PropModels.Pane, PropModels.PaneSize, Glass, EffectName.WindowGlass);

    public SceneObject Pallet(Pose foot) =>
        Create(nameof(Pallet), foot, PropModels.Pallet, PropModels.PalletSize, Planks, EffectName.YellowWood);

    public SceneObject Fence(Pose foot) =>
        Create(nameof(Fence), foot, PropModels.Fence, PropModels.FenceSize, Planks, EffectName.WhiteWood);

    public SceneObject GoldenTree(Pose foot) =>
        Create("Golden tree", foot, PropModels.GoldenTree, PropModels.TreeSize, Trunk, EffectName.YellowTree).With(Leafy);

    public SceneObject GreenTree(Pose foot) =>
        Create("Green tree", foot, PropModels.GreenTree, PropModels.TreeSize, Trunk, EffectName.BrownTree).With(Leafy);

    public SceneObject Locker(Pose foot) =>
        Create(nameof(Locker), foot, PropModels.Locker, PropModels.LockerSize, Sheet, EffectName.BrownMetal)
            .Tagged(SurfaceTags.Metal);

    /// <summary>A shot into a tree sends bark and leaves flying, as one into a lawn does; its layer would say stone.</summary>
    private static ImpactMaterialStorage Leafy => new() { Material = ImpactMaterial.Grass };

    private SceneObject Create(string name, Pose foot, Mesh model, Vector3 size, float breakingForce, EffectName effect)
    {
        var middle = Vector3.Up * size.Y / 2f;
        return new SceneObject(name, foot.ToWorld(new Pose(middle)))
        {
            new BoxCollider { Size = size },
            new Destructible
            {
                DestructibleMaterial = new() { BreakingForce = breakingForce, EffectName = effect, EffectEvent = effects },
            },
            new SceneObject("Model", -middle)
            {
                new MeshRenderer(model) { DrawDistance = DrawDistance },
                new BlobShadow { Size = size.XZ + Vector2.One, Strength = 0.4f },
            },
        }.OnLayer(Layers.SecondaryProps);
    }
}
