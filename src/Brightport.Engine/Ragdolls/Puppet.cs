using Brightport.Engine.Animation;
using Brightport.Engine.Physics;
using Brightport.Engine.Physics.Simulation;

namespace Brightport.Engine.Ragdolls;

/// <summary>
/// The physical body of a figure. While it stands, its parts follow the bones, and only when something is about to meet
/// them. Once it is felled, the bones and the model follow the parts; the living get up again.
/// </summary>
public sealed partial class Puppet : Component
{
    private const float Reach = 1.1f;
    private const float MiddleHeight = 0.9f;

    // Parts stay in the world a little longer than they were needed, so that contacts last.
    private const float WakefulSeconds = 0.25f;

    private Phase _phase;
    private bool _awake;
    private float _wakefulLeft;

    public event Action? LostBalance;

    public event Action? RegainedBalance;

    private enum Phase
    {
        Standing,
        Limp,
        Rising,
    }

    /// <summary>The animator of the model, whose origin is between the feet.</summary>
    public required Animator Animator { get; init; }

    /// <summary>The hips first, and every part after the one it hangs from. Their objects are siblings of the model.</summary>
    public required Muscle[] Muscles { get; init; }

    /// <summary>Its part is always in place, for those who follow it.</summary>
    public required Muscle Head { get; init; }

    /// <summary>Starts on the back with the feet towards +Z, and ends upright.</summary>
    public required AnimationClip RiseFromBack { get; init; }

    /// <summary>Starts face down with the head towards +Z, and ends upright.</summary>
    public required AnimationClip RiseFromFront { get; init; }

    /// <summary>What a body may lie on.</summary>
    public required LayerMask Ground { get; init; }

    /// <summary>It counts only while the body stands.</summary>
    public PuppetMode Mode
    {
        get;
        set
        {
            field = value;
            Sleeper.MeetsLooseBodies = value != PuppetMode.Disabled;
        }
    }

    public PuppetState State
    {
        get;
        set
        {
            field = value;
            if (value != PuppetState.Alive)
            {
                Fall(Vector3.Zero);
            }
        }
    }

    /// <summary>From the fall until it stands again.</summary>
    public bool IsDown => _phase != Phase.Standing;

    public SceneObject Model => Animator.Owner;

    private Sleeper Sleeper => field ??= new Sleeper(Muscles[0].Owner.Layer, Reach, Wake);

    private List<LimbJoint> Joints => field ??= Owner.FindAllInChildren<LimbJoint>();

    public Muscle? FindMuscle(SceneObject bone) => Array.Find(Muscles, muscle => muscle.Bone == bone);

    /// <summary>Moves the model, and the parts with it, standing or lying.</summary>
    public void Teleport(Pose pose)
    {
        Model.Pose = pose;
        PlaceParts();
        Halt();
        Track();
    }

    /// <summary>Alive, active and upright at once.</summary>
    public void Reset()
    {
        (State, Mode) = (PuppetState.Alive, PuppetMode.Active);
        if (IsDown)
        {
            Stiffen();
            StandUp();
        }
    }

    protected override void OnCreated()
    {
        foreach (var muscle in Muscles)
        {
            muscle.Puppet = this;
            (muscle.Body.IsKinematic, muscle.Body.DetectsCollisions) = (true, false);

            // Limbs that jostle each other never come to rest.
            muscle.Body.Neighbours.AddRange(Muscles.Select(other => other.Body));
        }

        SetJoints(enabled: false);
    }

    protected override void OnEnabled()
    {
        Owner.Runtime.Physics.Dormitory.Add(Sleeper);
        Track();
        if (State != PuppetState.Alive)
        {
            Fall(Vector3.Zero);
        }
    }

    protected override void OnDisabled() => Owner.Runtime.Physics.Dormitory.Remove(Sleeper);

    protected override void OnPosed()
    {
        switch (_phase)
        {
            case Phase.Limp:
                Lie();
                return;
            case Phase.Rising:
                Rise();
                break;
        }

        Track();
        _wakefulLeft -= App.Clock.DeltaTime;
        if (_awake && _wakefulLeft <= 0f)
        {
            SetAwake(false);
        }

        if (_awake)
        {
            PlaceParts();
        }

        // Parts in the world, or a body on the ground, go by the bones also where nobody sees them.
        Animator.MustPose = _awake || IsDown;
    }

    /// <summary>
    /// The head's part follows the head only once the frame's posing is over: what turns the head to look at someone does so
    /// while posing too, and a part placed before it would face the way the walk faced, not the face that is drawn.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!_awake && _phase != Phase.Limp)
        {
            Head.Owner.Pose = Head.Bone.Pose;
        }
    }

    private void Track()
    {
        var stride = Model.Position + Vector3.Up * MiddleHeight - Sleeper.Center;
        Sleeper.Center += stride;
        _pace = App.Clock.DeltaTime > 0f && stride.LengthSquared() < 1f ? stride / App.Clock.DeltaTime : Vector3.Zero;
    }

    private void Wake()
    {
        _wakefulLeft = WakefulSeconds;
        if (!_awake)
        {
            if (Animator is { IsRunning: true, IsPosed: false })
            {
                Animator.ApplyPose();
            }

            PlaceParts();
            SetAwake(true);
        }
    }

    private void SetAwake(bool awake)
    {
        _awake = awake;
        Animator.MustPose = awake || IsDown;
        foreach (var muscle in Muscles)
        {
            muscle.Body.DetectsCollisions = awake;
        }
    }

    private void PlaceParts()
    {
        foreach (var muscle in Muscles)
        {
            muscle.Owner.Pose = muscle.Bone.Pose;
        }
    }

    private void Halt()
    {
        foreach (var muscle in Muscles)
        {
            (muscle.Body.Velocity, muscle.Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }

    private void SetJoints(bool enabled)
    {
        foreach (var joint in Joints)
        {
            joint.Enabled = enabled;
        }
    }
}
