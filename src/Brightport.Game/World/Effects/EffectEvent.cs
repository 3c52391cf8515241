namespace Brightport.Game.World.Effects;

/// <summary>A request to play an effect at a place.</summary>
public readonly record struct EffectEvent(EffectName EffectName, Vector3 Position, Quaternion Rotation);
