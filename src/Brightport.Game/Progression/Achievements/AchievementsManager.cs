/*
 * Turns game events into stored counters, unlocked achievements and best scores. A handler ends in
 * IncrementOnce, IncrementCounter or SetCounter, which change the record, run the rules through
 * UpdateAchievements and then save; money and stunts also go through CheckScore. An unlock or a
 * new best is written to the record, passed to the achievement system and raised as an event,
 * which AnalyticsManager listens to. Init must run before Subscribe, because the subscriptions
 * read the objects that it sets.
 */
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Jobs;
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Player.Management;
using Brightport.Game.Population;
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Victims;
using Brightport.Game.Vehicles.Stunts;

namespace Brightport.Game.Progression.Achievements;

/// <summary>
/// Counts what the player does, unlocks achievements and keeps best scores. Everything is recorded and saved first;
/// sending it on is a best effort, and what goes unsent while logged out is never sent later.
/// </summary>
public sealed class AchievementsManager(
    Storage<GameServiceData> storage,
    AchievementsManagerData data,
    IAchievementSystem achievementSystem) : ISubscriber
{
    /// <summary>
    /// These build the ids that IncrementOnce remembers. The prefix keeps kinds apart, so weapon 3
    /// becomes weapon_id_3 and realty 3 becomes realty_id_3. Changing a format makes ids in
    /// existing saves stop matching, and the same item could then be counted again.
    /// </summary>
    public const string WeaponIdFormat = "weapon_id_{0}";
    public const string RealtyIdFormat = "realty_id_{0}";
    public const string VehicleIdFormat = "vehicle_id_{0}";

    private readonly Storage<GameServiceData> _storage = storage;
    private readonly AchievementsManagerData _data = data;
    private readonly IAchievementSystem _achievementSystem = achievementSystem;

    public event Action<Achievement>? OnAchievement;

    public event Action<Leaderboard, long>? OnHighScore;

    /// <summary>Read afresh each time: every load installs a new record.</summary>
    public GameServiceData Persistent => _storage.GetData();

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }
    private EventCore EventCore { get => Late.Bound(field); set; }
    private InventoryState InventoryState { get => Late.Bound(field); set; }
    private MiniGameCore MiniGameCore { get => Late.Bound(field); set; }
    private PlayerManager PlayerManager { get => Late.Bound(field); set; }
    private VictimsManager VictimsManager { get => Late.Bound(field); set; }
    private StuntObserver StuntObserver { get => Late.Bound(field); set; }

    public void Init(
        PlayerCore playerCore,
        MiniGameCore miniGameCore,
        EventCore eventCore,
        InventoryState inventoryState,
        PlayerManager playerManager,
        VictimsManager victimsManager,
        StuntObserver stuntObserver)
    {
        PlayerCore = playerCore;
        MiniGameCore = miniGameCore;
        EventCore = eventCore;
        InventoryState = inventoryState;
        PlayerManager = playerManager;
        VictimsManager = victimsManager;
        StuntObserver = stuntObserver;
    }

    /// <summary>
    /// Each line here has its counterpart in Unsubscribe. Subscribing twice without unsubscribing
    /// between would run each handler twice and count each event double.
    /// </summary>
    public void Subscribe()
    {
        EventCore.OnMountainVisit.OnEvent += OnMountainVisit;
        InventoryState.OnCreatedEvent += OnCreatedInventoryItem;
        InventoryState.OnChangedEvent += OnChangedInventoryItem;
        PlayerCore.PrisonState.OnInsideEvent += OnInsidePrison;
        PlayerCore.HospitalState.OnInsideEvent += OnInsideHospital;
        VictimsManager.OnVictimDetected += OnVictimDetected;
        MiniGameCore.AmbulanceState.OnCompleteOrderEvent += OnCompleteAmbulanceOrder;
        MiniGameCore.TaxiState.OnCompleteOrderEvent += OnCompleteTaxiOrder;
        MiniGameCore.HunterState.OnCompleteOrderEvent += OnCompleteHunterOrder;
        MiniGameCore.KitchenState.OnCompleteOrderEvent += OnCompleteKitchenOrder;
        StuntObserver.OnCompleteEvent += OnStuntComplete;
    }

    /// <summary>
    /// Must mirror Subscribe line by line: a handler left attached would go on changing the record
    /// after this manager should have stopped listening.
    /// </summary>
    public void Unsubscribe()
    {
        EventCore.OnMountainVisit.OnEvent -= OnMountainVisit;
        InventoryState.OnCreatedEvent -= OnCreatedInventoryItem;
        InventoryState.OnChangedEvent -= OnChangedInventoryItem;
        PlayerCore.PrisonState.OnInsideEvent -= OnInsidePrison;
        PlayerCore.HospitalState.OnInsideEvent -= OnInsideHospital;
        VictimsManager.OnVictimDetected -= OnVictimDetected;
        MiniGameCore.AmbulanceState.OnCompleteOrderEvent -= OnCompleteAmbulanceOrder;
        MiniGameCore.TaxiState.OnCompleteOrderEvent -= OnCompleteTaxiOrder;
        MiniGameCore.HunterState.OnCompleteOrderEvent -= OnCompleteHunterOrder;
        MiniGameCore.KitchenState.OnCompleteOrderEvent -= OnCompleteKitchenOrder;
        StuntObserver.OnCompleteEvent -= OnStuntComplete;
    }

    public int GetCount(AchievementCounterType type) => Persistent.GetCount(type);

    /// <summary>
    /// The id is remembered as it comes, without a prefix, so a second visit to the same mountain
    /// adds nothing.
    /// </summary>
    private void OnMountainVisit(string id) => IncrementOnce(id, AchievementCounterType.VisitMountain);

    /// <summary>Slots made while the stored inventory loads raise nothing, so loading counts no purchases.</summary>
    private void OnCreatedInventoryItem(InventorySlot slot)
    {
        // Weapons, homes and vehicles count once per id, whereas consumables are judged by the
        // amount in the slot. Any other item matches no case and counts for nothing.
        switch (slot.Item)
        {
            case WeaponObject weapon:
                IncrementOnce(string.Format(WeaponIdFormat, weapon.Id), AchievementCounterType.PurchaseGun);
                break;
            case NonConsumableObject { NonConsumableType: NonConsumableType.Realty } home:
                IncrementOnce(string.Format(RealtyIdFormat, home.Id), AchievementCounterType.PurchaseHome);
                break;
            case NonConsumableObject { NonConsumableType: NonConsumableType.Vehicle } vehicle:
                IncrementOnce(string.Format(VehicleIdFormat, vehicle.Id), AchievementCounterType.PurchaseVehicle);
                break;
            case ConsumableObject consumable:
                ProcessConsumables(consumable, slot.Amount);
                break;
        }
    }

    private void OnChangedInventoryItem(InventorySlot slot, int difference)
    {
        if (slot.Item is ConsumableObject consumable)
        {
            // Passes the new total, not the difference, because both the score and the EarnMoney
            // counter take the amount held.
            ProcessConsumables(consumable, slot.Amount);
        }
    }

    /// <summary>Money counts as held, not as earned in all: it can fall, and below zero.</summary>
    private void ProcessConsumables(ConsumableObject consumable, int amount)
    {
        if (consumable.ConsumableType != ConsumableType.Money)
        {
            return;
        }

        // Must stay ahead of SetCounter, whose Save also stores the best score that CheckScore may
        // have set.
        CheckScore(Leaderboard.Money, amount);
        SetCounter(AchievementCounterType.EarnMoney, amount);
    }

    /// <summary>
    /// Each stay counts, since no id is remembered, unlike purchases and mountain visits.
    /// </summary>
    private void OnInsidePrison() => IncrementCounter(AchievementCounterType.VisitPrison);

    private void OnInsideHospital() => IncrementCounter(AchievementCounterType.VisitHospital);

    private void OnVictimDetected(IRoleVictim victim)
    {
        // Cars are reported as victims as well, so the category is tested first. A person's death
        // counts as a kill only when the last attacker is tied to the player.
        if (victim.GetUnitCategory() == UnitCategory.Human && PlayerManager.IsRelatesToPlayer(victim.GetLastAttacker()))
        {
            IncrementCounter(AchievementCounterType.Kill);
        }
    }

    private void OnCompleteAmbulanceOrder(AmbulanceOrder order) => IncrementCounter(AchievementCounterType.MissionAmbulance);

    private void OnCompleteTaxiOrder(Order order) => IncrementCounter(AchievementCounterType.MissionTaxi);

    private void OnCompleteHunterOrder(HunterOrder order) => IncrementCounter(AchievementCounterType.MissionHunter);

    private void OnCompleteKitchenOrder(KitchenOrder order) => IncrementCounter(AchievementCounterType.MissionKitchen);

    private void OnStuntComplete(StuntData stunt)
    {
        CheckScore(Leaderboard.Stunt, stunt.GetTotalScore());
        // CheckScore leaves saving to its caller, and no counter changes here that would save
        // instead.
        Save();
    }

    private void IncrementOnce(string id, AchievementCounterType type)
    {
        if (Persistent.HasId(id))
        {
            return;
        }

        // The id is added before the counter rises, so the Save inside IncrementCounter stores
        // both together. Without it, the next event with this id would count again.
        Persistent.AddId(id);
        IncrementCounter(type);
    }

    private void IncrementCounter(AchievementCounterType type)
    {
        // The count rises before the rules run, so the event that reaches a threshold unlocks at
        // once: with a Count of 10, the tenth event does it. Save comes last, so that the count
        // and the unlocks it caused are written together.
        Persistent.IncrementCount(type);
        UpdateAchievements();
        Save();
    }

    private void SetCounter(AchievementCounterType type, int count)
    {
        // Overwrites the count, which may go down. An achievement stays unlocked even so, because
        // CheckRules only ever adds: money that rises to 1000 and falls to 200 keeps what 1000
        // unlocked.
        Persistent.SetCount(type, count);
        UpdateAchievements();
        Save();
    }

    /// <summary>A combination that waits on a later combination of the same list unlocks on the next update.</summary>
    private void UpdateAchievements()
    {
        // Counter rules go first, so that a combination completed by one of them unlocks in the
        // same pass.
        CheckRules(_data.CounterRules);
        CheckRules(_data.CombinationRules);
    }

    private void CheckRules(IEnumerable<AchievementRule> rules)
    {
        foreach (var rule in rules)
        {
            var record = Persistent;
            // An achievement already in the record is skipped, so it is sent and announced once
            // however often the rules run.
            if (record.HasAchievement(rule.Achievement) || !rule.IsReady(record))
            {
                continue;
            }

            // Recorded before it is announced, so a listener of OnAchievement that reads the
            // record finds it unlocked.
            record.AddAchievement(rule.Achievement);
            _achievementSystem.SendAchievement(rule);
            OnAchievement?.Invoke(rule.Achievement);
        }
    }

    /// <summary>Every rule is measured against the best from before this score, and nothing is saved here.</summary>
    private void CheckScore(Leaderboard leaderboard, long score)
    {
        var best = Persistent.GetScore(leaderboard);
        foreach (var rule in _data.LeaderboardRules)
        {
            // With a best of 500 and a MinDelta of 100, 599 is passed over and 600 is taken. With
            // a MinDelta of 0, a score equal to the best is taken as well. MinValue is 0 unless
            // set, which keeps negative money out.
            if (rule.Leaderboard != leaderboard || score < rule.MinValue || score < best + rule.MinDelta)
            {
                continue;
            }

            Persistent.SetScore(leaderboard, score);
            _achievementSystem.SendScore(rule, score);
            // Raised for each rule that passes, so two matching rules for one leaderboard announce
            // the same score twice.
            OnHighScore?.Invoke(leaderboard, score);
        }
    }

    private void Save() => _storage.Save();
}
