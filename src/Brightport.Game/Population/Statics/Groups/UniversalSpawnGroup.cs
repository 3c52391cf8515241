namespace Brightport.Game.Population.Statics.Groups;

/// <summary>Parked cars, sellers, bystanders or gangsters, by the spawner whose container it lies in.</summary>
public sealed class UniversalSpawnGroup : SpawnGroup;
