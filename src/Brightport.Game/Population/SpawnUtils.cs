using Brightport.Game.World;

namespace Brightport.Game.Population;

/// <summary>A place to spawn at, and its bearing in degrees from the way that the mover faces.</summary>
public readonly record struct SpawnPoint(bool InFront, Vector3 Position, float Angle);

public static class SpawnUtils
{
    /// <summary>The height above a path point at which vehicles are placed.</summary>
    public const float VehicleSpawnOffset = 1.3f;

    /// <summary>The height that is added for people.</summary>
    public const float FootHeightOffset = 0.05f;

    /// <summary>The height of the zone markers that lie on the ground.</summary>
    public const float GroundPlaneOffset = 0.185f;

    private const float HalfCircleAngle = 180f;
    private const float GroundRayLength = 50f;
    private const float GroundOriginOffset = 1f;
    private const float GroundOffset = 0.1f;

    /// <summary>
    /// A random point round the mover, dropped to the ground if there is any. Within <paramref name="fov"/> degrees of
    /// straight ahead it lies at the front distance, where a newcomer is not seen to appear.
    /// </summary>
    public static SpawnPoint GetSpawnPosition(
        SceneObject mover,
        float angleRange,
        float fov,
        float normalSpawnDistance,
        float frontSpawnDistance,
        bool findOnlyBackwardPoint)
    {
        var angle = App.Random.Range(-angleRange, angleRange);
        if (findOnlyBackwardPoint)
        {
            angle = App.Random.Range(HalfCircleAngle - angleRange, HalfCircleAngle + angleRange);
        }

        var inFront = MathF.Abs(angle) <= fov;
        var direction = Quaternion.Yaw(mover.Rotation.EulerAngles.Y + angle) * Vector3.Forward;
        var position = mover.Position + direction * (inFront ? frontSpawnDistance : normalSpawnDistance);
        var ray = new Ray(position + Vector3.Up * GroundOriginOffset, Vector3.Down);
        if (App.Physics.Raycast(ray, out var ground, GroundRayLength, ~Layers.Reach))
        {
            position = ground.Point + Vector3.Up * GroundOffset;
        }

        return new SpawnPoint(inFront, position, angle);
    }
}
