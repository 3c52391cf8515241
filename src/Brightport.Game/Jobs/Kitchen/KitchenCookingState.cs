namespace Brightport.Game.Jobs.Kitchen;

/// <summary>How far a bake has got. The one instance is overwritten at every look.</summary>
public sealed class KitchenCookingState
{
    /// <summary>The localised word for it.</summary>
    public string Title { get; set; } = "";

    /// <summary>Its place on the slider, from 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>On the order's bonus, if the bake ended now.</summary>
    public float Multiplier { get; set; }
}
