namespace Brightport.Game.World.Effects;

/// <param name="EffectPlayer">The template of the name's one player.</param>
public sealed record EffectItem(EffectName EffectName, Func<EffectPlayer> EffectPlayer);
