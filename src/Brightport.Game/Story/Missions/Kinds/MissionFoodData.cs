using Brightport.Game.Items;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Buy one dish at a food stand.</summary>
public sealed class MissionFoodData : AbstractMission
{
    /// <summary>The very dish on a stand's menu.</summary>
    public required FoodItem Item { get; init; }
}
