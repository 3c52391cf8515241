/*
 * Shows a FoodItem and turns clicks on its two buttons into events that carry the item. It buys
 * nothing itself: whoever subscribes to the events acts on the choice.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Items;

namespace Brightport.Game.Screens.Interactions;

/// <summary>One dish on a food stand's menu.</summary>
public sealed class ProductView : Component
{
    private FoodItem? _item;

    public event Action<FoodItem>? OnBuyEvent;

    public event Action<FoodItem>? OnFreeEvent;

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required Image Icon { get; init; }

    public required Label Price { get; init; }

    public required Button BuyButton { get; init; }

    public required Button FreeButton { get; init; }

    public void Init(FoodItem item, bool hasRewarded)
    {
        _item = item;
        // The function captures this call's item and not the field, so the text belongs to the
        // dish given here.
        Title.Bind(() => item.Title);
        Description.Bind(() => item.Description);
        Price.Text = Strings.FormatMoney(item.Price);
        Icon.Sprite = item.Sprite;
        FreeButton.SetActive(hasRewarded);
    }

    protected override void OnEnabled()
    {
        BuyButton.Clicked += Buy;
        FreeButton.Clicked += TakeFree;
    }

    protected override void OnDisabled()
    {
        BuyButton.Clicked -= Buy;
        FreeButton.Clicked -= TakeFree;
    }

    private void Buy() => Raise(OnBuyEvent);

    private void TakeFree() => Raise(OnFreeEvent);

    private void Raise(Action<FoodItem>? choice)
    {
        // A click before Init has no dish to report and is dropped. An event without subscribers
        // is skipped as well.
        if (_item is not null)
        {
            choice?.Invoke(_item);
        }
    }
}
