/*
 * Plays the chosen effect at the point of contact whenever the vehicle on the same object raises
 * Crashed, which OnStarted subscribes to. PlayCrashSparks is checked at each crash.
 */
using Brightport.Engine.Physics;
using Brightport.Engine.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Vehicles.Crashes;

/// <summary>Strikes sparks wherever the <see cref="Vehicle"/> on its object crashes.</summary>
public sealed class CrashSparks : Component
{
    private EffectsManager? _effectsManager;

    public EffectName SparksEffect { get; init; } = EffectName.None;

    public bool PlayCrashSparks { get; init; } = true;

    protected override void OnStarted()
    {
        // Stays null when no effect is chosen or there is no game manager, and Strike then plays
        // nothing.
        _effectsManager = SparksEffect == EffectName.None ? null : GameManager.Instance?.EffectsManager;
        Owner.Get<Vehicle>().Crashed += Strike;
    }

    private void Strike(Contact contact)
    {
        if (PlayCrashSparks)
        {
            var rotation = Quaternion.Look(contact.RelativeVelocity.Normalized, contact.Normal);
            _effectsManager?.PlayEffect(new EffectEvent(SparksEffect, contact.Point, rotation));
        }
    }
}
