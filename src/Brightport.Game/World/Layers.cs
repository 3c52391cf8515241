namespace Brightport.Game.World;

/// <summary>Every layer of the game.</summary>
public static class Layers
{
    public static Layer Default => Layer.Default;

    public static Layer Vehicles { get; } = new(1, "Vehicles");

    public static Layer ImportantBuildings { get; } = new(2, "ImportantBuildings");

    public static Layer SecondaryBuildings { get; } = new(3, "SecondaryBuildings");

    public static Layer ImportanrProps { get; } = new(4, "ImportanrProps");

    public static Layer SecondaryProps { get; } = new(5, "SecondaryProps");

    /// <summary>The stand-in for a car that knocks people over, and touches nothing else.</summary>
    public static Layer VehiclesRagdollDamager { get; } = new(6, TagsLayers.VehiclesRagdollDamage);

    public static Layer Player { get; } = new(7, "Player");

    public static Layer Ladders { get; } = new(8, "Ladders");

    public static Layer Triggers { get; } = new(9, "Triggers");

    public static Layer Projectiles { get; } = new(10, "Projectiles");

    /// <summary>The capsule round a person on foot.</summary>
    public static Layer People { get; } = new(11, "People");

    /// <summary>A person's limbs.</summary>
    public static Layer Ragdolls { get; } = new(12, "Ragdolls");

    /// <summary>
    /// The space round something that the player uses, by which the view ray finds it even off its very outline. Nothing
    /// else meets it: bodies, shots and blows pass through to what is there.
    /// </summary>
    public static Layer Reach { get; } = new(13, "Reach");

    /// <summary>
    /// The leafy crown of a tree, which has nothing solid to meet. Only the view behind a car looks for it, so that it
    /// never stands inside the leaves with the car hidden.
    /// </summary>
    public static Layer Foliage { get; } = new(14, "Foliage");

    /// <summary>What the player holds. It is drawn in front of the world, so that it never sinks into a wall.</summary>
    public static Layer Hands { get; } = new(20, "Hands");
}
