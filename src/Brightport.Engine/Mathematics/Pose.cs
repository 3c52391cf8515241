/*
 * Converts points and poses between a local frame and the world around it. ToWorld turns and then
 * moves; ToLocal undoes this in reverse order.
 */
namespace Brightport.Engine.Mathematics;

/// <summary>A place and a way to face.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position, float yaw = 0f)
        : this(position, Quaternion.Yaw(yaw))
    {
    }

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public static Pose Mix(Pose from, Pose to, float amount) =>
        new(Vector3.Mix(from.Position, to.Position, amount), Quaternion.Mix(from.Rotation, to.Rotation, amount));

    /// <summary>
    /// At (1, 0, 0) with yaw 90, local (0, 0, 1) becomes world (2, 0, 0).
    /// </summary>
    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    public Pose ToWorld(Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    /// <summary>
    /// Inverted is a conjugate, so this undoes ToWorld only for a rotation of length 1.
    /// </summary>
    public Vector3 ToLocal(Vector3 world) => Rotation.Inverted * (world - Position);

    public Pose ToLocal(Pose world) => new(ToLocal(world.Position), Rotation.Inverted * world.Rotation);
}
