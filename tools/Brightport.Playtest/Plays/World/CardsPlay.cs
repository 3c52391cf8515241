/*
 * Collects two cards, the second by way of an advert's hint. Run picks up the card nearest the
 * player, views it in the collection, and asks for the hint; FollowHint then finds the card
 * nearest the hint zone. Both pick-ups go through Take, which leaves the collection closed and the
 * clock running, so the next step can walk and look about again.
 */
using Brightport.Content.Controls;
using Brightport.Content.Memes;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.Progression.Memes;
using Brightport.Game.World.Interactions;

namespace Brightport.Playtest.Plays.World;

/// <summary>Finds a card, looks through the collection, takes a hint and follows it to the next card.</summary>
public sealed class CardsPlay : Play
{
    private static GameManager Manager => Find<GameManager>();

    private static MemesHintBindings World => Manager.MemesHintBindings;

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        Seconds(1f);
        Expect(!Player.Sees("Collection"), "there is no collection before the first card");
        var first = Take(World.Cards.Children.MinBy(card => Vector3.Distance(card.Position, Player.Feet)));

        Player.Press(Actions.Cards);
        Seconds(0.5f);
        Shot("collection");
        Player.Click(first.ItemNameID);
        Seconds(0.5f);
        Expect(Player.Sees(first.DescriptionID));
        Shot("viewed");
        Player.Escape();
        Player.Press(Actions.Advert);
        // The cursor must be captured again as well, because FollowHint steers the view straight
        // away.
        Until(() => Player.Sees("Hint time") && !App.Input.IsCursorFree, seconds: 8f);

        FollowHint();
        Expect(Player.Sees($"2/{MemeCards.All.Count}") && !Player.Sees("Hint time") && !World.HintZone.IsActive);
    }

    private void FollowHint()
    {
        Player.LookAt(World.HintZone.Position + Vector3.Up * 1.7f);
        Seconds(1f);
        Shot("hint");
        var centre = World.HintZone.Position;
        // A taken card becomes inactive, so the filter keeps the first one from being chosen
        // again.
        var hinted = World.Cards.Children.Where(card => card.IsActive).MinBy(card => Vector3.Distance(card.Position, centre));
        Expect(hinted is not null && Vector3.Distance(hinted.Position, centre) < 20f, "a card lies in the zone");
        Player.WalkTo(Late.Bound(hinted), within: 30f);
        Shot("near-the-zone");
        Take(hinted);
    }

    /// <summary>
    /// Compares directions on the level, so height plays no part. Either side of the card will do:
    /// 10 or 170 degrees passes, while 90 is edge-on and fails.
    /// </summary>
    private bool FacesPlayer(SceneObject spot)
    {
        var model = spot.Children.Single(child => child.Name == "Model");
        var angle = Vector3.Angle(model.Forward.Flat, (Player.Feet - spot.Position).Flat);
        return angle is < 25f or > 155f;
    }

    private NonConsumableObject Take(SceneObject? found)
    {
        var spot = Late.Bound(found);
        var card = spot.Get<MemeCardInteraction>().Card;
        Player.WalkTo(spot, within: 1.8f);
        Player.LookAt(spot);
        Until(() => Player.Sees(WordIDs.cards_take), seconds: 1f);
        // The card turns, so the picture waits until a face can be seen.
        Until(() => FacesPlayer(spot), seconds: 2.5f, "the turning card shows a face");
        Shot("found");
        Player.Press(Actions.Interact);
        Seconds(0.8f);
        Expect(Player.Sees(card.DescriptionID) && !spot.IsActive && App.Input.IsCursorFree);
        Expect(!App.Ui.Visible<Label>().Any(label => label.Overflows), "every text fits");
        Shot("picked");

        Expect(Player.Sees(WordIDs.cards_title), "the collection is open behind it");
        // One press has to close both the card and the list behind it, and the checks after it
        // make sure that play has resumed.
        Player.Escape();
        Until(() => !Player.Sees(WordIDs.cards_title) && !Player.Sees(card.DescriptionID), seconds: 1f, "one Escape to close the card and the list");
        Expect(!App.Input.IsCursorFree && !App.Clock.IsPaused);
        return card;
    }
}
