/*
 * Lends out a figure that is posed from outside and makes no decisions of its own. Init finds the
 * RiggedActor, to which the animation, rig and pose calls are passed on, so it must run before
 * them. A lending begins with Respawn, usually followed by SetRig for a seat, and ends with
 * Release.
 */
using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Game.Population.Units;

/// <summary>A person without a brain, for a seat or for climbing into one.</summary>
public sealed class HumanActorUnit : Unit
{
    private RiggedActor RiggedActor { get => Late.Bound(field); set; }

    public override void Init(SceneObject sceneObject)
    {
        base.Init(sceneObject);
        RiggedActor = sceneObject.Get<RiggedActor>();
    }

    public override void Respawn(Vector3 position, Quaternion rotation)
    {
        // Placed while still hidden, so that the figure is not shown where its last lending ended.
        Transform.Pose = new Pose(position, rotation);
        Show();
        MarkSpawned();
    }

    public override void Release()
    {
        // Lets go of the seat's rig first; otherwise the figure would carry the tie to its old car
        // into the next lending.
        UnsetRig();
        base.Release();
    }

    public void Play() => RiggedActor.PlayAnimation();

    public void Stop() => RiggedActor.StopAnimation();

    public void SetRig(RigUniversal rig) => RiggedActor.SetRig(rig);

    public void UnsetRig() => RiggedActor.UnsetRig();

    public void SetRigWeight(float weight) => RiggedActor.SetRigWeight(weight);

    /// <summary>Takes the place and the pose of another figure.</summary>
    public void SetPose(SceneObject target) => RiggedActor.SetPoseRoot(target, weight: 1f);

    public void SetPoseWeight(float weight) => RiggedActor.SetPoseWeight(weight);

    public void SetDrivingLoop() => RiggedActor.DrivingLoop();

    public void SetFallingLoop() => RiggedActor.FallingLoop();
}
