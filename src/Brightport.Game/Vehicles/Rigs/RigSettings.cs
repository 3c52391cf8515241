/*
 * Holds the data from which RiggedActor.SetRig points effectors and limb chains at a seat's
 * targets, and by which it clears them again.
 */
using Brightport.Engine.Animation.Humans;

namespace Brightport.Game.Vehicles.Rigs;

/// <summary>How the limbs of a seated figure are held.</summary>
public sealed class RigSettings
{
    public float Weight { get; init; } = 1f;

    public float MaintainHeadRotation { get; init; } = 1f;

    public List<RigItem> Items { get; init; } = [];

    public List<RigConstraintItem> Constraints { get; init; } = [];
}

/// <summary>
/// By default the target sets the position in full and leaves the rotation alone.
/// </summary>
public sealed record RigItem(
    EffectorKind Effector,
    SceneObject Target,
    float PositionWeight = 1f,
    float RotationWeight = 0f,
    bool EffectChildNodes = false);

public sealed record RigConstraintItem(LimbChain Chain, SceneObject BendGoal, float Weight = 1f);
