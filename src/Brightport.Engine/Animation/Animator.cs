using Brightport.Engine.Rendering;

namespace Brightport.Engine.Animation;

/// <summary>
/// Plays clips on the objects under its own, chosen by integer parameters or by name. Each graph is a layer over those
/// before it. Disabled, it leaves the bones as they are; deactivated and activated again, it starts over.
/// </summary>
public sealed class Animator(params AnimationGraph[] graphs) : Component
{
    // Within this, a figure is posed wherever the camera looks, so that turning round never shows a stale pose.
    private const float PosedAllRound = 12f;

    // Farther off, a figure is posed every other frame, which nobody can tell at that size.
    private const float PosedEveryFrame = 30f;

    // What the camera may turn in one frame, as the tangent of the angle by which its view is widened.
    private const float TurnInAFrame = 0.3f;
    private const float FigureHeight = 1.8f;

    private readonly Dictionary<string, int> _integers = [];
    private readonly List<string> _triggers = [];
    private BoneOffset[] _pose = [];
    private (AnimationClip Clip, float Time)? _held;

    public IReadOnlyList<AnimationGraph> Graphs => graphs;

    public float Speed { get; set; } = 1f;

    /// <summary>
    /// Out of the main camera's sight and not close to it, the bones are left as they are, while time, rules and events
    /// go on; far off, they are posed every other frame. For figures whose pose only shows; the owner is at the feet.
    /// </summary>
    public bool RestsOutOfSight { get; init; }

    /// <summary>Whether the last animation posed the bones. What adjusts the pose afterwards leaves it when not.</summary>
    public bool IsPosed { get; private set; }

    /// <summary>Whoever needs the bones where they belong even unseen, such as a body whose parts can be hit.</summary>
    internal bool MustPose { get; set; }

    /// <summary>The clip that the first layer plays.</summary>
    public string State => Layers[0].Clip.Name;

    private Skeleton Skeleton => field ??= new Skeleton(Owner);

    private AnimationLayer[] Layers => field ??= CreateLayers();

    /// <summary>0 until it is set.</summary>
    public int GetInteger(string parameter) => _integers.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value) => _integers[parameter] = value;

    /// <summary>Holds for the next step only. A disabled animator misses it.</summary>
    public void SetTrigger(string trigger)
    {
        if (IsRunning && !IsTriggered(trigger))
        {
            _triggers.Add(trigger);
        }
    }

    public bool IsTriggered(string trigger) => _triggers.Count > 0 && _triggers.Contains(trigger);

    /// <summary>Plays the named clip from its start, also when it is playing already.</summary>
    public void Play(string state, float fade = 0f)
    {
        var (layer, clip) = Locate(state);
        layer.Play(clip, fade);
    }

    public float ClipLength(string state) => Locate(state).Clip.Length;

    /// <summary>Whether some layer is in the named clip and, unless that loops, has not reached its end.</summary>
    public bool IsPlaying(string state)
    {
        var (layer, clip) = Locate(state);
        return layer.Clip == clip && (clip.Loops || layer.Time < clip.Length);
    }

    /// <summary>Shows one moment of any clip in place of the graphs, until <see cref="Release"/>.</summary>
    public void Hold(AnimationClip clip, float time) => _held = (clip, time);

    public void Release() => _held = null;

    /// <summary>Poses the bones now, without moving time on.</summary>
    public void ApplyPose()
    {
        if (_pose.Length != Skeleton.Count)
        {
            _pose = new BoneOffset[Skeleton.Count];
        }

        Array.Fill(_pose, BoneOffset.None);
        if (_held is { } held)
        {
            ComposeHeld(held.Clip, held.Time);
        }
        else
        {
            foreach (var layer in Layers)
            {
                layer.Compose(_pose);
            }
        }

        Skeleton.Apply(_pose);
    }

    internal override void OnAnimate()
    {
        if (_held is null)
        {
            foreach (var layer in Layers)
            {
                layer.Advance(App.Clock.DeltaTime * Speed);
            }
        }

        _triggers.Clear();
        IsPosed = !RestsOutOfSight || MustPose || ShowsThisFrame();
        if (IsPosed)
        {
            ApplyPose();
        }
    }

    // Reading the layers records the rest poses, before anything else has had a frame to move the bones.
    protected override void OnCreated() => _ = Layers;

    protected override void OnDisabled()
    {
        _triggers.Clear();
        if (Owner.IsActive)
        {
            return;
        }

        _integers.Clear();
        foreach (var layer in Layers)
        {
            layer.Play(layer.Graph.First, fade: 0f);
        }
    }

    private bool ShowsThisFrame()
    {
        if (Camera.Main is not { IsRunning: true } camera)
        {
            return true;
        }

        var middle = Owner.Position + Vector3.Up * (FigureHeight / 2f);
        var distance = Vector3.Distance(camera.Owner.Position, middle);
        if (distance <= PosedAllRound)
        {
            return true;
        }

        var reach = Bounds.Around(middle, new Vector3(FigureHeight + distance * TurnInAFrame * 2f));
        return camera.Sees(reach, Owner.Layer) && (distance <= PosedEveryFrame || !IsPosed);
    }

    private AnimationLayer[] CreateLayers()
    {
        var skeleton = Skeleton;
        return [.. graphs.Select(graph => new AnimationLayer(this, skeleton, graph))];
    }

    private void ComposeHeld(AnimationClip clip, float time)
    {
        var indices = Skeleton.IndicesFor(clip);
        for (var i = 0; i < indices.Length; i++)
        {
            if (indices[i] >= 0)
            {
                _pose[indices[i]] = clip.Motions[i].At(clip.PhaseAt(time));
            }
        }
    }

    private (AnimationLayer Layer, AnimationClip Clip) Locate(string state)
    {
        foreach (var layer in Layers)
        {
            if (layer.Graph.Find(state) is { } clip)
            {
                return (layer, clip);
            }
        }

        throw new ArgumentException($"{this} has no clip named {state}.", nameof(state));
    }
}
