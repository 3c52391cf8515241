using System.Collections;

namespace Brightport.Engine.Animation;

/// <summary>
/// A motion of named bones away from their rest poses, written as a collection initialiser of <see cref="BoneMotion"/>s
/// and <see cref="ClipEvent"/>s. Once written it is only read, so animators share it.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false) : IEnumerable<BoneMotion>
{
    private readonly List<BoneMotion> _motions = [];
    private readonly List<ClipEvent> _events = [];

    public string Name => name;

    public float Length => length;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops => loops;

    internal List<BoneMotion> Motions => _motions;

    internal List<ClipEvent> Events => _events;

    public void Add(BoneMotion motion) => _motions.Add(motion);

    public void Add(IEnumerable<BoneMotion> motions) => _motions.AddRange(motions);

    public void Add(ClipEvent clipEvent) => _events.Add(clipEvent);

    public IEnumerator<BoneMotion> GetEnumerator() => _motions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>How far through the clip, from 0 to 1, a playing time is.</summary>
    internal float PhaseAt(float seconds) => loops ? Scalar.Wrap(seconds / length, 1f) : Scalar.Clamp01(seconds / length);
}

/// <summary>A call that a clip makes so many seconds in, on every pass.</summary>
public sealed record ClipEvent(float Time, Action<Animator> Raise)
{
    /// <summary>Calls the nearest <typeparamref name="T"/> on or above the animator's object, if there is one.</summary>
    public static ClipEvent On<T>(float time, Action<T> call)
        where T : class => new(time, animator =>
        {
            if (animator.Owner.FindInParents<T>() is { } receiver)
            {
                call(receiver);
            }
        });
}
