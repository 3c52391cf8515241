namespace Brightport.Game.World.Culling;

/// <param name="Distance">In metres from the player.</param>
public sealed record AutoCullingSettings(CullerType CullerType, float Distance);
