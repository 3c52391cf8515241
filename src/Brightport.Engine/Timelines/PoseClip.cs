using Brightport.Engine.Animation;

namespace Brightport.Engine.Timelines;

/// <summary>Plays an animation on the <see cref="Animator"/> that the track is bound to; unbound, it does nothing.</summary>
public sealed class PoseClip(float start, float duration, AnimationClip animation) : TimelineClip(start, duration)
{
    public override ClipBehaviour CreatePlayable(Director director, object? binding) => new Behaviour(binding as Animator, animation);

    private sealed class Behaviour(Animator? animator, AnimationClip animation) : ClipBehaviour
    {
        public override void OnFrame(float time) => animator?.Hold(animation, time);

        public override void OnLeave() => animator?.Release();
    }
}
