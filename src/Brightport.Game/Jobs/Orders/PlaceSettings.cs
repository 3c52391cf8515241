namespace Brightport.Game.Jobs.Orders;

/// <summary>What the screens call a destination.</summary>
public sealed record PlaceSettings(WordIDs Title, WordIDs Region)
{
    public string GetTitle() => Ln.Get(Title);

    public string GetRegion() => Ln.Get(Region);
}
