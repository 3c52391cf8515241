/*
 * Wraps a pooled car and gives other code its vehicle, damage and seat parts. Init looks these up
 * once for each scene object, and every later lending reuses them. Respawn shows the car and moves
 * it in a routine that spans a physics step, so the placement is not finished when the call
 * returns. Release empties and stills the car before hiding it.
 */
using Brightport.Engine.Physics;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Riding;
using Brightport.Game.Vehicles.Rigs;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Population.Units;

public sealed class CarUnit : Unit
{
    /// <summary>
    /// May be absent, and GetRoofOffset then gives 0. A box centred 0.8 up and 1.2 tall gives 0.8 +
    /// 0.6 = 1.4.
    /// </summary>
    private BoxCollider? _hitTargetCollider;
    private MapMarker _marker;

    public IEnterableVehicle EnterableCar { get => Late.Bound(field); private set; }

    public ICar Car { get => Late.Bound(field); private set; }

    public IDamage Damage { get => Late.Bound(field); private set; }

    public RigUniversal DriverRig { get => Late.Bound(field); private set; }

    public PassengersRigs? PassengersRigs { get; private set; }

    public bool IsDead => Damage.IsDead();

    private Body Rigidbody { get => Late.Bound(field); set; }

    public override void Init(SceneObject sceneObject)
    {
        base.Init(sceneObject);
        EnterableCar = sceneObject.GetInChildren<IEnterableVehicle>();
        Car = sceneObject.Get<ICar>();
        Damage = sceneObject.GetInChildren<IDamage>();
        DriverRig = sceneObject.Get<RigUniversal>();
        PassengersRigs = sceneObject.Find<PassengersRigs>();
        Rigidbody = sceneObject.GetInChildren<Body>();
        _hitTargetCollider = sceneObject.Find<BoxCollider>();
        _marker = new MapMarker(sceneObject);
    }

    public override void Respawn(Vector3 position, Quaternion rotation)
    {
        MarkSpawned();
        Show();
        DriverRig.StartRoutine(FixPose(new Pose(position, rotation)));
    }

    /// <summary>Whoever is at the wheel is put out first.</summary>
    public override void Release()
    {
        // Comes before hiding, and can set off the handling of a driver who leaves; RidersManager
        // therefore detaches its handlers before it releases a car.
        EnterableCar.Exit();
        Halt();
        Rigidbody.Rotation = Quaternion.Identity;
        base.Release();
    }

    public void ShowOnMap() => _marker.Show();

    public void HideOnMap() => _marker.Hide();

    /// <summary>The height of the roof above the car's origin.</summary>
    public float GetRoofOffset() => _hitTargetCollider is { } box ? box.Center.Y + box.Size.Y / 2f : 0f;

    /// <summary>Moves the car with its physics quiet, so that it neither hits anything nor keeps its old momentum.</summary>
    private IEnumerator<Wait> FixPose(Pose pose)
    {
        // Stays off until the physics step has passed with the car in its new place. Body and
        // transform get the same pose, so that neither pulls the other back.
        Rigidbody.DetectsCollisions = false;
        (Rigidbody.Pose, Transform.Pose) = (pose, pose);
        yield return Wait.PhysicsStep;

        // Stilled after the step, so that speed left from the last lending or gained in the move
        // is gone before collisions return.
        Halt();
        Rigidbody.DetectsCollisions = true;
    }

    private void Halt() => (Rigidbody.Velocity, Rigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
}
