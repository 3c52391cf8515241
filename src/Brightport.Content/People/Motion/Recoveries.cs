/*
 * Keys the two ways of getting up, from the back and from the face. Both pass through Squatting
 * and end in a default Posture, so they finish at ease. The shared postures come before the clips,
 * whose initializers read them at once and would otherwise get null.
 */
using Brightport.Engine.Animation;
using static Brightport.Content.People.Motion.Choreography;

namespace Brightport.Content.People.Motion;

/// <summary>Getting up from the ground.</summary>
internal static class Recoveries
{
    /// <summary>
    /// Toes stay at 0, which keeps the soles level, because Posture takes the pitch of hips, thigh
    /// and knee out of the ankle.
    /// </summary>
    private static readonly Posture Squatting = new()
    {
        Hips = new(28f, 0f, 0f),
        Chest = new(20f, 0f, 0f),
        Head = new(-24f, 0f, 0f),
        Arms = new(62f, 14f, Elbow: 20f),
        Legs = new(108f, 10f, 128f),
    };

    /// <summary>
    /// Performances builds its falling and lying clips on this too, so a change here shows there.
    /// </summary>
    public static Posture Supine { get; } = new()
    {
        Hips = new(-90f, 0f, 0f),
        Head = new(14f, 0f, 0f),
        Arms = new(0f, 22f, Elbow: 8f),
        Legs = new(4f, 6f, 8f, Toes: -75f),
    };

    public static AnimationClip FromBack { get; } = Once("Rise from back", 1.9f, Keys(
        (0.12f, Supine),
        (0.42f, new Posture
        {
            Hips = new(-32f, 0f, 0f),
            Chest = new(22f, 0f, 0f),
            Head = new(12f, 0f, 0f),
            Arms = new(-38f, 18f, Elbow: 12f),
            Legs = new(105f, 10f, 110f),
        }),
        (0.68f, Squatting),
        (1f, new Posture())));

    /// <summary>
    /// The second key is on hands and knees: with the hips pitched 76, arms at 80 hang almost
    /// straight down, and a thigh at 85 with a knee of 98 lays the shin nearly flat.
    /// </summary>
    public static AnimationClip FromFront { get; } = Once("Rise from front", 1.9f, Keys(
        (0.12f, new Posture
        {
            Hips = new(90f, 0f, 0f),
            Head = new(-25f, 0f, 0f),
            Arms = new(-10f, 40f, Elbow: 120f),
            Legs = new(0f, 5f, 6f, Toes: 130f),
        }),
        (0.42f, new Posture
        {
            Hips = new(76f, 0f, 0f),
            Head = new(-35f, 0f, 0f),
            Arms = new(80f, 10f, Elbow: 10f),
            Legs = new(85f, 6f, 98f, Toes: 100f),
        }),
        (0.7f, Squatting),
        (1f, new Posture())));
}
