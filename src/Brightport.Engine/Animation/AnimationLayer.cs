namespace Brightport.Engine.Animation;

/// <summary>One graph as one animator plays it. It covers the layers below on the bones that its clip names.</summary>
internal sealed class AnimationLayer
{
    private readonly Animator _animator;
    private readonly Skeleton _skeleton;

    // What this layer showed last, and what it showed when the clip changed, which is what a fade starts from.
    private readonly Sample[] _shown;
    private readonly Sample[] _fadingFrom;

    // Which bones of those it shows may hold anything, and the others nothing: a figure has several times as many objects
    // as its clips move.
    private int[] _showsOnly = [];
    private bool _showsAll;
    private float _fade;
    private float _fadeLeft;
    private int _playCount;

    public AnimationLayer(Animator animator, Skeleton skeleton, AnimationGraph graph)
    {
        _animator = animator;
        _skeleton = skeleton;
        _shown = new Sample[skeleton.Count];
        _fadingFrom = new Sample[skeleton.Count];
        Graph = graph;
        Clip = graph.First;
    }

    public AnimationGraph Graph { get; }

    public AnimationClip Clip { get; private set; }

    public float Time { get; private set; }

    public void Play(AnimationClip clip, float fade)
    {
        _shown.CopyTo(_fadingFrom, 0);
        (Clip, Time, _fade, _fadeLeft) = (clip, 0f, fade, fade);
        _playCount++;
    }

    public void Advance(float seconds)
    {
        FollowRules();
        _fadeLeft -= seconds;
        var before = Time;
        Time += seconds;
        RaiseEvents(before, Time);
    }

    public void Compose(Span<BoneOffset> pose)
    {
        ForgetShown();
        if (Clip.Motions.Count == 0 && _fadeLeft <= 0f)
        {
            return;
        }

        var phase = Clip.PhaseAt(Time);
        var indices = _skeleton.IndicesFor(Clip);
        for (var i = 0; i < indices.Length; i++)
        {
            if (indices[i] >= 0)
            {
                _shown[indices[i]] = new Sample(Clip.Motions[i].At(phase), 1f);
            }
        }

        var oldShare = _fadeLeft > 0f ? Scalar.SmoothStep(_fadeLeft / _fade) : 0f;
        if (oldShare > 0f)
        {
            for (var bone = 0; bone < pose.Length; bone++)
            {
                _shown[bone] = Sample.Mix(_shown[bone], _fadingFrom[bone], oldShare);
                pose[bone] = BoneOffset.Mix(pose[bone], _shown[bone].Offset, _shown[bone].Weight);
            }

            _showsAll = true;
            return;
        }

        // The other bones show nothing of this layer, and keep what the layers below gave them. A bone that two motions
        // name shows the last in full, however often it is set.
        _showsOnly = indices;
        foreach (var bone in indices)
        {
            if (bone >= 0)
            {
                pose[bone] = BoneOffset.Mix(pose[bone], _shown[bone].Offset, _shown[bone].Weight);
            }
        }
    }

    /// <summary>Clears what was shown last, which was the bones of a clip (by its motions) unless a fade spread it over all.</summary>
    private void ForgetShown()
    {
        if (_showsAll)
        {
            Array.Clear(_shown);
        }
        else
        {
            foreach (var bone in _showsOnly)
            {
                if (bone >= 0)
                {
                    _shown[bone] = default;
                }
            }
        }

        (_showsAll, _showsOnly) = (false, []);
    }

    private void FollowRules()
    {
        foreach (var rule in Graph.Transitions)
        {
            if ((rule.From ?? Clip) == Clip && (!rule.AtEnd || Time >= Clip.Length)
                && (rule.Trigger is null || _animator.IsTriggered(rule.Trigger)) && (rule.When?.Invoke(_animator) ?? true))
            {
                if (rule.To != Clip || rule.Trigger is not null)
                {
                    Play(rule.To, rule.Fade);
                }

                return;
            }
        }
    }

    private void RaiseEvents(float from, float to)
    {
        var (clip, playCount) = (Clip, _playCount);
        foreach (var clipEvent in clip.Events)
        {
            var passes = clip.Loops ? MathF.Max(0f, MathF.Ceiling((from - clipEvent.Time) / clip.Length)) : 0f;
            var due = clipEvent.Time + passes * clip.Length;

            // An earlier event may have started another clip.
            if (due >= from && due < to && playCount == _playCount)
            {
                clipEvent.Raise(_animator);
            }
        }
    }

    private readonly record struct Sample(BoneOffset Offset, float Weight)
    {
        public static Sample Mix(in Sample from, in Sample to, float amount)
        {
            var weight = float.Lerp(from.Weight, to.Weight, amount);
            return weight <= 0f ? default : new Sample(BoneOffset.Mix(from.Offset, to.Offset, to.Weight * amount / weight), weight);
        }
    }
}
