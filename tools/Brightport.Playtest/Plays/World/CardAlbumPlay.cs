using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Screens;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Playtest.Plays.World;

/// <summary>Every card can be taken where it lies, and the full album can be leafed through by keys alone.</summary>
public sealed class CardAlbumPlay : Play
{
    protected override void Run()
    {
        Player.StartPlaying();
        var game = Find<GameManager>();
        foreach (var spot in game.MemesHintBindings.Cards.Children)
        {
            Player.StartAt(StandingBeside(spot.Position));
            Player.LookAt(spot);
            Until(() => Player.Sees(WordIDs.cards_take), seconds: 1f);
            Player.Press(Actions.Interact);
            Seconds(0.3f);
            Player.Escape();
        }

        Player.Press(Actions.Cards);
        Seconds(0.5f);
        Expect(Player.Sees(WordIDs.cards_title) && !Player.Sees(WordIDs.cards_hint), "a full album offers no hint");
        var shelf = App.Ui.Visible<ScrollView>().First(view => view.Children.Count > 1);

        // The pointer chooses the card it moves onto, and the keys go on from there; a card that the shelf brings
        // under the pointer while it rests is not chosen, and only the chosen card is marked.
        Player.PointAt(shelf.Children.OfType<Element>().ElementAt(2).ScreenCentre);
        Seconds(0.3f);
        ExpectEqual(Marked(shelf), "2", "the pointer's card is the one chosen");
        Player.Press(Actions.Right);
        Seconds(0.5f);
        ExpectEqual(Marked(shelf), "3", "a key moves the choice on from it, though the pointer rests on another card");
        for (var step = 0; step < 3; step++)
        {
            Player.Press(Actions.Left);
        }

        Seconds(0.8f);
        foreach (var (card, _, order) in game.ServiceContainer.MemesService.GetMemes())
        {
            Seconds(0.3f);
            ExpectEqual(Marked(shelf), $"{order - 1}", "the card that the keys have come to is the only one marked");
            if (order % 4 == 0 || order == 1)
            {
                Shot("album");
            }

            Player.Press(Actions.Confirm);
            Seconds(0.3f);
            var overflowing = string.Join(", ", App.Ui.Visible<Label>().Where(label => label.Overflows).Select(label => label.Text));
            Expect(Player.Sees(card.DescriptionID) && overflowing.Length == 0, $"{card} fits ({overflowing})");
            Player.Escape();
            Player.Press(Actions.Right);
        }
    }

    /// <summary>The cards ringed in yellow, or lit up as under the pointer.</summary>
    private static string Marked(ScrollView shelf) => string.Join(", ", shelf.Children.OfType<Panel>()
        .Select((row, i) => (row, i))
        .Where(each => each.row.Outline?.Color == Theme.Yellow
            || each.row.FindAllInChildren<Button>().Any(button => button.IsHovered && button.ShowsHover))
        .Select(each => each.i));

    private static Pose StandingBeside(Vector3 card)
    {
        Vector3[] sides = [Vector3.Forward, -Vector3.Forward, Vector3.Right, -Vector3.Right];
        var place = sides.Select(side => card + side * 1.5f)
            .First(each => !App.Physics.CheckSphere(each, 0.8f, ~Layers.Reach));
        return new Pose(CityPlan.Shared.Island.OnGround(place.X, place.Z));
    }
}
