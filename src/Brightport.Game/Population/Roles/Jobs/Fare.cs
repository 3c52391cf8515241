using Brightport.Game.Population.Units;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Game.Population.Roles.Jobs;

/// <summary>
/// Somebody whom the player picks up and drives somewhere: a walker in the street, and an actor in the seat. Only the job's
/// manager changes the state.
/// </summary>
public abstract class Fare<TSelf, TState>(HumanBotUnit unit)
    : HumanRole(unit), IMapEntity, IRoleMortal, IRoleActivated, IVehiclePassenger, IReleasable
    where TSelf : Fare<TSelf, TState>
    where TState : struct, Enum
{
    private const int SimpleIdleAnimation = 1;

    private static readonly int[] EmoteDanceAnimations = [4, 5, 6, 7];

    private readonly TimeMark _boarding = new();
    private readonly TimeMark _unBoarding = new();
    private readonly TimeMark _deadMark = new();
    /// <summary>
    /// Starts at the enum's zero value, which is Waiting for passengers and patients alike.
    /// </summary>
    private TState _state;
    private bool _isEmergencyExit;
    private IEnterableVehicle? _vehicle;
    private SceneObject? _destination;

    public event Action<TSelf, RigUniversal>? OnEnterCarEvent;

    public event Action<TSelf>? OnExitCarEvent;

    public event Action<TSelf>? OnDeadEvent;

    /// <summary>The stand-in for the seat, once one is lent.</summary>
    public HumanActorUnit? HumanActorUnit { get; set; }

    protected HumanActorUnit Actor => Late.Bound(HumanActorUnit);

    protected abstract bool IsBoarded { get; }

    public abstract bool CanRelease();

    public override Vector3 GetPosition() => IsBoarded && HumanActorUnit is { } actor ? actor.Position : base.GetPosition();

    public bool IsActive() => HumanBotUnit.IsActive();

    public bool IsDead() => HumanBotUnit.IsDead;

    /// <summary>
    /// OnDead does not start this mark; whoever watches for the dead does so through the returned
    /// object.
    /// </summary>
    public ITimeMark GetDeadMark() => _deadMark;

    /// <summary>
    /// Call once for each Unsubscribe: a second call would add the handler again and report one
    /// death twice.
    /// </summary>
    public void Subscribe() => HumanBotUnit.Brain.Died += OnDead;

    public void Unsubscribe() => HumanBotUnit.Brain.Died -= OnDead;

    public void SetHumanActorUnit(HumanActorUnit? actor) => HumanActorUnit = actor;

    public void SetState(TState state) => _state = state;

    public TState GetState() => _state;

    public void SetEmergencyExit(bool isEmergency) => _isEmergencyExit = isEmergency;

    public bool IsEmergencyExit() => _isEmergencyExit;

    public void SetDestination(SceneObject? destination) => _destination = destination;

    public SceneObject? GetDestination() => _destination;

    public void SetVehicle(IEnterableVehicle? vehicle) => _vehicle = vehicle;

    public IEnterableVehicle? GetVehicle() => _vehicle;

    /// <summary>A boarding that has begun already keeps its time.</summary>
    public void StartBoarding(float now) => _boarding.Activate(now);

    /// <summary>
    /// Needed before a new boarding can be timed from its own start. Started at 10 and again at 12,
    /// a boarding has lasted 5 at time 15; cancelled in between, it has lasted 3.
    /// </summary>
    public void CancelBoarding() => _boarding.Deactivate();

    public bool IsStartedBoarding() => _boarding.IsActive();

    public float GetBoardingDuration(float now) => _boarding.Duration(now);

    /// <summary>
    /// Timed apart from boarding: starting or cancelling one leaves the other as it is.
    /// </summary>
    public void StartUnBoarding(float now) => _unBoarding.Activate(now);

    public void CancelUnBoarding() => _unBoarding.Deactivate();

    public bool IsStartedUnBoarding() => _unBoarding.IsActive();

    public float GetUnBoardingDuration(float now) => _unBoarding.Duration(now);

    public void OnEnterCar(RigUniversal seatRig)
    {
        // The mark goes before the event, so that handlers find it hidden already. OnExitCar does
        // not bring it back; that is left to the caller.
        HideOnMap();
        OnEnterCarEvent?.Invoke((TSelf)this, seatRig);
    }

    public void OnExitCar() => OnExitCarEvent?.Invoke((TSelf)this);

    public void HideNpc() => HumanBotUnit.Hide();

    public void ShowNpc() => HumanBotUnit.Show();

    public void HideActor() => Actor.Hide();

    public void UpdateStartingPosition() => HumanBotUnit.UpdateStartingPosition();

    /// <summary>Chooses the idle for the next time that the person stands; it does not stop them.</summary>
    public void SetSimpleIdle() => HumanBotUnit.OverrideIdleAnimation(SimpleIdleAnimation);

    public void PlaySuccessEmotion()
    {
        HumanBotUnit.PlayEmoteAnimation(EmoteDanceAnimations);
        HumanBotUnit.PlayPositiveReactionSound();
    }

    private void OnDead()
    {
        HideOnMap();
        // The cast holds as long as each subclass names itself as TSelf, as the passenger and the
        // patient do.
        OnDeadEvent?.Invoke((TSelf)this);
    }
}
