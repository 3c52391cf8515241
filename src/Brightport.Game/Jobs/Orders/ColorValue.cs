namespace Brightport.Game.Jobs.Orders;

/// <summary>A colour that several settings share.</summary>
public sealed record ColorValue(Rgba Value);
