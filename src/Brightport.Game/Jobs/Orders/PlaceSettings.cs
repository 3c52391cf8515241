namespace Brightport.Game.Jobs.Orders;

/// <summary>What the screens call a destination.</summary>
/// <param name="TitleParts">For a title with gaps, such as a door number and a street.</param>
public sealed record PlaceSettings(WordIDs Title, WordIDs Region, params object[] TitleParts)
{
    public string GetTitle() => Ln.Get(Title, TitleParts);

    public string GetRegion() => Ln.Get(Region);
}
