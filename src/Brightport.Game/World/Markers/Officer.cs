namespace Brightport.Game.World.Markers;

/// <summary>A police officer: what they do to the player is shown as the police's doing.</summary>
public sealed class Officer : Component;
