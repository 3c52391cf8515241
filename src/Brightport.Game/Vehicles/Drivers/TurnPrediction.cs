namespace Brightport.Game.Vehicles.Drivers;

/// <summary>How many degrees the path turns within how many metres.</summary>
public readonly record struct TurnPrediction(float Distance, float Angle);
