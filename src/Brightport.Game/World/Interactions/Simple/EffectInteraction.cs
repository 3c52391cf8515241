/*
 * Asks the effects manager for one effect at each use. The position is read at that moment, so the
 * effect follows an object that has moved since the last use. Without an effects manager nothing
 * plays.
 */
using Brightport.Game.Core;
using Brightport.Game.World.Effects;

namespace Brightport.Game.World.Interactions.Simple;

/// <summary>Plays an effect where it stands, as often as it is used.</summary>
public sealed class EffectInteraction : Component, ISimpleInteraction
{
    private EffectsManager? _effects;

    public required WordIDs InteractionTitle { get; init; }

    public required EffectName InteractionEffect { get; init; }

    public string GetButtonText() => Ln.Get(InteractionTitle);

    public void Interact() => _effects?.PlayEffect(InteractionEffect, Owner.Position);

    protected override void OnCreated() => _effects = GameManager.Instance?.EffectsManager;
}
