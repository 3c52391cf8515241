/*
 * Works out walking, running and fleeing from a single phase per cycle. Step shapes one leg, and
 * the left leg gets a phase half a cycle away from the right, so the two alternate. Flee starts
 * from Running and replaces only the chest, head and arms.
 */
using Brightport.Engine.Animation;
using static Brightport.Content.People.Motion.Choreography;

namespace Brightport.Content.People.Motion;

internal static class Gaits
{
    /// <summary>
    /// Hips, chest and head yaw by -5, 10 and -5 times the swing, which adds up to 0, so the face
    /// keeps looking ahead. Each arm goes forward with the opposite leg.
    /// </summary>
    public static AnimationClip Walk { get; } = Loop("Walk", 0.88f, phase =>
    {
        var swing = Wave(phase);
        return new Posture
        {
            Hips = new(0f, -5f * swing, 0f),
            Chest = new(3f, 10f * swing, 2f * Wave(phase, shift: 0.25f)),
            Head = new(-2f, -5f * swing, 0f),
            Shift = Vector3.Up * 0.015f * Pulse(phase, 2),
            LeftArm = new(26f * swing, 8f, Elbow: 22f + 12f * swing),
            RightArm = new(-26f * swing, 8f, Elbow: 22f - 12f * swing),
            LeftLeg = Step(phase + 0.5f, reach: 26f, lift: 48f),
            RightLeg = Step(phase, reach: 26f, lift: 48f),
        };
    });

    public static AnimationClip Run { get; } = Loop("Run", 0.6f, Running);

    /// <summary>
    /// Running's Shift still fits here, because it comes from Clearance, which depends on the hips
    /// and legs alone.
    /// </summary>
    public static AnimationClip Flee { get; } = Loop("Flee", 0.54f, phase => Running(phase) with
    {
        Chest = new(-12f, 8f * Wave(phase), 0f),
        Head = new(-8f, 14f * Wave(phase), 0f),
        LeftArm = new(155f + 18f * Wave(phase), 28f, Elbow: 25f - 20f * Wave(phase, 2)),
        RightArm = new(155f - 18f * Wave(phase), 28f, Elbow: 25f + 20f * Wave(phase, 2)),
    });

    private static Posture Running(float phase)
    {
        var swing = Wave(phase);
        var posture = new Posture
        {
            Hips = new(8f, -8f * swing, 0f),
            Chest = new(6f, 18f * swing, 0f),
            Head = new(-10f, -10f * swing, 0f),
            LeftArm = new(48f * swing, 12f, 10f, 85f + 15f * swing),
            RightArm = new(-48f * swing, 12f, 10f, 85f - 15f * swing),
            LeftLeg = Step(phase + 0.5f, reach: 46f, lift: 85f, crouch: 24f),
            RightLeg = Step(phase, reach: 46f, lift: 85f, crouch: 24f),
        };

        // Both feet leave the ground at full stretch.
        var height = 0.79f + 0.06f * Pulse(phase, 2);
        // The body already rests on its lowest part, so only the missing height is added: a
        // clearance of 0.75 against 0.79 lifts it by 0.04, and a larger clearance gives 0 instead
        // of sinking the feet.
        return posture with { Shift = Vector3.Up * MathF.Max(height - posture.Clearance, 0f) };
    }

    /// <summary>The knee folds while the leg swings forward, and is straight when the heel comes down.</summary>
    private static Leg Step(float phase, float reach, float lift, float crouch = 5f)
    {
        // Negative values are cut to 0 first, because raising them to a fractional power gives
        // NaN.
        var fold = MathF.Pow(MathF.Max(Wave(phase, shift: 0.31f), 0f), 1.5f);
        var forward = reach * Wave(phase) + crouch * 0.75f + lift * 0.25f * fold;
        var toes = -12f * Wave(phase) + lift * 0.45f * fold;
        // In Walk the knee bends from 5 degrees at no fold to 5 + 48 = 53 at a fold of 1.
        return new Leg(forward, Out: 1.5f, crouch + lift * fold, toes);
    }
}
