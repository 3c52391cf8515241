namespace Brightport.Game.Vehicles.Cars.Geared;

/// <summary>The tuning of a <see cref="VehicleControl"/>. Speeds are in the unit of <see cref="VehicleControl.Speed"/>.</summary>
public sealed record CarSetting
{
    /// <summary>The steering wheel's model.</summary>
    public SceneObject? CarSteer { get; init; }

    public IReadOnlyList<HitGround> HitGround { get; init; } = [];

    public IReadOnlyList<SceneObject> CameraSwitchView { get; init; } = [];

    public float Springs { get; init; } = 25000f;

    public float Dampers { get; init; } = 1500f;

    /// <summary>The tyres' grip, before slip takes its share.</summary>
    public float Stiffness { get; init; } = 2f;

    /// <summary>A wheel's torque builds up to ten times this, times the gear's ratio.</summary>
    public float CarPower { get; init; } = 120f;

    /// <summary>Takes the place of <see cref="CarPower"/> while boosting.</summary>
    public float ShiftPower { get; init; } = 150f;

    public float BrakePower { get; init; } = 8000f;

    public float MaxSteerAngle { get; init; } = 25f;

    /// <summary>The centre of mass.</summary>
    public Vector3 ShiftCentre { get; init; } = new(0f, -0.8f, 0f);

    public float ShiftDownRpm { get; init; } = 1500f;

    public float ShiftUpRpm { get; init; } = 2500f;

    public float IdleRpm { get; init; } = 500f;

    public bool AutomaticGear { get; init; } = true;

    /// <summary>The ratios, with reverse first.</summary>
    public IReadOnlyList<float> Gears { get; init; } = [-10f, 9f, 6f, 4.5f, 3f, 2.5f];

    public float LimitBackwardSpeed { get; init; } = 60f;

    public float LimitForwardSpeed { get; init; } = 220f;
}
