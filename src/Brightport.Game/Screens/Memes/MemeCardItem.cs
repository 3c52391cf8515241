/*
 * Shows one card's place in a MemeCardsList, which creates it and calls Init. A click on the view
 * button goes back to that list with the card.
 */
using System.Globalization;
using Brightport.Engine.Ui;
using Brightport.Game.Items;

namespace Brightport.Game.Screens.Memes;

/// <summary>One place in the collection: a card's picture and name, or just its number while it is missing.</summary>
public sealed class MemeCardItem : Component
{
    private NonConsumableObject? _item;
    private MemeCardsList? _list;

    public required Label OrderText { get; init; }

    public required Image Image { get; init; }

    public required Label TitleText { get; init; }

    public required SceneObject LockedText { get; init; }

    public required Button ViewButton { get; init; }

    public void Init(MemeCardsList list, int order, NonConsumableObject card, bool unlocked)
    {
        (_list, _item) = (list, card);
        // Number, picture and name are filled in either way, and unlocked only picks what is seen:
        // picture, name and view button, or number and locked text.
        OrderText.Text = order.ToString(CultureInfo.InvariantCulture);
        (Image.Sprite, Image.Enabled) = (card.ItemIcon, unlocked);
        TitleText.Text = card.GetNameTranslation();
        TitleText.SetActive(unlocked);
        ViewButton.SetActive(unlocked);
        OrderText.SetActive(!unlocked);
        LockedText.SetActive(!unlocked);
    }

    public void OnViewClicked()
    {
        // Until Init has run there is neither card nor list, and a click does nothing.
        if (_item is not null)
        {
            _list?.View(_item);
        }
    }

    protected override void OnEnabled() => ViewButton.Clicked += OnViewClicked;

    protected override void OnDisabled() => ViewButton.Clicked -= OnViewClicked;
}
