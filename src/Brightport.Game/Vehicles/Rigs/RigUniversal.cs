namespace Brightport.Game.Vehicles.Rigs;

/// <summary>One seat of a vehicle.</summary>
public sealed class RigUniversal : Component;
