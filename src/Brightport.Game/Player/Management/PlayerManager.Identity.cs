namespace Brightport.Game.Player.Management;

// Whether an object is the player's, for damage, crime and triggers. Null never is.
public sealed partial class PlayerManager
{
    private readonly TemporaryOwnership _ownership = new(data.MaxTmpOwningItems, data.UnOwningExpireTime);

    /// <summary>The body on foot.</summary>
    public bool IsPlayer(SceneObject? target) => target == _playerTransform;

    /// <summary>On foot there is no vehicle, and the missing one is nobody's.</summary>
    public bool IsPlayerVehicle(SceneObject? target) => target is not null && target == _vehicleTransform;

    public bool IsOwner(SceneObject? target) => _ownership.IsOwner(target);

    /// <summary>What this object does, the player has done.</summary>
    public bool IsRelatesToPlayer(SceneObject? target) =>
        IsPlayer(target) || IsPlayerVehicle(target) || IsOwner(target) || IsPlayerAITarget(target);

    public bool IsRelatesToMovingPlayer(SceneObject? target) => IsPlayer(target) || IsPlayerVehicle(target);

    /// <summary>Harm to this object is harm to the player.</summary>
    public bool IsPlayerDamageable(SceneObject? target) => IsPlayer(target) || IsPlayerVehicle(target) || IsPlayerAITarget(target);

    public void OwnItem(SceneObject item) => _ownership.Own(item);

    public void UnOwnItem(SceneObject item) => _ownership.UnOwn(item);
}
