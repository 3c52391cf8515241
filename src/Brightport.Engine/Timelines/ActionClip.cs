using Brightport.Engine.Tweens;

namespace Brightport.Engine.Timelines;

/// <summary>A clip written as callbacks: a camera move, a title that slides in, a sound.</summary>
public sealed class ActionClip(float start, float duration, Easing? easing = null) : TimelineClip(start, duration)
{
    public Action? Enter { get; init; }

    /// <summary>Gets the eased progress from 0 to 1, and a last 1 when the playhead passes the clip's end.</summary>
    public Action<float>? Update { get; init; }

    public Action? Leave { get; init; }

    /// <summary>An activation clip: the object is active for as long as the playhead is inside.</summary>
    public static ActionClip Activating(SceneObject target, float start, float duration) =>
        new(start, duration) { Enter = () => target.SetActive(true), Leave = () => target.SetActive(false) };

    public override ClipBehaviour CreatePlayable(Director director, object? binding) => new Behaviour(this, director);

    private void Show(float progress) => Update?.Invoke(easing?.Invoke(progress) ?? progress);

    private sealed class Behaviour(ActionClip clip, Director director) : ClipBehaviour
    {
        public override void OnEnter() => clip.Enter?.Invoke();

        public override void OnFrame(float time) => clip.Show(Scalar.Fraction(0f, clip.Duration, time));

        public override void OnLeave()
        {
            if (director.Time >= clip.End)
            {
                clip.Show(1f);
            }

            clip.Leave?.Invoke();
        }
    }
}
