/*
 * Builds the upper-body clips that Repertoire lays over the gait: looping stances, the attacks
 * that go with them, and reactions to a hit. A stance and its attack share one posture, so an
 * attack starts and ends where the stance holds the arms. The postures stand above the clips
 * because static initializers run from top to bottom, and a clip built before its posture would be
 * handed null.
 */
using Brightport.Engine.Animation;
using static Brightport.Content.People.Motion.Choreography;

namespace Brightport.Content.People.Motion;

/// <summary>Guards, attacks and flinches. They leave the legs to the gait.</summary>
internal static class Fighting
{
    private static readonly Posture Boxing = new()
    {
        Chest = new(8f, 12f, 0f),
        Head = new(0f, -12f, 0f),
        LeftArm = new(48f, 6f, 18f, 95f),
        RightArm = new(28f, 10f, 18f, 105f),
    };

    /// <summary>
    /// The head hangs from the chest, so its yaw undoes the chest's, -20 + 20 = 0, and the face
    /// stays forward while the trunk turns.
    /// </summary>
    private static readonly Posture Aiming = new()
    {
        Chest = new(0f, -20f, 0f),
        Head = new(2f, 20f, 0f),
        LeftArm = new(18f, 12f, 20f, 75f),
        RightArm = new(86f, 0f, -18f, 4f),
    };

    private static readonly Posture Shouldering = new()
    {
        Chest = new(0f, 32f, 0f),
        Head = new(6f, -32f, 0f),
        LeftArm = new(66f, 0f, 12f, 18f),
        RightArm = new(22f, 0f, 33f, 68f),
    };

    public static AnimationClip Guard { get; } = Ready("Guard", Boxing, bob: 5f);

    public static AnimationClip AimPistol { get; } = Ready("Aim pistol", Aiming, bob: 1f);

    public static AnimationClip AimRifle { get; } = Ready("Aim rifle", Shouldering, bob: 1f);

    /// <summary>
    /// Key times are fractions of the clip. The chest whips from yaw 38 to -34 between 0.28 and
    /// 0.46 of 0.65 seconds, about 0.12 seconds, while the right elbow opens from 95 to 4 degrees.
    /// </summary>
    public static AnimationClip Strike { get; } = Once("Strike", 0.65f, Keys(
        (0f, Boxing),
        (0.28f, Boxing with { Chest = new(-6f, 38f, 0f), Head = new(4f, -34f, 0f), RightArm = new(120f, 35f, 0f, 95f) }),
        (0.46f, Boxing with { Chest = new(18f, -34f, 0f), Head = new(-12f, 30f, 0f), RightArm = new(92f, 0f, -22f, 4f) }),
        (1f, Boxing)), UpperBody);

    public static AnimationClip FirePistol { get; } = Recoil("Fire pistol", Aiming, 0.35f, kick: 24f);

    public static AnimationClip FireRifle { get; } = Recoil("Fire rifle", Shouldering, 0.2f, kick: 7f);

    /// <summary>
    /// Repertoire numbers these from 1 in this order, and Acting.HitCount has to cover a new one
    /// before it can be chosen.
    /// </summary>
    public static IReadOnlyList<AnimationClip> Flinches { get; } =
    [
        Flinch("Reel", chest: new(-22f, 0f, 0f), head: new(-24f, 0f, 0f), new(45f, 35f, Elbow: 40f)),
        Flinch("Fold", chest: new(34f, 0f, 0f), head: new(14f, 0f, 0f), new(35f, 8f, 45f, 70f)),
        Flinch("Spin", chest: new(-8f, 34f, 12f), head: new(-6f, 30f, 14f), new(15f, 50f, Elbow: 35f)),
    ];

    private static AnimationClip Ready(string name, Posture posture, float bob) =>
        Loop(name, 1.1f, phase => Raised(posture, bob * Wave(phase)), UpperBody);

    private static AnimationClip Recoil(string name, Posture aiming, float seconds, float kick)
    {
        // The kick peaks a fifth of the way in: the pistol's right elbow goes from 4 to 28 degrees
        // in 0.07 seconds.
        var kicked = Raised(aiming, kick) with { Chest = aiming.Chest + Vector3.Left * 5f };
        return Once(name, seconds, Keys((0f, aiming), (0.2f, kicked), (1f, aiming)), UpperBody);
    }

    private static AnimationClip Flinch(string name, Vector3 chest, Vector3 head, Arm arms)
    {
        var struck = new Posture { Chest = chest, Head = head, Arms = arms };
        // The last key is only 40% of the way back to ease, so Reel ends with the chest at -13.2
        // of its -22 degrees, and Repertoire's fade does the rest.
        return Once(name, 0.3f, Keys((0.3f, struck), (1f, Posture.Mix(struck, new Posture(), 0.4f))), UpperBody);
    }

    private static Posture Raised(Posture posture, float degrees) => posture with
    {
        LeftArm = posture.LeftArm with { Elbow = posture.LeftArm.Elbow + degrees },
        RightArm = posture.RightArm with { Elbow = posture.RightArm.Elbow + degrees },
    };
}
