/*
 * Seats a figure by pointing the effectors and bend goals of its IK at the targets of a seat, and
 * can blend in a walker's pose through the Poser. SetRig remembers the rig, so that UnsetRig or
 * the next SetRig can clear what it set. While a target is held, OnFrame puts the character on it
 * in every frame.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;

namespace Brightport.Game.Vehicles.Rigs;

/// <summary>A person who is only animated: it takes a seat, and can copy the pose of the walker that it stands in for.</summary>
public sealed class RiggedActor : Component
{
    public const int Driving = 0;
    public const int Falling = 1;
    public const string LoopIndex = "LoopIndex";

    /// <summary>
    /// Null unless the rig asks to be followed.
    /// </summary>
    private SceneObject? _target;
    /// <summary>
    /// The rig whose targets are now in the IK, or null when there is nothing to clear.
    /// </summary>
    private RigUniversal? _rig;

    public required Animator Animator { get; init; }

    /// <summary>What is moved onto the seat.</summary>
    public required SceneObject Character { get; init; }

    public required FullBodyIk Biped { get; init; }

    public PoseCopier? Poser { get; init; }

    public void SetRig(RigUniversal rig)
    {
        // The old rig may use effectors that the new one doesn't name, and those would go on
        // pulling at the limbs.
        ClearTargets();
        _rig = rig;
        _target = rig.IsFollowRequired ? rig.Pivot : null;
        var settings = rig.RigSettings;
        (Biped.Weight, Biped.HeadSteadiness) = (settings.Weight, settings.MaintainHeadRotation);
        foreach (var item in settings.Items)
        {
            Biped[item.Effector] = new Effector(item.Target, item.PositionWeight, item.RotationWeight, item.EffectChildNodes);
        }

        foreach (var constraint in settings.Constraints)
        {
            Biped[constraint.Chain] = new BendGoal(constraint.BendGoal, constraint.Weight);
        }

        SetLoopIndex(rig.LoopIndex);
        EnableRig();
    }

    public void UnsetRig()
    {
        DisableRig();
        // Otherwise OnFrame would keep putting the character back on the seat.
        _target = null;
        ClearTargets();
    }

    public void EnableRig() => (Biped.Enabled, Biped.Weight) = (true, 1f);

    public void DisableRig() => Biped.Enabled = false;

    public void SetRigWeight(float weight) => Biped.Weight = weight;

    public void SetPoseRoot(SceneObject root, float weight)
    {
        // Without a Poser nothing happens at all, not even the move to the root's pose.
        if (Poser is null)
        {
            return;
        }

        Poser.CopyFrom(root);
        SetPoseWeight(weight);
        Character.Pose = root.Pose;
    }

    /// <summary>
    /// A weight of 0 also switches the Poser off and one above 0 switches it on, so a fade needs no
    /// other call.
    /// </summary>
    public void SetPoseWeight(float weight)
    {
        if (Poser is not null)
        {
            (Poser.Weight, Poser.Enabled) = (weight, weight > 0f);
        }
    }

    public void PlayAnimation() => Animator.Enabled = true;

    public void StopAnimation() => Animator.Enabled = false;

    public void DrivingLoop() => SetLoopIndex(Driving);

    public void FallingLoop() => SetLoopIndex(Falling);

    public void SetLoopIndex(int index) => Animator.SetInteger(LoopIndex, index);

    protected override void OnFrame()
    {
        if (_target.Exists())
        {
            Character.Pose = _target.Pose;
        }
    }

    // A pooled actor that left as somebody's double must not come back as one.
    protected override void OnDisabled() => SetPoseWeight(0f);

    private void ClearTargets()
    {
        if (_rig is not { RigSettings: var settings })
        {
            return;
        }

        (_rig, Biped.Weight, Biped.HeadSteadiness) = (null, 0f, 0f);
        // Walks the same lists as SetRig, so an item removed from them while the figure sits would
        // leave its effector set.
        foreach (var item in settings.Items)
        {
            Biped[item.Effector] = default;
        }

        foreach (var constraint in settings.Constraints)
        {
            Biped[constraint.Chain] = default;
        }
    }
}
