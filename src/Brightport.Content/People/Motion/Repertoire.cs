/*
 * Wires the clips into animation graphs, one for seated people and three layers for those on foot:
 * body, arms and flinches. The layers are built once, when the class is first used, and OnFoot
 * hands out the same graphs each time; only the body differs by Manner. The game steers them
 * through the parameters and triggers named in Acting and RiggedActor. Within a layer the order of
 * transitions matters, as the specific ones come before those that lead back to rest.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;
using Brightport.Game.Vehicles.Rigs;
using static Brightport.Content.People.Motion.Choreography;

namespace Brightport.Content.People.Motion;

/// <summary>Which clip plays when: the graphs that answer to <see cref="Acting"/> and to <see cref="RiggedActor"/>.</summary>
internal static class Repertoire
{
    private const float Unhurried = 0.3f;
    private const float Sudden = 0.05f;

    private static readonly AnimationGraph Arms = ArmsLayer();
    private static readonly AnimationGraph Flinches = FlinchLayer();
    /// <summary>
    /// Holds a graph for each declared Manner, so OnFoot throws for a value outside the enum.
    /// </summary>
    private static readonly Dictionary<Manner, AnimationGraph> Bodies = Enum.GetValues<Manner>().ToDictionary(m => m, BodyLayer);

    public static AnimationGraph Seated { get; } = new()
    {
        { Loop("Sit", 7f, Sitting), RiggedActor.LoopIndex, RiggedActor.Driving },
        { Loop("Float", 0.7f, Floating), RiggedActor.LoopIndex, RiggedActor.Falling },
    };

    public static AnimationGraph[] OnFoot(Manner manner) => [Bodies[manner], Arms, Flinches];

    private static AnimationGraph BodyLayer(Manner manner)
    {
        var graph = new AnimationGraph
        {
            Idles.Stand,
            { Gaits.Walk, Acting.Gait, (int)Gait.Walk },
            { Gaits.Run, Acting.Gait, (int)Gait.Run },
            { Gaits.Flee, Acting.Gait, (int)Gait.Flee },
        };
        // Emotes go in ahead of idles and behind the gaits, so the order ranks movement first,
        // then emotes, then idling.
        AddNumbered(graph, Emotes.All, Acting.Emote);
        AddNumbered(graph, Idles.Of(manner), Acting.Idle);
        // This has no condition and therefore has to stay last, as the way back to Stand when no
        // gait, emote or idle number applies.
        graph.Add(new Transition(Idles.Stand) { Fade = Unhurried });
        return graph;
    }

    private static void AddNumbered(AnimationGraph graph, IReadOnlyList<AnimationClip> clips, string parameter)
    {
        foreach (var (index, clip) in clips.Index())
        {
            // Numbers start at 1, so a parameter of 0 picks none of these clips.
            graph.Add(clip, parameter, index + 1, Unhurried);
        }
    }

    private static AnimationGraph ArmsLayer()
    {
        // This clip is given no motion of its own; it is the ready state of Stance.None, when the
        // body layer moves the arms.
        var free = new AnimationClip("Arms free", 1f, loops: true);
        var graph = new AnimationGraph { free };
        (Stance Stance, AnimationClip Ready, AnimationClip Attack)[] stances =
        [
            (Stance.None, free, Fighting.Strike),
            (Stance.Fists, Fighting.Guard, Fighting.Strike),
            (Stance.Pistol, Fighting.AimPistol, Fighting.FirePistol),
            (Stance.Rifle, Fighting.AimRifle, Fighting.FireRifle),
        ];
        foreach (var (stance, _, attack) in stances)
        {
            graph.Add(new Transition(attack) { Trigger = Acting.Attack, When = Holds(stance), Fade = Sudden });
        }

        // An attack runs to its end, whatever becomes of the stance.
        foreach (var attack in stances.Select(each => each.Attack).Distinct())
        {
            // Leading the attack back to itself while it plays keeps the ready transitions below
            // from cutting it short, so this loop has to come before theirs. Strike serves two
            // stances, hence the Distinct above.
            graph.Add(new Transition(attack) { From = attack, When = animator => animator.IsPlaying(attack.Name) });
        }

        foreach (var (stance, ready, _) in stances)
        {
            graph.Add(new Transition(ready) { When = Holds(stance), Fade = Unhurried });
        }

        return graph;

        static Func<Animator, bool> Holds(Stance stance) => animator => animator.GetInteger(Acting.Stance) == (int)stance;
    }

    private static AnimationGraph FlinchLayer()
    {
        var unhurt = new AnimationClip("Unhurt", 1f, loops: true);
        var graph = new AnimationGraph { unhurt };
        foreach (var (index, flinch) in Fighting.Flinches.Index())
        {
            // Clamping makes an index that is too low play the first flinch and one that is too
            // high the last that HitCount allows: 0 becomes 1, which is Reel.
            graph.Add(new Transition(flinch)
            {
                Trigger = Acting.Hit,
                When = animator => Math.Clamp(animator.GetInteger(Acting.HitIndex), 1, Acting.HitCount) == index + 1,
                Fade = Sudden,
            });
        }

        // Flinches end part of the way back to ease, and this fade covers the remainder.
        graph.Add(new Transition(unhurt) { AtEnd = true, Fade = Unhurried });
        return graph;
    }

    /// <summary>
    /// The fifth power keeps the head still for most of the loop, with brief looks to either side:
    /// a wave of 0.5 turns it by 0.4 degrees, a wave of 1 by 14.
    /// </summary>
    private static Posture Sitting(float phase) => Choreography.Seated(new Posture
    {
        Hips = new(-12f, 0f, 0f),
        Chest = new(4f + Wave(phase, 2), 0f, 0f),
        Shift = Vector3.Down * 0.04f,
        Head = new(8f, 14f * MathF.Pow(Wave(phase), 5f), 0f),
        Arms = new(15f, 8f, 15f, 50f),
        Legs = new(80f, 5f, 35f),
    });

    /// <summary>
    /// Each arm swings against the leg on its own side, and the two sides are opposed, which gives
    /// a flailing motion.
    /// </summary>
    private static Posture Floating(float phase) => Choreography.Seated(new Posture
    {
        Hips = new(-15f, 0f, 0f),
        Head = new(14f, 0f, 0f),
        Shift = Vector3.Up * 0.25f,
        LeftArm = new(60f + 25f * Wave(phase), 75f, Elbow: 35f),
        RightArm = new(60f - 25f * Wave(phase), 75f, Elbow: 35f),
        LeftLeg = new(70f - 18f * Wave(phase), 8f, 80f),
        RightLeg = new(70f + 18f * Wave(phase), 8f, 80f),
    });
}
