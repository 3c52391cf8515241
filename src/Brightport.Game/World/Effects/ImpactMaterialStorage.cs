namespace Brightport.Game.World.Effects;

/// <summary>Names the surface of its object, ahead of what its layer or tag would say.</summary>
public sealed class ImpactMaterialStorage : Component
{
    public required ImpactMaterial Material { get; init; }
}
