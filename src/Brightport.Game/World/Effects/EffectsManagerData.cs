using Brightport.Game.Core.Events;

namespace Brightport.Game.World.Effects;

public sealed class EffectsManagerData
{
    public required EffectsCollection EffectsCollection { get; init; }

    public required ImpactsCatalog ImpactsCatalog { get; init; }

    /// <summary>Whoever asks for effects without holding the manager must raise this very channel.</summary>
    public required EffectEventEvent EffectEventListener { get; init; }
}
