/*
 * Defines the emotes as looping clips, each recorded from a function that gives the posture at a
 * phase. The place in the list is the emote's number, and Voices relies on 1 and 2, so a new order
 * would change what a greeting plays. Each movement written here runs a whole number of cycles, so
 * phase 1 gives the same posture as phase 0 and the loop closes without a jump.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;
using static Brightport.Content.People.Motion.Choreography;

namespace Brightport.Content.People.Motion;

internal static class Emotes
{
    /// <summary>Numbered from 1: talk, wave, cower, four dances and two tempers.</summary>
    public static IReadOnlyList<AnimationClip> All { get; } =
    [
        Emote("Explain", 3.6f, Idles.Talking),
        Emote("Greet", 2f, Idles.Waving),
        Emote("Cower", 2.4f, Cower),
        Emote("Cheer", 2.8f, Cheer),
        Emote("Disco", 3.2f, Disco),
        Emote("Twist", 3f, Twist),
        Emote("Jig", 3f, Jig),
        Emote("Shake fist", 2.4f, ShakeFist),
        Emote("Stamp", 2.4f, Stamp),
    ];

    private static AnimationClip Emote(string name, float seconds, Movement movement)
    {
        var clip = Loop(name, seconds, movement);
        // Comes one default fade before the end, so that the way out can blend while the movement
        // still runs.
        clip.Add(new ClipEvent(seconds - Transition.DefaultFade, EndUnlessLooped));
        return clip;
    }

    /// <summary>
    /// With no loops asked for, sets the emote to 0, a number that no clip has; otherwise the clip
    /// is left to run on.
    /// </summary>
    private static void EndUnlessLooped(Animator animator)
    {
        if (animator.GetInteger(Acting.EmoteLoops) == 0)
        {
            animator.SetInteger(Acting.Emote, 0);
        }
    }

    private static Posture Cower(float phase) => new()
    {
        Hips = new(16f, 0f, 0f),
        Chest = new(20f, 0f, 1.5f * Wave(phase, 14)),
        Head = new(-6f, 18f * Wave(phase), 0f),
        Arms = new(125f, 16f, 12f, 95f),
        Legs = new(68f, 6f, 100f),
    };

    private static Posture Cheer(float phase)
    {
        // The height follows the square of leap, so the arms lead: at leap 0.5 they are halfway
        // up, but the body has risen only 0.06 of its 0.24.
        var leap = Pulse(phase, 4);
        return new Posture
        {
            Chest = new(10f - 18f * leap, 0f, 0f),
            Head = new(-12f * leap, 0f, 0f),
            Shift = Vector3.Up * 0.24f * leap * leap,
            Arms = new(70f + 95f * leap, 26f, Elbow: 95f - 85f * leap),
            Legs = Leg.Bent(32f * (1f - leap)) with { Toes = 30f * leap * leap },
        };
    }

    private static Posture Disco(float phase)
    {
        // The shift of -0.25 locks the sway to the right arm: at phase 0 beat is -1 and high is 0,
        // and at phase 1/6 both are 1. The knees pulse twice as often, and bend deepest as the
        // hips pass the middle.
        var (beat, high) = (Wave(phase, 3, -0.25f), Pulse(phase, 3));
        return new Posture
        {
            Hips = new(0f, 8f * beat, -7f * beat),
            Chest = new(0f, 12f * beat, 14f * beat),
            Head = new(-14f * beat, 12f * beat, 0f),
            Shift = Vector3.Right * 0.06f * beat,
            LeftArm = new(-25f, 42f, 62f, 88f),
            RightArm = Arm.Mix(new(35f, -10f, 35f, 15f), new(160f, 38f, 0f, 4f), high),
            Legs = Leg.Bent(6f + 14f * Pulse(phase, 6), apart: 11f),
        };
    }

    private static Posture Twist(float phase)
    {
        // The turns of hips, chest and head cancel out: at turn 1 they are 28, -46 and 18.
        var turn = Wave(phase, 6);
        return new Posture
        {
            Hips = new(6f, 28f * turn, 0f),
            Chest = new(4f, -46f * turn, 0f),
            Head = new(-8f, 18f * turn, 0f),
            LeftArm = new(15f - 20f * turn, 32f, Elbow: 88f),
            RightArm = new(15f + 20f * turn, 32f, Elbow: 88f),
            Legs = Leg.Bent(14f + 28f * Pulse(phase), apart: 8f),
        };
    }

    private static Posture Jig(float phase)
    {
        var side = Wave(phase, 4);
        // Splits the swing so that one leg kicks at a time: at side 1 right is 1 and left is 0,
        // which leaves the left leg at its resting values. The hop uses side squared, so it peaks
        // with either kick.
        var (left, right) = (MathF.Max(-side, 0f), MathF.Max(side, 0f));
        return new Posture
        {
            Chest = new(0f, 12f * side, 8f * side),
            Head = new(0f, 0f, 9f * side),
            Shift = Vector3.Up * 0.07f * side * side,
            LeftArm = new(90f, 75f - 25f * side, Elbow: 80f - 20f * side),
            RightArm = new(90f, 75f + 25f * side, Elbow: 80f + 20f * side),
            LeftLeg = new(8f + 60f * left, 4f + 12f * left, 16f + 70f * left),
            RightLeg = new(8f + 60f * right, 4f + 12f * right, 16f + 70f * right),
        };
    }

    private static Posture ShakeFist(float phase) => new()
    {
        Chest = new(12f + 3f * Wave(phase, 8), -14f, 0f),
        Head = new(-10f, 14f + 7f * Wave(phase, 3), 0f),
        LeftArm = new(-22f, 16f, Elbow: 35f),
        RightArm = new(100f + 8f * Wave(phase, 8), 18f, Elbow: 62f + 24f * Wave(phase, 8)),
        LeftLeg = new(-10f, 5f, 4f),
        RightLeg = new(22f, 5f, 22f),
    };

    private static Posture Stamp(float phase)
    {
        // Squared for the right leg, which keeps the foot low for longer between stamps: at raised
        // 0.5 the bend is 21.25, not 32.5.
        var raised = Pulse(phase, 4);
        return new Posture
        {
            Chest = new(16f - 18f * raised, 0f, 0f),
            Head = new(4f, 20f * Wave(phase, 6), 0f),
            Arms = new(-14f + 50f * raised, 20f, Elbow: 10f + 95f * raised),
            LeftLeg = Leg.Bent(10f),
            RightLeg = Leg.Bent(10f + 45f * raised * raised),
        };
    }
}
