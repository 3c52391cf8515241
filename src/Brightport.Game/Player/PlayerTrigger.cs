/*
 * Passes a physics trigger entry on as an event when the object that came in counts as the
 * player's, a test left to the player manager that is looked up once on creation.
 */
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;

namespace Brightport.Game.Player;

/// <summary>A volume that reports the player's coming in, on foot or at the wheel.</summary>
public sealed class PlayerTrigger : Component
{
    private PlayerManager? _playerManager;

    public event Action? OnTriggerEnterEvent;

    public bool TriggerOnlyVehicle { get; init; }

    protected override void OnCreated() => _playerManager = GameManager.Instance?.PlayerManager;

    protected override void OnTriggerEnter(Collider other)
    {
        // Without a manager at creation, entries raise nothing.
        if (_playerManager is { } player
            && (TriggerOnlyVehicle ? player.IsPlayerVehicle(other.Object) : player.IsRelatesToMovingPlayer(other.Object)))
        {
            OnTriggerEnterEvent?.Invoke();
        }
    }
}
