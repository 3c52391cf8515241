namespace Brightport.Game.World;

/// <summary>The tags that code looks for, and the layer masks that several systems share.</summary>
public static class TagsLayers
{
    public const string LayerDefault = nameof(Layers.Default);
    public const string VehiclesRagdollDamage = "VehiclesRagdollDamager";
    public const string TagMiniMapCamera = "MiniMap";
    public const string TagSniperCamera = "SniperCamera";
    public const string NonAITargetTag = "NonAITarget";

    private static readonly LayerMask Buildings = Layers.ImportantBuildings | Layers.SecondaryBuildings;

    public static LayerMask AllLayersMask => LayerMask.All;

    /// <summary>What dents a car that runs into it.</summary>
    public static LayerMask VehicleDamageLayerMask { get; } =
        Layers.Default | Layers.Vehicles | Buildings | Layers.ImportanrProps;

    public static LayerMask EyeContactObstacles { get; } =
        Layers.Default | Layers.ImportanrProps | Layers.SecondaryProps | Buildings;

    public static LayerMask InteractiveLayers => Layers.Default;

    public static bool IsVehicleDamageContainsLayer(Layer layer) => VehicleDamageLayerMask.Contains(layer);

    public static LayerMask GetVehicleExitObstaclesLayers() => ~(Layers.VehiclesRagdollDamager | Layers.Reach);

    public static LayerMask GetInteractiveLayers() => InteractiveLayers;

    public static LayerMask GetEyeContactObstaclesLayers() => EyeContactObstacles;

    /// <summary>The layers that collide with this one.</summary>
    public static LayerMask GetPhysicsLayerMask(Layer layer) => App.Physics.CollidingWith(layer);
}
