namespace Brightport.Engine.Animation.Humans;

public enum EffectorKind
{
    Body,
    LeftShoulder,
    RightShoulder,
    LeftThigh,
    RightThigh,
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}

public enum LimbChain
{
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
}

/// <summary>Where one point of the body is to be. The default asks for nothing.</summary>
/// <param name="CarriesLegs">For the body: the hips go along, where otherwise the trunk only leans.</param>
public readonly record struct Effector(SceneObject? Target, float PositionWeight, float RotationWeight, bool CarriesLegs);

/// <summary>What an elbow or a knee points to.</summary>
public readonly record struct BendGoal(SceneObject? Target, float Weight);
