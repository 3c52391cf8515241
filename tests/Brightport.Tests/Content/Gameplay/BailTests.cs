using Brightport.Content.Items;
using Brightport.Game.Core;
using Brightport.Game.World.Interactions.Shops;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.Gameplay;

/// <summary>An arrest in the first jobs costs a lesson, not the savings: whoever could buy the pistol still can afterwards.</summary>
public sealed class BailTests : IDisposable
{
    private readonly GameplayRun _scene = new();

    private GameManager Game => _scene.Game;

    public void Dispose() => _scene.Dispose();

    /// <param name="extra">Held beyond the pistol's price.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(40)]
    public void ABailLeavesThePistolWithinReachOfOneWhoHadSavedForIt(int extra)
    {
        var gun = ItemCatalog.Current.Weapons.Pistol;
        var pistol = App.Stage.FindAll<OfferInteraction>().Single(seller => seller.Offer.Item == gun).Offer;
        var saved = pistol.Price + extra;
        Game.InventoryCore.ChangeMoneyAmount(saved - Game.InventoryCore.GetMoneyAmount());

        var bail = Game.PaycheckManager.GetPrisonPrices().SimplePrice;

        Assert.InRange(saved - bail, pistol.DiscountPrice, saved);
    }
}
