namespace Brightport.Game.Core.Lists;

public interface IWeight
{
    /// <summary>The relative chance of being picked.</summary>
    float GetWeight();
}
