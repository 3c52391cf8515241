using Brightport.Engine.Vehicles;
using Brightport.Game.Vehicles.Cars.Geared.Effects;

namespace Brightport.Game.Vehicles.Cars.Geared;

/// <summary>One corner of a <see cref="VehicleControl"/>: the wheel that bears it and the model that shows it.</summary>
internal sealed class WheelComponent(SceneObject model, Wheel collider)
{
    private const float DegreesPerSecondPerRpm = 360f / 60f;
    private const float SteerEasing = 0.1f;

    private readonly Vector3 _startPos = model.LocalPosition;
    private float _rotation;
    private float _shownSteer;

    public Wheel Collider => collider;

    public required bool Drive { get; init; }

    public required bool IsRear { get; init; }

    public required float MaxSteer { get; init; }

    public WheelEffect? Effect { get; init; }

    /// <summary>A braked wheel is shown standing.</summary>
    public void Show(bool isBraked, float seconds)
    {
        _rotation = Scalar.Wrap(_rotation + (isBraked ? 0f : seconds * collider.Rpm * DegreesPerSecondPerRpm), 360f);
        _shownSteer = Scalar.Mix(_shownSteer, collider.SteerAngle, SteerEasing);
        model.LocalPosition = _startPos + Vector3.Down * collider.Drop;
        model.LocalRotation = Quaternion.Euler(_rotation, _shownSteer, 0f);
    }
}
