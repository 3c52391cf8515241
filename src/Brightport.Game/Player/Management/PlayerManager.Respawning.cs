using Brightport.Game.Population;
using Brightport.Game.World;

namespace Brightport.Game.Player.Management;

public sealed partial class PlayerManager
{
    private IReadOnlyList<PlayerRespawnPoint> _respawnPoints = [];

    public event Action<Vector3>? OnPlayerTeleported;

    /// <summary>
    /// At the nearest point of the type that has room on it or beside it, if there is one; when every one of them is
    /// crowded, on the nearest, since the player must come out somewhere.
    /// </summary>
    public void Respawn(RespawnType type)
    {
        var points = _respawnPoints
            .Where(point => point.RespawnType == type)
            .OrderBy(point => Vector3.Distance(point.Owner.Position, CurrentMovingTransform.Position))
            .ToList();
        if (points.Count == 0)
        {
            return;
        }

        var free = points.Select(point => FreeSpot(point.Owner.Pose)).FirstOrDefault(spot => spot is not null);
        Put(free ?? points[0].Owner.Pose);
    }

    /// <summary>At the point, or beside it when a car or somebody stands there.</summary>
    public void Respawn(PlayerRespawnPoint point) => Put(FreeSpot(point.Owner.Pose) ?? point.Owner.Pose);

    private static Pose? FreeSpot(Pose point) => Placement.NearestFree(Placement.Person, point, ignored: Layers.Player);

    private void Put(Pose pose)
    {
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
