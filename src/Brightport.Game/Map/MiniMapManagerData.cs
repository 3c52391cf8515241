using Brightport.Engine.Ui.Maps;
using Brightport.Game.Core.Events;

namespace Brightport.Game.Map;

public sealed class MiniMapManagerData
{
    public float MiniMapIconSizeMultiplier { get; init; } = 1f;

    public float FullMapIconSizeMultiplier { get; init; } = 2f;

    /// <summary>What the full map shows.</summary>
    public required MapChart HighResolutionTexture { get; init; }

    /// <summary>What the small map shows, in every frame of the game.</summary>
    public required MapChart LowResolutionTexture { get; init; }

    public float DefaultZoom { get; init; } = 40f;

    public required GameEvent MapOpenEvent { get; init; }

    public required GameEvent MapCloseEvent { get; init; }
}
