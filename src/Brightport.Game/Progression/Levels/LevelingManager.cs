/*
 * Adds experience to a job's stored stats when one of its orders is completed, and tells that
 * job's listeners the result. An order's stars are looked up as experience, IncrementXp moves the
 * level, and a fresh LevelModel goes out. Stored levels count from 0, as indexes into the level
 * table, while the models count from 1. Init must supply the jobs before Subscribe is called.
 */
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Jobs;
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Progression.Levels;

/// <summary>Turns the stars of completed orders into each job's experience and level. It never saves by itself.</summary>
public sealed class LevelingManager(Storage<PlayerData> storage, LevelingData data) : ISubscriber
{
    /// <summary>
    /// GetStats indexes this directly, so a job without an entry here throws.
    /// </summary>
    private static readonly Dictionary<LevelType, string> LevelMap = new()
    {
        [LevelType.Taxi] = PlayerStats.Taxi,
        [LevelType.Kitchen] = PlayerStats.Kitchen,
        [LevelType.Hunter] = PlayerStats.Hunter,
        [LevelType.Ambulance] = PlayerStats.Ambulance,
    };

    private readonly int _levelsCount = data.Levels.Count;
    private readonly Dictionary<LevelType, Action<LevelModel>?> _onLevelUpdatedEvents = [];

    private MiniGameCore Jobs { get => Late.Bound(field); set; }

    public void Init(MiniGameCore miniGameCore) => Jobs = miniGameCore;

    public void Subscribe()
    {
        Jobs.AmbulanceState.OnCompleteOrderEvent += OnCompleteAmbulanceOrder;
        Jobs.HunterState.OnCompleteOrderEvent += OnCompleteHunterOrder;
        Jobs.KitchenState.OnCompleteOrderEvent += OnCompleteKitchenOrder;
        Jobs.TaxiState.OnCompleteOrderEvent += OnCompleteTaxiOrder;
    }

    public void Unsubscribe()
    {
        Jobs.AmbulanceState.OnCompleteOrderEvent -= OnCompleteAmbulanceOrder;
        Jobs.HunterState.OnCompleteOrderEvent -= OnCompleteHunterOrder;
        Jobs.KitchenState.OnCompleteOrderEvent -= OnCompleteKitchenOrder;
        Jobs.TaxiState.OnCompleteOrderEvent -= OnCompleteTaxiOrder;
    }

    public LevelModel GetLevel(LevelType type) => CreateLevelModel(GetStats(type));

    /// <summary>
    /// A missing entry reads as null, which adding a delegate accepts, so the first listener needs
    /// no special case.
    /// </summary>
    public void RegisterListener(LevelType type, Action<LevelModel> listener) =>
        _onLevelUpdatedEvents[type] = _onLevelUpdatedEvents.GetValueOrDefault(type) + listener;

    /// <summary>
    /// Pass the same method on the same object as was registered; a delegate that doesn't match
    /// removes nothing.
    /// </summary>
    public void UnregisterListener(LevelType type, Action<LevelModel> listener) =>
        _onLevelUpdatedEvents[type] = _onLevelUpdatedEvents.GetValueOrDefault(type) - listener;

    /// <summary>One order gives one level at most: a surplus that covers another waits for the next order.</summary>
    public void IncrementXp(LevelType type, int stars)
    {
        var stats = GetStats(type);
        var required = GetRequirements(stats.Level).Xp;
        var sum = stats.Xp + GetXpByStars(stars);
        // If level 0 needs 100, then 80 gathered and 100 earned make 180: the job moves to level 1
        // and keeps 80. The last row can't be left, so experience there stops at the required
        // amount.
        if (sum >= required && stats.Level < _levelsCount - 1)
        {
            (stats.Level, stats.Xp) = (stats.Level + 1, sum - required);
        }
        else
        {
            stats.Xp = Math.Min(sum, required);
        }

        // Listeners are called even when the order earned nothing or the level is already full.
        UpdateLevel(type, CreateLevelModel(stats));
    }

    private void OnCompleteAmbulanceOrder(AmbulanceOrder order) =>
        IncrementXp(LevelType.Ambulance, MissionCompleteData.CreateFromOrder(order).Stars);

    private void OnCompleteHunterOrder(HunterOrder order) =>
        IncrementXp(LevelType.Hunter, MissionCompleteData.CreateFromOrder(order).Stars);

    private void OnCompleteKitchenOrder(KitchenOrder order) =>
        IncrementXp(LevelType.Kitchen, MissionCompleteData.CreateFromOrder(order).Stars);

    private void OnCompleteTaxiOrder(Order order) =>
        IncrementXp(LevelType.Taxi, MissionCompleteData.CreateFromOrder(order).Stars);

    private PlayerStats GetStats(LevelType type) => storage.GetData().GetStats(LevelMap[type]);

    /// <summary>
    /// A stored level outside the table reads the nearest row.
    /// </summary>
    private LevelDescription GetRequirements(int level) => data.Levels[Math.Clamp(level, 0, _levelsCount - 1)];

    /// <summary>
    /// Star counts outside the list earn 0. With the default list, 2 stars earn 0, 3 earn 50 and 4
    /// earn 100.
    /// </summary>
    private int GetXpByStars(int stars) => data.StarsToXp.ElementAtOrDefault(stars);

    private LevelModel CreateLevelModel(PlayerStats stats)
    {
        var (required, multiplier) = GetRequirements(stats.Level);
        return new LevelModel(stats.Level + 1, stats.Xp, Scalar.Fraction(0f, required, stats.Xp), multiplier);
    }

    private void UpdateLevel(LevelType type, LevelModel level) => _onLevelUpdatedEvents.GetValueOrDefault(type)?.Invoke(level);
}
