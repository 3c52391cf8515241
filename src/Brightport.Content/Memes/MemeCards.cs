/*
 * Lists the collectable cards and bundles them with their settings for the memes feature. Card
 * turns an id, two word ids and a sprite from CardPictures into an item, All holds the results,
 * and Settings passes that list on with the hint worker and the row template.
 */
using Brightport.Content.Screens.Memes;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Items;
using Brightport.Game.Progression.Memes;
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Memes;

/// <summary>The cards that are hidden about the city. Ids are stored: never change or reuse one.</summary>
public static class MemeCards
{
    public static Rgba HintColor { get; } = Rgba.Hex(0x5FE3D0);

    /// <summary>
    /// Built once. Ids are written by hand and do not follow from the position, so a card can be
    /// moved in the list without changing its id. The list uses 500 to 513.
    /// </summary>
    public static IReadOnlyList<NonConsumableObject> All { get; } =
    [
        Card(500, card_inspector, card_inspector_joke, CardPictures.Inspector),
        Card(501, card_career, card_career_joke, CardPictures.Career),
        Card(502, card_cone, card_cone_joke, CardPictures.Cone),
        Card(503, card_critic, card_critic_joke, CardPictures.Critic),
        Card(504, card_lighthouse, card_lighthouse_joke, CardPictures.Lighthouse),
        Card(505, card_tenant, card_tenant_joke, CardPictures.Tenant),
        Card(506, card_captain, card_captain_joke, CardPictures.Captain),
        Card(507, card_holiday, card_holiday_joke, CardPictures.Holiday),
        Card(508, card_anchor, card_anchor_joke, CardPictures.Anchor),
        Card(509, card_undercover, card_undercover_joke, CardPictures.Undercover),
        Card(510, card_express, card_express_joke, CardPictures.Express),
        Card(511, card_forecast, card_forecast_joke, CardPictures.Forecast),
        Card(512, card_octopus, card_octopus_joke, CardPictures.Octopus),
        Card(513, card_parking, card_parking_joke, CardPictures.Parking),
    ];

    /// <summary>
    /// Each read makes a new object with a new worker, but the same list of cards.
    /// </summary>
    public static MemesData Settings => new()
    {
        HintWorker = new() { WorkerName = "Card hint", Rate = 0.5f },
        Cards = All,
        ListItem = MemesTemplate.Row,
    };

    /// <summary>
    /// Sets the type to Card for the whole list, so an entry cannot miss it.
    /// </summary>
    private static NonConsumableObject Card(int id, WordIDs name, WordIDs joke, Sprite picture) => new()
    {
        Id = id,
        ItemNameID = name,
        DescriptionID = joke,
        ItemIcon = picture,
        NonConsumableType = NonConsumableType.Card,
    };
}
