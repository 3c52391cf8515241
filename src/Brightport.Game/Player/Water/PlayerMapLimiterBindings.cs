namespace Brightport.Game.Player.Water;

public sealed class PlayerMapLimiterBindings
{
    /// <summary>Only its height counts.</summary>
    public required SceneObject WaterLine { get; init; }
}
