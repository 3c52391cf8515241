namespace Brightport.Game.Player;

/// <summary>What the player looks like.</summary>
public sealed class Skin
{
    public required string ID { get; init; }

    /// <summary>The whole body, as cut-scenes and driving seats show it.</summary>
    public required Func<SceneObject> Actor { get; init; }

    /// <summary>One first-person arm.</summary>
    public required Func<SceneObject> Arm { get; init; }
}
