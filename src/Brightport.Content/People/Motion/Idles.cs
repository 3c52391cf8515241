/*
 * Makes the looping clips for people who stay in one place, and picks the set that suits a Manner.
 * Many poses start from AtEase and override a few parts, so the slow sway and breathing go on in
 * whatever they leave alone. Of fixes the numbering that Repertoire plays the clips by, and
 * PropsOf refers to the same numbers, so the two have to change together. Waves and pulses run a
 * whole number of times per loop, which lets the end meet the start.
 */
using Brightport.Engine.Animation;
using static Brightport.Content.People.Motion.Choreography;

namespace Brightport.Content.People.Motion;

/// <summary>What people do while they stand.</summary>
internal static class Idles
{
    /// <summary>
    /// One value serves both arms, since Posture mirrors the sideways and across parts for the
    /// left.
    /// </summary>
    private static readonly Arm OnHip = new(-25f, 42f, 62f, 88f);

    public static AnimationClip Stand { get; } = Loop("Stand", 6f, AtEase);

    public static AnimationClip Talk { get; } = Loop("Talk", 3.6f, Talking);

    public static AnimationClip HandsUp { get; } = Loop("Hands up", 2f, phase => new Posture
    {
        Head = new(4f, 10f * Wave(phase), 0f),
        Arms = new(95f, 68f, Elbow: 78f + 3f * Wave(phase, 8)),
        Legs = Leg.Bent(7f),
    });

    private static AnimationClip Drink { get; } = Loop("Drink", 6f, phase =>
    {
        // Both keyed postures are rebuilt from AtEase at each phase, so the body keeps swaying
        // while Keys moves only the arm and head between them.
        var holding = AtEase(phase) with { RightArm = new(12f, 8f, 18f, 80f) };
        var sipping = holding with { RightArm = new(66f, 0f, 42f, 78f), Head = new(-10f, 0f, 0f) };
        // The arm takes 0.12 of 6 seconds, 0.72, to rise, and stays at the mouth for 1.08. The
        // first and last keys are both the holding pose, so the loop closes.
        return Keys((0.45f, holding), (0.57f, sipping), (0.75f, sipping), (0.88f, holding))(phase);
    });

    private static AnimationClip Read { get; } = Loop("Read", 6f, phase => AtEase(phase) with
    {
        Head = new(17f, 9f * Wave(phase, 3), 0f),
        Arms = new(32f, 2f, 5f, 75f),
    });

    /// <summary>
    /// The fast wave on the left elbow is scaled by a slow pulse, so the tapping comes in two
    /// bursts per loop.
    /// </summary>
    private static AnimationClip Text { get; } = Loop("Text", 6f, phase => AtEase(phase) with
    {
        Head = new(24f + 2f * Wave(phase, 4), 5f, 0f),
        RightArm = new(25f, 4f, 26f, 88f),
        LeftArm = new(24f, 4f, 42f, 88f + 7f * Wave(phase, 14) * Pulse(phase, 2)),
    });

    private static AnimationClip Hail { get; } = Loop("Hail", 2f, Waving);

    /// <summary>
    /// The knees straighten as the pulse lifts the body and bend to 36 degrees when it is back on
    /// the ground. Resting height follows from the legs, so Shift holds only the leap.
    /// </summary>
    private static AnimationClip Beckon { get; } = Loop("Beckon", 1.4f, phase => new Posture
    {
        Head = new(-6f, 0f, 5f * Wave(phase)),
        Shift = Vector3.Up * 0.09f * Pulse(phase, 2),
        Arms = new(165f, 42f + 22f * Wave(phase, 2), Elbow: 15f),
        Legs = Leg.Bent(18f * (1f - Pulse(phase, 2))),
    });

    private static AnimationClip Akimbo { get; } = Loop("Akimbo", 6f, phase => AtEase(phase) with { Arms = OnHip });

    private static AnimationClip FoldArms { get; } = Loop("Fold arms", 6f, phase => AtEase(phase) with
    {
        LeftArm = new(42f, 6f, 62f, 72f),
        RightArm = new(46f, 6f, 62f, 58f),
        Legs = new(Out: 7f),
    });

    /// <summary>
    /// Negative toes point above level, so the forefoot lifts twelve times per loop while the heel
    /// stays put.
    /// </summary>
    private static AnimationClip TapFoot { get; } = Loop("Tap foot", 6f, phase => AtEase(phase) with
    {
        LeftArm = OnHip,
        RightLeg = new(14f, 7f, 8f, Toes: -24f * Pulse(phase, 12)),
    });

