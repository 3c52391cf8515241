using System.Collections;

namespace Brightport.Engine.Animation;

/// <summary>
/// The states of one animator layer, each a clip and named after it, and the rules that switch between them. The first
/// clip added is where it starts. Once written it is only read, so animators share it.
/// </summary>
public sealed class AnimationGraph : IEnumerable<AnimationClip>
{
    private readonly List<AnimationClip> _clips = [];

    internal List<Transition> Transitions { get; } = [];

    internal AnimationClip First => _clips[0];

    public void Add(AnimationClip clip)
    {
        if (!_clips.Contains(clip))
        {
            _clips.Add(clip);
        }
    }

    /// <summary>Goes to the clip from any other while the parameter has the value.</summary>
    public void Add(AnimationClip clip, string parameter, int value, float fade = Transition.DefaultFade) =>
        Add(new Transition(clip) { When = animator => animator.GetInteger(parameter) == value, Fade = fade });

    /// <summary>Of the rules that hold in a frame, the one added first decides.</summary>
    public void Add(Transition transition)
    {
        Add(transition.To);
        Transitions.Add(transition);
    }

    public IEnumerator<AnimationClip> GetEnumerator() => _clips.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal AnimationClip? Find(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }
}

/// <summary>A rule that switches to a clip. Only a trigger restarts the clip that is playing.</summary>
public sealed record Transition(AnimationClip To)
{
    public const float DefaultFade = 0.15f;

    /// <summary>With none, from any clip.</summary>
    public AnimationClip? From { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>Holds only in the step after this trigger was set.</summary>
    public string? Trigger { get; init; }

    /// <summary>Holds only once the playing clip has reached its end.</summary>
    public bool AtEnd { get; init; }

    /// <summary>Seconds over which the old pose gives way.</summary>
    public float Fade { get; init; } = DefaultFade;
}
