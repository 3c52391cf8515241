/*
 * Sets up two virtual cameras for a car and switches between them. SetCar copies the car's rig
 * into both, and the two Activate methods choose which one is on by toggling the objects that own
 * them. SetCar itself switches nothing.
 */
using Brightport.Engine.Rendering;
using Brightport.Game.Vehicles.Cars.Sprung;

namespace Brightport.Game.Vehicles.Cameras;

/// <summary>Films a car that has a <see cref="CarRig"/>, from behind or from inside.</summary>
public sealed class CameraController : Component
{
    /// <summary>The one that takes the two shots.</summary>
    public required Camera MainCamera { get; init; }

    public required VirtualCamera CarThirdPerson { get; init; }

    public required VirtualCamera CarFirstPerson { get; init; }

    /// <summary>
    /// Both rigs are needed: a car with no CarRig, or with either rig missing, leaves the two
    /// cameras aimed as they were.
    /// </summary>
    public void SetCar(SceneObject car)
    {
        if (car.Find<CarRig>() is not { InnerCameraRig: { } inner, OuterCameraRig: { } outer })
        {
            return;
        }

        (CarFirstPerson.Follow, CarFirstPerson.FieldOfView) = (inner.Position, inner.VerticalFov);
        (CarThirdPerson.Follow, CarThirdPerson.LookAt, CarThirdPerson.FieldOfView) = (car, car, outer.VerticalFov);
        (CarThirdPerson.FollowOffset, CarThirdPerson.AimOffset) = (outer.FollowOffset, outer.TrackedObjectOffset);
    }

    public void ActivateCarThirdPersonMode() => Cut(from: CarFirstPerson, to: CarThirdPerson);

    public void ActivateCarFirstPersonMode() => Cut(from: CarThirdPerson, to: CarFirstPerson);

    /// <summary>
    /// The old camera goes off before the new one comes on, so the two are not active together.
    /// </summary>
    private static void Cut(VirtualCamera from, VirtualCamera to)
    {
        from.Owner.SetActive(false);
        to.Owner.SetActive(true);
    }
}
