using Brightport.Engine.Animation.Humans;

namespace Brightport.Game.Vehicles.Cars.Sprung;

/// <summary>Where cameras and a <see cref="CarDriver"/> go on a car.</summary>
public sealed class CarRig : Component
{
    public required CarInnerCameraRig InnerCameraRig { get; init; }

    public CarOuterCameraRig OuterCameraRig { get; init; } = new();

    public CarAvatarRig? AvatarRig { get; init; }
}

public sealed record CarInnerCameraRig(SceneObject Position, float VerticalFov = 60f);

public sealed record CarOuterCameraRig
{
    public float VerticalFov { get; init; } = 60f;

    public Vector3 FollowOffset { get; init; } = new(0f, 2.5f, -8f);

    public Vector3 TrackedObjectOffset { get; init; } = new(0f, 2f, 8f);
}

public sealed record CarAvatarRig(SceneObject DrivingPosition, SceneObject ExitPosition)
{
    public DriverGoalRig[] Goals { get; init; } = [];

    public DriverHintRig[] Hints { get; init; } = [];
}

/// <summary>Where a hand or a foot goes.</summary>
public sealed record DriverGoalRig(EffectorKind IkGoal, SceneObject Target);

/// <summary>What an elbow or a knee points to.</summary>
public sealed record DriverHintRig(LimbChain IkHint, SceneObject Target);
