/*
 * Holds the animation graph for the head, in which an integer parameter, the HeadbobState, selects
 * the clip. Idle, walk and run loop; jump and land play once. The strides also set off the
 * footstep sounds, so sound and movement keep the same time.
 */
using Brightport.Engine.Animation;
using Brightport.Game.Player.Look;
using Brightport.Game.Player.Sounds;

namespace Brightport.Content.Templates.OnFoot;

/// <summary>How the head moves: enough to feel the steps, too little to make anybody queasy or to spoil the aim.</summary>
internal static class Headbob
{
    public const string Bone = "Head";

    private const string State = CameraHeadbob.StateParameter;

    public static AnimationGraph Graph { get; } = new()
    {
        { new AnimationClip("IdleHeadbob", 1f, loops: true), State, (int)HeadbobState.Still, 0.25f },
        { Walk, State, (int)HeadbobState.Walking },
        { Run, State, (int)HeadbobState.Running },
        { Dip(CameraHeadbob.JumpClip, seconds: 0.35f, depth: 0.03f), State, (int)HeadbobState.Jumping, 0.05f },
        { Dip(CameraHeadbob.LandClip, seconds: 0.28f, depth: 0.07f), State, (int)HeadbobState.Landing, 0.04f },
    };

    /// <summary>
    /// Walk and Run are computed on demand, because Graph reads them while it is being initialized:
    /// a static field declared down here would still be null then.
    /// </summary>
    private static AnimationClip Walk => Stride("WalkHeadbob", seconds: 0.9f, bounce: 0.016f, feet => feet.PlayWalkSFX());

    private static AnimationClip Run => Stride("RunHeadbob", seconds: 0.64f, bounce: 0.03f, feet => feet.PlayRunSFX());

    /// <summary>Two steps: the head sinks onto each foot and sways over it.</summary>
    private static AnimationClip Stride(string name, float seconds, float bounce, Action<FootstepSFXTrigger> step)
    {
        const float RollPerMetre = 6f;
        // The head sinks twice in a loop, once for each foot, but sways only once, to one side and
        // then the other. The events at a quarter and three quarters match the two steps: 0.225 s
        // and 0.675 s when walking.
        var sink = Channels.Swing(Vector3.Up * bounce, cycles: 2, shift: 0.25f);
        var sway = Channels.Swing(Vector3.Right * (bounce * 0.6f));
        return new AnimationClip(name, seconds, loops: true)
        {
            new BoneMotion(Bone)
            {
                Move = phase => sink(phase) + sway(phase),
                Turn = Channels.Swing(Vector3.Back * (bounce * RollPerMetre)),
            },
            ClipEvent.On(seconds * 0.25f, step),
            ClipEvent.On(seconds * 0.75f, step),
        };
    }

    /// <summary>The knees give, the head nods, and both recover.</summary>
    private static AnimationClip Dip(string name, float seconds, float depth)
    {
        // The nod grows with the depth: a landing sinks 0.07 and turns 0.07 * 12 = 0.84. It is
        // lowest after 0.3 * 0.28 = 0.084 s, and takes the remaining 0.196 s to recover. Both
        // channels start and end at zero, so the head is left level.
        const float NodPerMetre = 12f;
        const float Lowest = 0.3f;
        return new AnimationClip(name, seconds)
        {
            new BoneMotion(Bone)
            {
                Move = Channels.Keys((0f, Vector3.Zero), (Lowest, Vector3.Down * depth), (1f, Vector3.Zero)),
                Turn = Channels.Keys((0f, Vector3.Zero), (Lowest, Vector3.Right * (depth * NodPerMetre)), (1f, Vector3.Zero)),
            },
        };
    }
}
