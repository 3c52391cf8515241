using Brightport.Engine.Npcs;
using Brightport.Engine.Ui.Maps;
using Brightport.Game.Core;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Map;
using Brightport.Game.Player.Management;
using Brightport.Game.Population;
using Brightport.Game.Population.Paths;
using Brightport.Game.Population.Pedestrians;
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Population.Units;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Services.Difficulty;
using Brightport.Game.Vehicles.Rigs;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Jobs.Driving;

/// <summary>
/// What the jobs that carry people share: lending a person and their stand-in for the seat, the two workers that place
/// and steer them, pricing their orders and showing the way, and handing them back once they are out of view.
/// </summary>
public abstract class FareManager<TFare, TFareState, TSettings>(
    GameManager gameManager,
    FareManagerData<TSettings> data,
    MapEntity destinationIcon,
    LevelType job,
    AchievementCounterType counter)
    : ISubscriber
    where TFare : Fare<TFare, TFareState>
    where TFareState : struct, Enum
    where TSettings : FareSettings
{
    private readonly List<TFare> _fares = [];
    private readonly Worker _spawnWorker = new(gameManager, data.SpawnSettings.SpawnWorker);
    private readonly Worker _brainsWorker = new(gameManager, data.Settings.BrainWorker);
    private readonly Releaser<TFare> _releaser = new(data.SpawnSettings.ReleaseSettings);
    private Vector3 _lastWaitingPosition;

    /// <summary>Everybody who has been placed and not yet handed back, oldest first.</summary>
    public IReadOnlyList<TFare> Fares => _fares;

    protected GameManager GameManager => gameManager;

    protected TSettings Settings => data.Settings;

    protected PedestriansSettings SpawnSettings => data.SpawnSettings;

    protected SpawnSpacing Spacing { get; } = new(data.SpawnSettings.MinDistanceBetweenSpawns);

    /// <summary>The player has hardly moved between the last two brain passes.</summary>
    protected bool IsStopped { get; private set; }

    protected MiniGameCore MiniCore { get => Late.Bound(field); private set; }

    protected PlayerManager PlayerManager { get => Late.Bound(field); private set; }

    protected PathManager PathManager { get => Late.Bound(field); private set; }

    protected EffectsManager EffectsManager { get => Late.Bound(field); private set; }

    protected RigAnimator RigAnimator { get => Late.Bound(field); private set; }

    protected OrderMaker OrderMaker { get => Late.Bound(field); private set; }

    /// <summary>The job's destination icon on the map, and the shared arrow.</summary>
    protected OrderNavigation Navigation { get => Late.Bound(field); private set; }

    private UnitManager<HumanBotUnit> NpcManager { get => Late.Bound(field); set; }

    private UnitManager<HumanActorUnit> ActorManager { get => Late.Bound(field); set; }

    public void Init(
        MiniGameCore miniCore,
        PlayerManager playerManager,
        MissionArrowManager arrow,
        PathManager pathManager,
        EffectsManager effectsManager,
        RigAnimator rigAnimator,
        UnitManager<HumanBotUnit> npcManager,
        UnitManager<HumanActorUnit> actorManager,
        AdaptiveDifficultyService adaptiveDifficulty,
        LevelingManager levelingManager)
    {
        (MiniCore, PlayerManager, PathManager) = (miniCore, playerManager, pathManager);
        (EffectsManager, RigAnimator) = (effectsManager, rigAnimator);
        (NpcManager, ActorManager) = (npcManager, actorManager);
        _spawnWorker.SetProcessCallback(SpawnCycle);
        _brainsWorker.SetProcessCallback(BrainProcessing);
        OrderMaker = new(data.Settings, levelingManager, job, adaptiveDifficulty, counter);
        Navigation = new OrderNavigation(destinationIcon, arrow);
        InitJob();
    }

    public void Starting()
    {
        _spawnWorker.Start();
        _brainsWorker.Start();
    }

    public abstract void Subscribe();

    public abstract void Unsubscribe();

    /// <summary>The job's own part of <see cref="Init"/>, once the collaborators are in.</summary>
    protected abstract void InitJob();

    /// <summary>The job's share of a spawn cycle. It returns a routine only if it has to wait.</summary>
    protected abstract IEnumerator<Wait>? Spawner(SceneObject camera);

    /// <summary>The job's share of a brain pass.</summary>
    protected abstract void Think(SceneObject mover);

    protected abstract void OnEnterCar(TFare fare, RigUniversal seatRig);

    protected abstract void OnExitCar(TFare fare);

    protected virtual void OnDead(TFare fare) => Detach(fare);

    protected virtual void Release(TFare fare)
    {
        NpcManager.Release(fare.HumanBotUnit);
        if (fare.HumanActorUnit is { } actor)
        {
            ActorManager.Release(actor);
        }

        fare.HideOnMap();
        Detach(fare);
    }

    /// <summary>Nobody and nothing stands on the spot, where one of the job's people is to be put.</summary>
    protected bool HasRoom(Vector3 spot) =>
        NpcManager.IsFree(Placement.Person, new Pose(spot + Vector3.Up * SpawnUtils.FootHeightOffset, Quaternion.Identity));

    /// <summary>One of the job's people, who stays on that spot and runs when they have to move. Ask <see cref="HasRoom"/> first.</summary>
    protected HumanBotUnit LendNpc(Vector3 spot, Quaternion rotation)
    {
        var template = data.CharactersCatalog.GetRandomNpc(spot, NpcManager.All);
        var unit = NpcManager.Pool(template, spot + Vector3.Up * SpawnUtils.FootHeightOffset, rotation);
        unit.Brain.WalkSpeed = App.Random.Range(SpawnSettings.MinWalkSpeed, SpawnSettings.MaxWalkSpeed);
        unit.Brain.RunSpeed = App.Random.Range(SpawnSettings.MinRunSpeed, SpawnSettings.MaxRunSpeed);
        unit.Brain.ClearPath();
        SetGait(unit.Brain, WanderType.Stationary, MovementMode.Run);
        return unit;
    }

    protected void Add(TFare fare)
    {
        fare.Subscribe();
        fare.OnEnterCarEvent += OnEnterCar;
        fare.OnExitCarEvent += OnExitCar;
        fare.OnDeadEvent += OnDead;
        _fares.Add(fare);
    }

    /// <summary>Hides the walker, and puts their stand-in for the seat in their place.</summary>
    protected HumanActorUnit SwapForActor(TFare fare)
    {
        var npc = fare.HumanBotUnit;
        var actor = ActorManager.Pool(Late.Bound(data.CharactersCatalog.GetActorByNpc(npc.Template)), npc.Position, npc.Model.Rotation);
        fare.SetHumanActorUnit(actor);
        fare.HideNpc();
        return actor;
    }

    /// <summary>One brain pass of the wait at the destination. True once the vehicle has stood there for long enough.</summary>
    protected bool HasStoodLongEnough(TFare fare, bool isAtDestination)
    {
        if (!IsStopped || !isAtDestination)
        {
            fare.CancelUnBoarding();
            return false;
        }

        fare.StartUnBoarding(App.Clock.Time);
        return fare.GetUnBoardingDuration(App.Clock.Time) > Settings.UnBoardingTime;
    }

    /// <summary>Swaps the stand-in for the walker again, who strolls about from the next frame on.</summary>
    protected void SetDown(TFare fare, Action farewell)
    {
        fare.HideActor();
        fare.ShowNpc();
        gameManager.StartRoutine(ResetDelivered(fare, farewell));
    }

    protected OrderBonus? CreateOrderBonus(Order order, float remainingTime) =>
        OrderBonus.Earned(Settings.OrderBonuses, remainingTime, order.Time);

    private static void SetGait(Brain brain, WanderType wander, MovementMode movement) =>
        (brain.Wander.Type, brain.StartingMovement, brain.Movement) = (wander, movement, movement);

    private static IEnumerator<Wait> ResetDelivered(TFare fare, Action farewell)
    {
        yield return Wait.NextFrame;
        SetGait(fare.HumanBotUnit.Brain, WanderType.Dynamic, MovementMode.Walk);
        fare.SetSimpleIdle();
        fare.UpdateStartingPosition();
        fare.HideOnMap();
        farewell();
    }

    private IEnumerator<Wait> SpawnCycle()
    {
        _releaser.TryRelease(_fares, PlayerManager.GetCameraTransform(), Release);
        yield return Wait.Seconds(SpawnSettings.ReleaseDelay);
        yield return Wait.For(Spawner(PlayerManager.GetCameraTransform()));
    }

    private void BrainProcessing()
    {
        var mover = PlayerManager.GetMovingTransform();
        IsStopped = Vector3.Distance(_lastWaitingPosition, mover.Position) <= Settings.StoppingMoveDistance;
        Think(mover);
        _lastWaitingPosition = mover.Position;
    }

    private void Detach(TFare fare)
    {
        fare.Unsubscribe();
        fare.OnEnterCarEvent -= OnEnterCar;
        fare.OnExitCarEvent -= OnExitCar;
        fare.OnDeadEvent -= OnDead;
    }
}
