using Brightport.Game.Population;
using Brightport.Game.World;

namespace Brightport.Game.Player.Management;

public sealed partial class PlayerManager
{
    private IReadOnlyList<PlayerRespawnPoint> _respawnPoints = [];

    public event Action<Vector3>? OnPlayerTeleported;

    /// <summary>At the nearest point of the type, if there is one.</summary>
    public void Respawn(RespawnType type)
    {
        var nearest = _respawnPoints
            .Where(point => point.RespawnType == type)
            .MinBy(point => Vector3.Distance(point.Owner.Position, CurrentMovingTransform.Position));
        if (nearest is not null)
        {
            Respawn(nearest);
        }
    }

    /// <summary>At the point, or beside it when a car or somebody stands there.</summary>
    public void Respawn(PlayerRespawnPoint point)
    {
        var pose = Placement.NearestFree(Placement.Person, point.Owner.Pose, ignored: Layers.Player) ?? point.Owner.Pose;
        Teleport(pose.Position, pose.Rotation);
        OnPlayerTeleported?.Invoke(pose.Position);
    }

    public void Teleport(SceneObject point) => Teleport(point.Position, point.Rotation);

    /// <summary>Moves the body on foot, never a vehicle. Of the rotation only the yaw counts.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        var upright = new Pose(position, rotation.EulerAngles.Y);
        bindings.PlayerCamera.Rotation = upright.Rotation;
        _playerTransform.Pose = upright;
    }

    /// <summary>A death while arrested sends nobody to hospital, so the prisoner must come out alive.</summary>
    private void LeavePrison()
    {
        if (Health.Health < LeastStoredHealth)
        {
            Health.SetHealth(LeastStoredHealth);
        }

        Respawn(RespawnType.Prison);
    }

    private void LeaveHospital()
    {
        Health.Heal();
        Respawn(RespawnType.Hospital);
    }
}
