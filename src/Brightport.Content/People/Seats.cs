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
    private static readonly Vector3 Footwell = new(0.12f, -0.08f, 0.62f);
    private static readonly Vector3 Lap = new(0.13f, 0.16f, 0.24f);

    // From the hub of a steering wheel to the wrist that holds its rim.
    private static readonly Vector3 Rim = new(0.16f, 0f, -0.05f);

    public static RigUniversal Driver(Vector3 cushion, Vector3 wheel) =>
        Rig(cushion, Anatomy.Mirrored(Rim) + wheel - cushion, Rim + wheel - cushion, Footwell, lean: null);

    public static RigUniversal Passenger(Vector3 cushion) => Rig(cushion, Anatomy.Mirrored(Lap), Lap, Footwell, lean: null);

    /// <param name="pegs">The right-hand footrest; the other is its mirror image.</param>
    public static RigUniversal Rider(Vector3 saddle, Vector3 leftGrip, Vector3 rightGrip, Vector3 pegs)
    {
        const float ArmsLength = 0.36f;
        const float NeckHeight = 0.5f;
        var ankle = pegs - saddle + Vector3.Up * Anatomy.Ankle;
        var neck = new Vector3(0f, NeckHeight, MathF.Max((rightGrip - saddle).Z - ArmsLength, 0f));
        return Rig(saddle, leftGrip - saddle, rightGrip - saddle, ankle with { X = MathF.Abs(ankle.X) }, neck);
    }

    private static RigUniversal Rig(Vector3 cushion, Vector3 leftHand, Vector3 rightHand, Vector3 rightFoot, Vector3? lean)
    {
        var (elbow, knee) = (new Vector3(0.6f, -0.2f, -0.1f), new Vector3(rightFoot.X * 2f, 0.6f, 0.8f));
        var pivot = new SceneObject("Seat", cushion);
        var settings = new RigSettings
        {
            Items =
            [
                new(EffectorKind.LeftHand, Mark(leftHand)),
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
