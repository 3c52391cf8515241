namespace Brightport.Engine.Rendering;

/// <summary>
/// A shot that a <see cref="CameraBrain"/> can take. With nothing to follow or look at, it is its object's pose.
/// </summary>
public sealed class VirtualCamera : Component
{
    public float FieldOfView { get; set; } = 60f;

    public SceneObject? Follow { get; set; }

    /// <summary>In the space of what it follows.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Without it, the shot turns with what it follows.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>In the space of what it looks at.</summary>
    public Vector3 AimOffset { get; set; }

    internal Pose Frame()
    {
        var pose = Follow.Exists() ? Follow.Pose.ToWorld(new Pose(FollowOffset)) : Owner.Pose;
        return LookAt.Exists() ? pose with { Rotation = Quaternion.Look(LookAt.Pose.ToWorld(AimOffset) - pose.Position) } : pose;
    }

    protected override void OnEnabled() => Owner.Runtime.Graphics.VirtualCameras.Add(this);

    protected override void OnDisabled() => Owner.Runtime.Graphics.VirtualCameras.Remove(this);
}
