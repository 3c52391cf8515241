namespace Brightport.Game.Population.Roles.Jobs;

/// <summary>Marks the ring round a waiting passenger, so that it can be pooled.</summary>
public sealed class PickUpZone : Component;
