namespace Brightport.Content.Population;

/// <summary>Where a feature puts its spawn groups: one container for each static spawner.</summary>
public sealed class SpawnContainers
{
    /// <summary>Filled from afar, out of the player's notice.</summary>
    public SceneObject ParkedCars { get; } = new("Parked cars");

    /// <summary>Filled even when the player is close: for vehicles that the player owns.</summary>
    public SceneObject Garages { get; } = new("Garages");

    public SceneObject Sellers { get; } = new("Sellers");

    public SceneObject Bystanders { get; } = new("Bystanders");

    public SceneObject Gangsters { get; } = new("Gangsters");
}
