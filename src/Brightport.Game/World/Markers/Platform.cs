namespace Brightport.Game.World.Markers;

/// <summary>Moving ground that carries the player along.</summary>
public sealed class Platform : Component;
