using Brightport.Content.People.Shape;
using Brightport.Engine.Animation.Humans;
using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Content.People;

/// <summary>
/// Seat rigs that fit every <see cref="Human.Actor"/>. Points are in the vehicle's space. A rig's pivot carries its
/// targets and is to be added to the vehicle; the rig itself goes on the vehicle or on the pivot.
/// </summary>
public static class Seats
{
    private static readonly Vector3 Footwell = new(0.12f, -0.02f, 0.6f);
    private static readonly Vector3 Lap = new(0.13f, 0.16f, 0.24f);

    // From the hub of a steering wheel to the wrist that holds its rim.
    private static readonly Vector3 Rim = new(0.16f, 0f, -0.05f);

    internal static RigAnimatorSettings Boarding => new()
    {
        BoardingHeightOffset = 1.5f,
        BoardingRiseUpDuration = 0.5f,
        BoardingFallDownDuration = 0.3f,
        BoardingRigDuration = 0.4f,
        UnBoardingHeightOffset = 1.5f,
        UnBoardingRiseUpDuration = 0.5f,
        UnBoardingFallDownDuration = 0.3f,
        UnBoardingRigDuration = 0.4f,
    };

    public static RigUniversal Driver(Vector3 cushion, Vector3 wheel) => Rig(cushion, Rim + wheel - cushion, Footwell);

    public static RigUniversal Passenger(Vector3 cushion) => Rig(cushion, Lap, Footwell);

    /// <summary>The grip and the peg are the right-hand ones; the others are their mirror images.</summary>
    public static RigUniversal Rider(Vector3 saddle, Vector3 grip, Vector3 peg)
    {
        const float ArmsLength = 0.36f;
        const float NeckHeight = 0.5f;

        // A saddle gives less than a cushion does.
        const float SaddleRise = 0.1f;
        var pivot = saddle + Vector3.Up * SaddleRise;
        var wrist = grip - pivot + Vector3.Back * 0.04f;
        var neck = new Vector3(0f, NeckHeight, MathF.Max(wrist.Z - ArmsLength, 0f));
        return Rig(pivot, wrist, peg - pivot + Vector3.Up * Anatomy.Ankle, neck);
    }

    private static RigUniversal Rig(Vector3 cushion, Vector3 rightHand, Vector3 rightFoot, Vector3? lean = null)
    {
        var (elbow, knee) = (new Vector3(0.6f, -0.2f, -0.1f), new Vector3(rightFoot.X * 2f, 0.6f, 0.8f));
        var pivot = new SceneObject("Seat", cushion);
        var settings = new RigSettings
        {
            Items =
            [
                new(EffectorKind.LeftHand, Mark(Anatomy.Mirrored(rightHand))),
                new(EffectorKind.RightHand, Mark(rightHand)),
                new(EffectorKind.LeftFoot, Mark(Anatomy.Mirrored(rightFoot)), RotationWeight: 0.6f),
                new(EffectorKind.RightFoot, Mark(rightFoot), RotationWeight: 0.6f),
            ],
            Constraints =
            [
                new(LimbChain.LeftArm, Mark(Anatomy.Mirrored(elbow))),
                new(LimbChain.RightArm, Mark(elbow)),
                new(LimbChain.LeftLeg, Mark(Anatomy.Mirrored(knee))),
                new(LimbChain.RightLeg, Mark(knee)),
            ],
        };
        if (lean is { } neck)
        {
            settings.Items.Add(new RigItem(EffectorKind.Body, Mark(neck)));
        }

        return new RigUniversal { Pivot = pivot, IsFollowRequired = true, RigSettings = settings };

        SceneObject Mark(Vector3 point) => pivot.Add(new SceneObject("Mark", point));
    }
}
