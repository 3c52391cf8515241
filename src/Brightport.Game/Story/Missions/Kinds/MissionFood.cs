/*
 * Listens for food purchases from the start, and completes on the first one that matches the
 * configured dish; that match or a reset takes the handler off.
 */
using Brightport.Game.Core.Events;
using Brightport.Game.Items;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Completes on a purchase of its dish made while it runs; other food does not count.</summary>
public sealed class MissionFood : AbstractMission<MissionFoodData>
{
    private EventCore? _event;
    private bool _initialized;

    private EventCore Event => Late.Bound(_event);

    public override void ResetMissionState()
    {
        Initialize();
        // Removing a handler that is not attached does nothing, so a reset may come before any
        // start.
        Event.OnFoodPurchased -= OnFoodPurchased;
    }

    protected override void StartMission()
    {
        Initialize();
        Event.OnFoodPurchased += OnFoodPurchased;
        RaiseStarted();
    }

    private void Initialize()
    {
        if (!_initialized)
        {
            _initialized = true;
            _event = Context.GetEventCore();
        }
    }

    private void OnFoodPurchased(FoodItem item)
    {
        if (item != Data.Item)
        {
            return;
        }

        // Off before completing, so a later purchase of the same dish cannot complete it again.
        Event.OnFoodPurchased -= OnFoodPurchased;
        CompleteMission();
    }
}
