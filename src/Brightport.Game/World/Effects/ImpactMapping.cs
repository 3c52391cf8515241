namespace Brightport.Game.World.Effects;

/// <summary>Objects on any of these layers, or with any of these tags, are of this material.</summary>
public sealed record ImpactMapping(ImpactMaterial Material, LayerMask LayerMask, params IReadOnlyList<string> Tags)
{
    public bool HasAttribute(SceneObject target) => LayerMask.Contains(target.Layer) || Tags.Contains(target.Tag);
}
