/*
 * Adds a description and an overview button to the offer menu, which does the buying and calls
 * FillDetails while it takes on a new offer.
 */
using Brightport.Engine.Ui;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Interactions.Shops;

namespace Brightport.Game.Screens.Interactions;

public sealed class PropertyInteractionMenu : OfferMenu<IPropertyInteraction>
{
    public required Button OverviewButton { get; init; }

    public required Label Description { get; init; }

    public override MenuType GetMenuType() => MenuType.PropertyInteraction;

    protected override void FillDetails(IPropertyInteraction offer) => Description.Bind(offer.GetDescription);

    protected override void OnEnabled()
    {
        // The base hooks up the two buy buttons and refreshes them, so they would do nothing
        // without this call.
        base.OnEnabled();
        OverviewButton.Clicked += ShowOverview;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        OverviewButton.Clicked -= ShowOverview;
    }

    private void ShowOverview() => Interaction?.ShowOverview();
}
