/*
 * Puts a figure into a car's seat and takes it out again. EnterCar saves the figure's physics
 * settings, ties its hands and feet to the rig's targets through Reach, and seats it; OnFrame then
 * repeats Sit for as long as _carAvatarRig is set. ExitCar undoes this from _onFoot and _grips,
 * and does nothing when nobody is seated, so it may be called at any time.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Physics;

namespace Brightport.Game.Vehicles.Cars.Sprung;

/// <summary>Fits a rig's goal to one figure's build. The offset is in the frame of the goal's target.</summary>
public sealed record CarIKGoalOffset(EffectorKind Goal, Vector3 Offset);

/// <summary>Seats the figure that it is on in a car with a <see cref="CarRig"/>, hands and feet on the controls.</summary>
public sealed class CarDriver : Component
{
    public const string IsSitting = "isSitting";

    private readonly List<SceneObject> _grips = [];
    private CarAvatarRig? _carAvatarRig;
    private (bool UseGravity, bool IsKinematic, bool IsTrigger) _onFoot;

    public required Animator Animator { get; init; }

    public required FullBodyIk Biped { get; init; }

    public required Body CharacterBody { get; init; }

    public required Collider CharacterCollider { get; init; }

    public Vector3 DrivingPositionOffset { get; init; }

    public IReadOnlyList<CarIKGoalOffset> GoalsOffsets { get; init; } = [];

    public void EnterCar(SceneObject car)
    {
        // A car without an avatar rig changes nothing: a figure already seated elsewhere stays
        // there.
        if (car.Find<CarRig>()?.AvatarRig is not { } rig)
        {
            return;
        }

        // Or the seated state would be remembered as the one to go back to.
        ExitCar();
        _carAvatarRig = rig;
        // Has to be read before the next line overwrites the same three settings.
        _onFoot = (CharacterBody.UseGravity, CharacterBody.IsKinematic, CharacterCollider.IsTrigger);
        (CharacterBody.UseGravity, CharacterBody.IsKinematic, CharacterCollider.IsTrigger) = (false, true, true);
        Reach(rig);
        Sit(rig);
        Animator.SetInteger(IsSitting, 1);
    }

    public void ExitCar()
    {
        if (_carAvatarRig is not { } rig)
        {
            return;
        }

        _carAvatarRig = null;
        (CharacterBody.UseGravity, CharacterBody.IsKinematic, CharacterCollider.IsTrigger) = _onFoot;
        Biped.Weight = 0f;
        _grips.ForEach(grip => grip.Destroy());
        _grips.Clear();
        // Placed only after _carAvatarRig is cleared, so OnFrame no longer pulls the figure back
        // to the seat.
        Owner.Pose = rig.ExitPosition.Pose;
        Animator.SetInteger(IsSitting, 0);
    }

    protected override void OnFrame()
    {
        if (_carAvatarRig is { } rig)
        {
            Sit(rig);
        }
    }

    /// <summary>
    /// The figure is not made a child of the car, so its pose has to be worked out anew as the car
    /// moves.
    /// </summary>
    private void Sit(CarAvatarRig rig) => Owner.Pose = rig.DrivingPosition.Pose.ToWorld(new Pose(DrivingPositionOffset));

    private void Reach(CarAvatarRig rig)
    {
        (Biped.Enabled, Biped.Weight) = (true, 1f);
        foreach (var (goal, target) in rig.Goals)
        {
            var offset = GoalsOffsets.FirstOrDefault(entry => entry.Goal == goal)?.Offset ?? Vector3.Zero;
            // Each grip is a child of its target, so it follows a turning steering wheel and
            // carries the figure's own offset along. The first offset listed for a goal counts;
            // without one the grip sits right on the target.
            _grips.Add(target.Add(new SceneObject("Grip", offset)));
            Biped[goal] = new Effector(_grips[^1], PositionWeight: 1f, RotationWeight: 1f, CarriesLegs: false);
        }

        foreach (var (hint, target) in rig.Hints)
        {
            Biped[hint] = new BendGoal(target, Weight: 1f);
        }
    }
}
