using Brightport.Engine.Physics;
using Brightport.Game.World;
using Brightport.Game.World.Markers;

namespace Brightport.Game.Vehicles.Crashes;

/// <summary>
/// Sweeps a stand-in along with the vehicle that knocks people over. Their limbs never meet the vehicle itself, which they
/// would stop like a wall.
/// </summary>
public sealed class VehicleNpcDamageCollider : Component
{
    // Under a kilometre an hour, and a slow rock. A car that has just stopped rocks on its springs, and one that stands
    // still keeps settling by fractions of a millimetre: a sweep would turn either into a knock on whoever walks up to it.
    private const float SettlingSpeed = 0.25f;
    private const float SettlingTurnSpeed = 15f;

    private bool _teleported;

    /// <summary>Carries the box that the stand-in is a copy of.</summary>
    public required SceneObject Target { get; init; }

    private Body StandIn { get => Late.Bound(field); set; }

    protected override void OnCreated()
    {
        var box = Target.Get<BoxCollider>();
        StandIn =
            new Body { Mass = Owner.Get<VirtualMass>().Mass, UseGravity = false, IsKinematic = true, DetectsCollisions = false };
        App.Stage.Spawn(new SceneObject($"{Owner.Name} stand-in", Target.Pose)
        {
            StandIn,
            new BoxCollider { Size = box.Size, Center = box.Center },
            new VirtualParent(Owner),
        }.OnLayer(Layers.VehiclesRagdollDamager).Inactive());
    }

    protected override void OnEnabled()
    {
        StandIn.DetectsCollisions = _teleported = false;
        StandIn.Owner.SetActive(true);
    }

    protected override void OnDisabled() => StandIn.Owner.SetActive(false);

    protected override void OnDestroyed() => StandIn.Owner.Destroy();

    protected override void OnPhysicsStep()
    {
        if (!_teleported)
        {
            StandIn.Pose = Target.Pose;
            StandIn.DetectsCollisions = _teleported = true;
        }
        else if (IsSettling(StandIn.Pose, Target.Pose))
        {
            StandIn.Pose = Target.Pose;
        }
        else if (StandIn.Pose != Target.Pose)
        {
            StandIn.MoveTo(Target.Pose);
        }
    }

    private static bool IsSettling(Pose from, Pose to) =>
        Vector3.Distance(from.Position, to.Position) < SettlingSpeed * App.Clock.FixedDeltaTime
        && Quaternion.Angle(from.Rotation, to.Rotation) < SettlingTurnSpeed * App.Clock.FixedDeltaTime;
}
