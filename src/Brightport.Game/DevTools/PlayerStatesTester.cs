/*
 * Writes one line per offer, holding the item's type name, word id, translated word and price,
 * then logs the text and returns it.
 */
using System.Globalization;
using System.Text;
using Brightport.Game.Items;

namespace Brightport.Game.DevTools;

/// <summary>Lists offers with their words and prices, cheapest first.</summary>
public sealed class PlayerStatesTester : Component
{
    public IReadOnlyList<PurchasableObject> AllItems { get; init; } = [];

    public string DumpPurchases()
    {
        var dump = new StringBuilder();
        // The sort is stable, so offers of equal price keep their order in the list.
        foreach (var offer in AllItems.OrderBy(offer => offer.Price))
        {
            var name = offer.Item.ItemNameID;
            dump.Append(string.Format(
                CultureInfo.InvariantCulture,
                "{0}, {1}, {2}, {3}\n",
                offer.Item.GetType().Name,
                name,
                App.Words.Get((int)name),
                offer.Price));
        }

        App.Log.Info(dump.ToString());
        return dump.ToString();
    }
}
