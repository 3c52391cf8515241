namespace Brightport.Game.Player;

/// <summary>A tag with no behaviour: the frame rate is the player's choice, which the settings service applies.</summary>
public sealed class SetTargetFrameRate : Component;
