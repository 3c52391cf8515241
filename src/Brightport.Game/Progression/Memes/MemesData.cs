using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.Screens.Memes;

namespace Brightport.Game.Progression.Memes;

/// <summary>The settings of the card collection. What the player has collected is a stored record.</summary>
public sealed class MemesData
{
    public required WorkerSettings HintWorker { get; init; }

    public required IReadOnlyList<NonConsumableObject> Cards { get; init; }

    /// <summary>These are never hinted at, and not presented when they are picked up.</summary>
    public IReadOnlyList<NonConsumableObject> CardsExcludedFromHinting { get; init; } = [];

    public required Func<MemeCardItem> ListItem { get; init; }

    /// <summary>In metres.</summary>
    public float HintRadius { get; init; } = 20f;

    /// <summary>In seconds.</summary>
    public float HintDuration { get; init; } = 60f;

    /// <summary>How far a hint's centre may lie from its card, as a share of the radius.</summary>
    public float HintMaxOffset { get; init; } = 0.8f;
}
