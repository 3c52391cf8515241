/*
 * Lets code that knows only ICar use a VehicleControl, which has to sit on the same object. Nearly
 * everything is passed straight on, and the car's state stays in VehicleControl; the siren and
 * ground answers are constants.
 */
using Brightport.Engine.Physics;
using Brightport.Game.Vehicles.Cameras;

namespace Brightport.Game.Vehicles.Cars.Geared;

/// <summary>Makes a car of the <see cref="Geared.VehicleControl"/> beside it.</summary>
public sealed class ZevCar : Component, ICar
{
    private VehicleControl VehicleControl => field ??= Owner.Get<VehicleControl>();

    public SceneObject GetTransform() => Owner;

    public Body GetRigidBody() => VehicleControl.Body;

    public CameraSettings? GetCameraSettings() => Owner.Find<CameraSettings>();

    public IReadOnlyList<SceneObject> GetCameraViewsPositions() => VehicleControl.CarSetting.CameraSwitchView;

    /// <summary>
    /// In VehicleControl's dial unit, 2.7 for each metre a second, and not in kilometres an hour.
    /// </summary>
    public float GetSpeed() => VehicleControl.Speed;

    public int GetCurrentGear() => VehicleControl.CurrentGear;

    public float GetMotorRpm() => VehicleControl.MotorRpm;

    public float GetPowerShift() => VehicleControl.PowerShift;

    public bool IsAutomaticGear() => VehicleControl.CarSetting.AutomaticGear;

    public bool IsNeutralGear() => VehicleControl.NeutralGear;

    public bool HasSiren() => false;

    public bool IsGrounded() => true;

    public void SetInput(ICarInput? input) => VehicleControl.SetInput(input);

    public void Activate() => Enabled = true;

    public void Deactivate() => Enabled = false;
}
