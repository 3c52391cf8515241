namespace Brightport.Game.Jobs.Orders;

public interface IDifficulty
{
    /// <summary>Its name is the difficulty's value in analytics.</summary>
    WordIDs GetId();

    string GetTitle();

    Rgba GetColor();
}
