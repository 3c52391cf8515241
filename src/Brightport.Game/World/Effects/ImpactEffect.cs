namespace Brightport.Game.World.Effects;

/// <summary>What shows when the taker strikes the receiver.</summary>
public sealed record ImpactEffect(ImpactMaterial Taker, ImpactMaterial Receiver, EffectName Effect);
