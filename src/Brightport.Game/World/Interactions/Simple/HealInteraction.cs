/*
 * Heals the player by Health through the player manager, passing its own position and effect, then
 * deactivates its object.
 */
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.World.Effects;

namespace Brightport.Game.World.Interactions.Simple;

/// <summary>Heals the player once, and is gone.</summary>
public sealed class HealInteraction : Component, ISimpleInteraction
{
    private PlayerManager? _playerManager;

    public required int Health { get; init; }

    public required WordIDs InteractionTitle { get; init; }

    public required EffectName InteractionEffect { get; init; }

    public string GetButtonText() => Ln.Get(InteractionTitle);

    public void Interact()
    {
        // Returning before the object is hidden keeps it from being used up when there is no
        // player manager to heal through.
        if (_playerManager is null)
        {
            return;
        }

        _playerManager.Heal(Health, Owner.Position, InteractionEffect);
        Owner.SetActive(false);
    }

    protected override void OnCreated() => _playerManager = GameManager.Instance?.PlayerManager;
}
