/*
 * Replace waits briefly, freezes the character's animator, shows the actor in its place and starts
 * a tween that moves the actor to the target. Restore stops that tween, puts the actor back at the
 * pose remembered on creation and shows the character again. The character and the actor are meant
 * to be visible in turn.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Tweens;
using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Game.DevTools;

/// <summary>Swaps a character for a rigged actor that takes over its pose and drifts off to a target, and back.</summary>
public sealed class NpcPoserTest : Component
{
    private const float Delay = 0.1f;
    private const float Duration = 10f;

    private Pose _actorPose;
    private Pose _npcPose;
    private Tween? _tween;

    public required RiggedActor Actor { get; init; }

    /// <summary>The character's model, whose parent is what is hidden and shown.</summary>
    public required SceneObject Npc { get; init; }

    public required Animator NpcAnimator { get; init; }

    public required SceneObject Target { get; init; }

    private SceneObject NpcParent => Npc.Parent ?? Npc;

    protected override void OnCreated()
    {
        _actorPose = Actor.Character.Pose;
        Actor.Character.SetActive(false);
        NpcParent.SetActive(true);
    }

    public void Replace() => StartRoutine(Replacing());

    public void Restore()
    {
        _tween?.Stop();
        _tween = null;
        Actor.SetPoseWeight(0f);
        Actor.Character.Pose = _actorPose;
        Actor.Character.SetActive(false);
        NpcParent.SetActive(true);
    }

    private IEnumerator<Wait> Replacing()
    {
        yield return Wait.Seconds(Delay);
        // Taken before the drift, as the fixed starting point of every mix in Blend.
        _npcPose = Npc.Pose;
        NpcAnimator.Enabled = false;
        Actor.Character.SetActive(true);
        Actor.FallingLoop();
        Actor.SetPoseRoot(Npc, 1f);
        NpcParent.SetActive(false);
        // Leaves one frame with the actor at full pose weight before the blend begins.
        yield return Wait.NextFrame;
        _tween = App.Tweens.Value(Owner, 0f, 1f, Blend, new TweenOptions(Duration));
    }

    private void Blend(float v)
    {
        // The weight falls as the actor travels: at v = 0.25 it is 0.75, with the actor a quarter
        // of the way.
        Actor.SetPoseWeight(1f - v);
        Actor.Character.Pose = Pose.Mix(_npcPose, Target.Pose, v);
    }
}
