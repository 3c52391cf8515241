/*
 * Hands the car to the camera controller first and only then switches to the third-person mode,
 * whenever ActivateCar is called.
 */
using Brightport.Game.Vehicles.Cameras;

namespace Brightport.Game.DevTools;

/// <summary>Films its car from behind.</summary>
public sealed class CameraControllerTest : Component
{
    public required CameraController CameraController { get; init; }

    public required SceneObject Car { get; init; }

    public void ActivateCar()
    {
        CameraController.SetCar(Car);
        CameraController.ActivateCarThirdPersonMode();
    }
}
