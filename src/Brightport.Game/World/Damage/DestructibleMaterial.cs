using Brightport.Game.Core.Events;
using Brightport.Game.World.Effects;

namespace Brightport.Game.World.Damage;

/// <summary>What it takes to break a prop, and how that looks.</summary>
public sealed class DestructibleMaterial
{
    public required float BreakingForce { get; init; }

    public required EffectName EffectName { get; init; }

    public required EffectEventEvent EffectEvent { get; init; }
}
