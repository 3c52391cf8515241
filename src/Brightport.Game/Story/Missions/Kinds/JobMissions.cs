using Brightport.Game.Core;
using Brightport.Game.Jobs;
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Drive taxi passengers. A fare lost to the clock or a wreck fails it when they must be in a row.</summary>
public sealed class MissionTaxi : JobOrdersMission<MissionTaxiData, Order>
{
    protected override JobState<Order> GetState() => MiniGame.TaxiState;

    protected override bool FailsInRow(Order order) => IsDrivingLoss(order.CancelReason);
}

/// <summary>Take patients to hospital. A call lost to the clock or a wreck fails it when they must be in a row.</summary>
public sealed class MissionAmbulance : JobOrdersMission<MissionAmbulanceData, AmbulanceOrder>
{
    protected override JobState<AmbulanceOrder> GetState() => MiniGame.AmbulanceState;

    protected override bool FailsInRow(AmbulanceOrder order) => IsDrivingLoss(order.CancelReason);
}

/// <summary>Cook and deliver orders. Only an order that runs out of time fails it when they must be in a row.</summary>
public sealed class MissionKitchen : JobOrdersMission<MissionKitchenData, KitchenOrder>
{
    protected override JobState<KitchenOrder> GetState() => MiniGame.KitchenState;

    protected override bool FailsInRow(KitchenOrder order) => order.CancelReason == OrderCancelReason.TimeOver;
}

/// <summary>Bring in bounties. Only a bounty that runs out of time fails it when they must be in a row.</summary>
public sealed class MissionPolice : JobOrdersMission<MissionPoliceData, HunterOrder>
{
    protected override JobState<HunterOrder> GetState() => MiniGame.HunterState;

    protected override bool FailsInRow(HunterOrder order) => order.Order.CancelReason == OrderCancelReason.TimeOver;
}

public sealed class MissionTaxiEnter : JobEnterMission<MissionTaxiEnterData>
{
    protected override BaseState GetState() => MiniGame.TaxiState;
}

public sealed class MissionAmbulanceEnter : JobEnterMission<MissionAmbulanceEnterData>
{
    protected override BaseState GetState() => MiniGame.AmbulanceState;
}

public sealed class MissionKitchenEnter : JobEnterMission<MissionKitchenEnterData>
{
    protected override BaseState GetState() => MiniGame.KitchenState;
}

public sealed class MissionPoliceEnter : JobEnterMission<MissionPoliceEnterData>
{
    protected override BaseState GetState() => MiniGame.HunterState;
}
