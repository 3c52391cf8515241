using Brightport.Engine.Physics;
using Brightport.Game.Vehicles.Cameras;

namespace Brightport.Game.Vehicles;

/// <summary>Anything that can be driven. A vehicle has exactly one, on its root.</summary>
public interface ICar
{
    SceneObject GetTransform();

    Body GetRigidBody();

    /// <summary>Null leaves the driving camera at its defaults.</summary>
    CameraSettings? GetCameraSettings();

    /// <summary>The fixed views that the camera button goes through.</summary>
    IReadOnlyList<SceneObject>? GetCameraViewsPositions();

    /// <summary>Each kind of car has a unit of its own.</summary>
    float GetSpeed();

    /// <summary>0 is reverse.</summary>
    int GetCurrentGear();

    float GetMotorRpm();

    /// <summary>The boost reserve, 0 to 100.</summary>
    float GetPowerShift();

    bool IsAutomaticGear();

    bool IsNeutralGear();

    bool HasSiren();

    bool IsGrounded();

    /// <summary>Null means that nobody drives.</summary>
    void SetInput(ICarInput? input);

    /// <summary>Wakes a parked car.</summary>
    void Activate();

    /// <summary>Puts a parked car to sleep.</summary>
    void Deactivate();
}
