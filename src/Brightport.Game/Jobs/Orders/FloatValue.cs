namespace Brightport.Game.Jobs.Orders;

/// <summary>A number that several settings share.</summary>
public sealed record FloatValue(float Value);
