using Brightport.Engine.Ui;
using Brightport.Game.Screens.Memes;

namespace Brightport.Content.Screens.Memes;

/// <summary>
/// Lets keys do in the collection what the pointer does: move along the cards, and open one. One card is chosen, and it
/// alone is ringed: the keys move the choice, and so does the pointer when it moves onto a card. A card that the shelf
/// brings under a pointer at rest is not chosen, or the keys could never move the choice away from it.
/// </summary>
internal sealed class CardBrowser(ScrollView shelf, Button view) : Component
{
    private const float Glide = 14f;

    private int _chosen;
    private bool _isFollowing;
    private Vector2 _pointer;

    private MemeCardItem? Chosen => _chosen < shelf.Children.Count ? shelf.Children[_chosen].Find<MemeCardItem>() : null;

    public void Step(int cards) => (_chosen, _isFollowing) = (Math.Clamp(_chosen + cards, 0, shelf.Children.Count - 1), true);

    public void Open() => Chosen?.OnViewClicked();

    protected override void OnEnabled() => (_chosen, _isFollowing, _pointer) = (0, false, App.Input.Pointer);

    protected override void OnFrame()
    {
        var pointerMoved = App.Input.Pointer != _pointer;
        _pointer = App.Input.Pointer;
        for (var i = 0; i < shelf.Children.Count; i++)
        {
            if (shelf.Children[i].Find<MemeCardItem>() is { ViewButton: var card })
            {
                card.ShowsHover = false;
                if (pointerMoved && card.IsHovered)
                {
                    (_chosen, _isFollowing) = (i, false);
                }
            }
        }

        view.Interactable = Chosen?.ViewButton.IsActiveSelf == true;
        for (var i = 0; i < shelf.Children.Count; i++)
        {
            (shelf.Children[i] as Panel)?.Outline = i == _chosen ? new(Theme.Yellow, 3f) : new(Theme.Hairline);
        }

        // Only until it is there, or the wheel and dragging could not move the shelf.
        if (_isFollowing)
        {
            var middle = _chosen * (MemesTemplate.RowWidth + shelf.Gap) + (MemesTemplate.RowWidth - shelf.ActualSize.X) / 2f;
            var goal = Math.Clamp(middle, 0f, shelf.MaxOffset);
            shelf.Offset = Scalar.Mix(shelf.Offset, goal, App.Clock.UnscaledDeltaTime * Glide);
            _isFollowing = MathF.Abs(shelf.Offset - goal) > 1f;
        }
    }
}
