using Brightport.Engine.Physics;
using Brightport.Game.Vehicles.Cameras;

namespace Brightport.Game.Vehicles.Cars.Sprung;

/// <summary>Makes a car of the <see cref="CarSpecs"/> beside it. It has one gear, and no horn, boost or reset.</summary>
public sealed class QuillmereCar : Component, ICar
{
    public IReadOnlyList<SceneObject> CameraPositions { get; init; } = [];

    private CarSpecs Car => field ??= Owner.Get<CarSpecs>();

    public SceneObject GetTransform() => Owner;

    public Body GetRigidBody() => Car.Body;

    public CameraSettings? GetCameraSettings() => null;

    public IReadOnlyList<SceneObject> GetCameraViewsPositions() => CameraPositions;

    /// <summary>Metres a second.</summary>
    public float GetSpeed() => Car.Speed;

    public int GetCurrentGear() => 1;

    public float GetMotorRpm() => 50f;

    public float GetPowerShift() => 100f;

    public bool IsAutomaticGear() => true;

    public bool IsNeutralGear() => false;

    public bool HasSiren() => false;

    public bool IsGrounded() => true;

    public void SetInput(ICarInput? input) => Car.SetInput(input);

    public void Activate() => Enabled = true;

    public void Deactivate() => Enabled = false;
}
