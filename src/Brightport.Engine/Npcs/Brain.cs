using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Audio;
using Brightport.Engine.Navigation;

namespace Brightport.Engine.Npcs;

/// <summary>
/// The mind of a person on foot, beside their agent, animator and head-look. It takes orders at any time, hidden too, and
/// keeps them until it is reset. While its agent is disabled it counts as knocked down, and does nothing.
/// </summary>
public sealed partial class Brain : Component
{
    private bool _wasEnabled;

    public Brain(NpcProfile profile)
    {
        Profile = profile;
        Wander = new Wandering(this);
        RestoreProfile();
    }

    /// <summary>It is shown again after being hidden.</summary>
    public event Action? ReEnabled;

    public NpcProfile Profile { get; }

    public Wandering Wander { get; }

    public NavigationAgent Agent => field ??= Owner.Get<NavigationAgent>();

    public Animator Animator => field ??= Owner.Get<Animator>();

    public HeadLook HeadLook => field ??= Owner.Get<HeadLook>();

    /// <summary>From the moment its object first comes to life.</summary>
    public bool IsInitialized { get; private set; }

    public NpcBehaviour Behaviour { get; set; }

    public Confidence Confidence { get; set; }

    public Relation PlayerRelation { get; set; }

    /// <summary>Saves the work of sight, attacks and animation. It walks on, and damage wakes it.</summary>
    public bool IsDeactivated
    {
        get;
        set
        {
            field = value;
            Animator.Enabled = !value;
            if (value)
            {
                LoseSight();
            }
        }
    }

    public NpcActivity Activity =>
        IsDead ? NpcActivity.Dead
        : Threat is not null ? NpcActivity.Fleeing
        : CurrentTarget is not null ? NpcActivity.Fighting
        : IsFollowing ? NpcActivity.Following
        : NpcActivity.Wandering;

    private AudioSource? Voice => field ??= Owner.Find<AudioSource>();

    public void PlayVoice(AudioClip clip)
    {
        Voice?.Clip = clip;
        Voice?.Play();
    }

    /// <summary>Alive, and in all things as its profile has it. Its home is where it stands.</summary>
    public void Reset()
    {
        RestoreProfile();
        (IsDead, IsDeactivated, LastAttacker, Leader) = (false, false, null, null);
        (Agent.Enabled, Agent.Avoidance, HeadLook.Enabled) = (true, AvoidanceQuality.High, true);
        CalmDown();
        LoseSight();
        StopRotateTowards();
        StopEmote();
        HideItems();
        SetIdle(PlainIdle);
        UpdateHome();
        (Destination, IsStopped, _hasNoticedPlayer) = (Owner.Position, false, false);
    }

    /// <summary>Gives up any fight, flight or errand, and goes back to its starting pace.</summary>
    public void CalmDown()
    {
        ClearTarget();
        Threat = null;
        Movement = StartingMovement;
        ClearPath();
    }

    protected override void OnCreated()
    {
        UpdateHome();
        HideItems();
        (Destination, IsInitialized) = (Owner.Position, true);
    }

    protected override void OnEnabled()
    {
        ShowIdleAndEmote();
        if (_wasEnabled)
        {
            ReEnabled?.Invoke();
        }

        _wasEnabled = true;
    }

    protected override void OnFrame()
    {
        var seconds = App.Clock.DeltaTime;
        if (IsDead || seconds <= 0f)
        {
            return;
        }

        if (Agent.Enabled)
        {
            Think(seconds);
        }
        else
        {
            _landingTime = null;
        }

        if (!IsDeactivated)
        {
            Animate();
        }
    }

    private void Think(float seconds)
    {
        Look(seconds);
        switch (Activity)
        {
            case NpcActivity.Fleeing:
                RunAway();
                break;
            case NpcActivity.Fighting:
                Fight(seconds);
                break;
            case NpcActivity.Following:
                KeepUp();
                break;
            default:
                Roam(seconds);
                break;
        }

        Agent.IsStopped = IsStopped || (Activity == NpcActivity.Wandering && StandsForEmote);

        // Passers-by keep out of the player's way; a fighter or a follower comes as close as the task takes it.
        Agent.GivesWayToBystanders = Activity is NpcActivity.Wandering or NpcActivity.Fleeing;
        MindTraffic();
        Turn(seconds);
    }

    private void RestoreProfile()
    {
        (Health, StartingHealth) = (Profile.Health, Profile.Health);
        (Behaviour, Confidence, PlayerRelation) = (Profile.Behaviour, Profile.Confidence, Profile.PlayerRelation);
        (WalkSpeed, RunSpeed) = (Profile.WalkSpeed, Profile.RunSpeed);
        (Movement, StartingMovement) = (Profile.Movement, Profile.Movement);
        (DetectionRadius, UsesHeadLook) = (Profile.DetectionRadius, Profile.UsesHeadLook);
        Wander.Restore(Profile);
    }
}