    /// <summary>
    /// With the hips pitched 14, a thigh at 30 leans 16 degrees forward and a knee of 32 brings the
    /// shin 16 back, which keeps the feet about under the hips.
    /// </summary>
    private static AnimationClip Bellyache { get; } = Loop("Bellyache", 2.4f, phase => new Posture
    {
        Hips = new(14f, 0f, 0f),
        Chest = new(18f + 9f * Wave(phase), 0f, 4f * Wave(phase, 2)),
        Head = new(-14f, 0f, 0f),
        Arms = new(28f, 8f, 58f, 62f),
        Legs = new(30f, 3f, 32f),
    });

    /// <summary>
    /// The chest's pitch runs a quarter cycle apart from its roll, so the trunk circles instead of
    /// rocking.
    /// </summary>
    private static AnimationClip Headache { get; } = Loop("Headache", 3f, phase => new Posture
    {
        Hips = new(0f, 0f, 3f * Wave(phase)),
        Chest = new(8f + 5f * Wave(phase, shift: 0.25f), 0f, 7f * Wave(phase)),
        Head = new(10f, 0f, 7f * Wave(phase, shift: -0.1f)),
        Arms = new(112f, 22f, 10f, 100f),
        Legs = Leg.Bent(12f),
    });

    /// <summary>
    /// The left leg reaches lower than the folded right one and so sets the height of the hips. Its
    /// negative spread brings the foot in under the body.
    /// </summary>
    private static AnimationClip Hop { get; } = Loop("Hop", 1.6f, phase => new Posture
    {
        Chest = new(24f, 0f, 5f * Wave(phase)),
        Head = new(-8f, 0f, 0f),
        Shift = Vector3.Up * 0.06f * Pulse(phase, 3),
        LeftArm = new(10f, 48f + 14f * Wave(phase, 3), Elbow: 25f),
        RightArm = new(52f, 0f, 10f, 22f),
        LeftLeg = Leg.Bent(18f * (1f - Pulse(phase, 3)), apart: -3f),
        RightLeg = new(72f, 6f, 100f, Toes: 30f),
    });

    /// <summary>Numbered from 1.</summary>
    public static AnimationClip[] Of(Manner manner) => [Stand, .. Habits(manner), Talk, HandsUp];

    /// <summary>
    /// The numbers are positions in Of, where Stand is 1: coffee goes with Drink at 2, the
    /// newspaper with Read at 3 and the phone with Text at 4.
    /// </summary>
    public static (int Idle, HeldItem Item)[] PropsOf(Manner manner) =>
        manner == Manner.Everyday ? [(2, HeldItems.Coffee), (3, HeldItems.Newspaper), (4, HeldItems.Phone)] : [];

    public static Posture Talking(float phase) => AtEase(phase) with
    {
        Head = new(5f * Wave(phase, 5) * Pulse(phase), 7f * Wave(phase), 5f * Wave(phase, 2)),
        LeftArm = new(10f, 12f, -14f * Pulse(phase), 30f + 55f * Pulse(phase)),
        RightArm = new(20f + 8f * Wave(phase, 2), 10f, 22f * Wave(phase, 2, 0.3f), 78f + 16f * Wave(phase, 5)),
    };

    /// <summary>
    /// The chest leans away from the raised arm, and the head's roll of -8 brings the face back to
    /// about upright.
    /// </summary>
    public static Posture Waving(float phase) => new()
    {
        Chest = new(0f, 0f, 6f + 2f * Wave(phase, 4)),
        Head = new(-4f, 0f, -8f),
        RightArm = new(170f, 38f + 20f * Wave(phase, 4), Elbow: 14f),
        LeftArm = OnHip,
    };

    /// <summary>
    /// Each set has three clips, which keeps Talk at 5 and HandsUp at 6 for every manner. Everyday
    /// takes the last set, in the order that PropsOf counts on.
    /// </summary>
    private static AnimationClip[] Habits(Manner manner) => manner switch
    {
        Manner.Hailing => [Hail, Beckon, TapFoot],
        Manner.Injured => [Bellyache, Headache, Hop],
        Manner.Tough => [FoldArms, Akimbo, TapFoot],
        _ => [Drink, Read, Text],
    };

    private static Posture AtEase(float phase)
    {
        var (sway, breath) = (Wave(phase), Wave(phase, 2));
        // The rolls of hips, chest and head, 1.5 - 2.5 + 1 times the sway, cancel out and keep the
        // head level. Cubing the head's yaw leaves it near the middle until the wave peaks: 0.5
        // gives 2 degrees, 1 gives 16.
        return new Posture
        {
            Hips = new(0f, 0f, 1.5f * sway),
            Chest = new(1.2f * breath, 3f * Wave(phase, shift: 0.2f), -2.5f * sway),
            Head = new(-breath, 16f * MathF.Pow(Wave(phase, shift: 0.3f), 3f), sway),
            Shift = Vector3.Left * 0.02f * sway,
            Arms = Arm.Hanging with { Out = 8f + breath },
        };
    }
}
