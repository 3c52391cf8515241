using Brightport.Engine.Animation;
using static Brightport.Content.People.Motion.Choreography;

namespace Brightport.Content.People.Motion;

/// <summary>Clips for the timelines of cut-scenes. Each plays about the figure's origin, on the floor or the mattress.</summary>
public static class Performances
{
    public static AnimationClip Stand => Idles.Stand;

    public static AnimationClip Walk => Gaits.Walk;

    public static AnimationClip Talk => Idles.Talk;

    /// <summary>Raises the hands and sinks to the knees.</summary>
    public static AnimationClip Surrender { get; } = Once("Surrender", 2.6f, Keys(
        (0f, new Posture()),
        (0.2f, new Posture { Arms = new(95f, 68f, Elbow: 78f), Head = new(0f, -25f, 0f) }),
        (0.5f, new Posture { Arms = new(95f, 68f, Elbow: 82f), Head = new(0f, 25f, 0f) }),
        (0.8f, new Posture { Arms = new(100f, 58f, Elbow: 85f), Head = new(18f, 0f, 0f), Legs = new(6f, 6f, 98f, Toes: 100f) })));

    /// <summary>Reels, and falls flat on the back.</summary>
    public static AnimationClip Collapse { get; } = Once("Collapse", 1.7f, Keys(
        (0f, new Posture()),
        (0.2f, new Posture { Chest = new(22f, 0f, 0f), Arms = new(30f, 8f, 55f, 75f), Legs = Leg.Bent(16f) }),
        (0.5f, new Posture { Chest = new(-14f, 0f, 8f), Head = new(-18f, 0f, 0f), Arms = new(40f, 55f), Legs = Leg.Bent(30f) }),
        (0.78f, Recoveries.Supine with { Shift = Vector3.Back * 0.5f, Arms = new(50f, 60f), Legs = new(40f, 10f, 25f, -90f) }),
        (1f, Recoveries.Supine with { Shift = Vector3.Back * 0.5f, Arms = new(0f, 70f), Head = new(12f, 35f, 0f) })));

    /// <summary>On the back, with the hips at the origin and the feet towards +Z.</summary>
    public static AnimationClip LieInBed { get; } = Loop("Lie in bed", 5f, phase => Recoveries.Supine with
    {
        Chest = new(10f + 1.5f * Wave(phase, 2), 0f, 0f),
        Head = new(18f, 16f * Wave(phase), 0f),
        LeftArm = new(-8f, 12f, Elbow: 10f),
        RightArm = new(22f, 8f, 60f, 65f),
    });

    /// <summary>Stands with both fists forward, as if shaking the bars of a cell.</summary>
    public static AnimationClip RattleBars { get; } = Loop("Rattle bars", 4f, phase =>
    {
        var shake = Wave(phase, 12) * MathF.Pow(Pulse(phase), 4f);
        return new Posture
        {
            Chest = new(4f + 5f * shake, 0f, 0f),
            Head = new(12f - 18f * Pulse(phase), 18f * Wave(phase), 0f),
            Arms = new(48f - 4f * shake, 4f, Elbow: 66f + 9f * shake),
            Legs = new(Out: 6f),
        };
    });
}
