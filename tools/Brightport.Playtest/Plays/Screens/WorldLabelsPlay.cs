/*
 * Puts people in front of the player, hangs a label on each head, and checks that the labels are
 * drawn and keep a readable size. HeadOfSomebody supplies each anchor. The first group must be
 * checked while the bubble, which lasts two seconds, is still up; the hint zone comes last because
 * the player has to walk to it.
 */
using Brightport.Content.Items;
using Brightport.Content.People;
using Brightport.Content.Screens.WorldLabels;
using Brightport.Engine.Animation.Humans;
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.World.Interactions;

namespace Brightport.Playtest.Plays.Screens;

/// <summary>
/// A speech bubble, health bars and a price sign over people ahead of the player; then a card hint's zone. It tests the
/// labels, so it puts them and the people up by hand.
/// </summary>
public sealed class WorldLabelsPlay : Play
{
    protected override void Run()
    {
        Player.StartPlaying();
        Seconds(1f);
        var game = Find<GameManager>();
        Game.MessageBubble(HeadOfSomebody(look: 0, right: -1.4f, ahead: 4f), duration: 2f);
        var (near, far) = (game.DynamicWorldUIManager.PoolHealthSlider(), game.DynamicWorldUIManager.PoolHealthSlider());
        near.GetItem().Init(HeadOfSomebody(look: 1, right: 0.3f, ahead: 5f), health: 1f);
        near.GetItem().SetHealth(0.4f);
        far.GetItem().Init(HeadOfSomebody(look: 2, right: -1.5f, ahead: 16f), health: 0.8f);
        var offer = new PurchasableObject { Item = ItemCatalog.Current.Weapons.Pistol, Price = 100 };
        var seller = HeadOfSomebody(look: 3, right: 1.6f, ahead: 3.5f);
        var sign = Game.Spawn(() => WorldLabelTemplates.PriceSign(offer, seller, height: 0.55f));
        Seconds(1f);

        // The offer is priced at 100, yet the highest price on its sign must read 121.
        ExpectEqual(sign.MaxPriceText.Text, Strings.FormatMoney(121));
        App.Ui.BuildDrawList();
        // One bubble, two health bars and one sign make four.
        Expect(App.Ui.InWorld.Draws.Length >= 4, "all four labels are drawn");
        Shot("labels");

        var close = game.DynamicWorldUIManager.PoolHealthSlider().GetItem();
        close.Init(HeadOfSomebody(look: 4, right: 0f, ahead: 1.2f), health: 0.6f);
        Seconds(0.5f);
        var (barNear, barFar) = (close.Sticker.Owner.WorldScale.X, far.GetItem().Sticker.Owner.WorldScale.X);
        // The close bar hangs 1.2 ahead and must shrink below half scale, while the one 16 ahead
        // must grow beyond full scale.
        Expect(barNear < 0.5f && barFar > 1f, $"bars keep to a readable size near and far ({barNear:0.00}, {barFar:0.00})");
        Shot("close-bar");

        var nearest = game.MemesHintBindings.Cards.Children.OrderBy(card => Vector3.Distance(card.Position, Player.Feet)).First();
        game.ServiceContainer.MemesService.OnMemeShowHint(nearest.Get<MemeCardInteraction>().Card);
        Player.WalkTo(nearest, within: 38f);
        Seconds(1f);
        Shot("hint-zone");
    }

    /// <summary>
    /// Offsets follow the player's own axes, so a negative right means left, and the person is
    /// turned to face the player.
    /// </summary>
    private SceneObject HeadOfSomebody(int look, float right, float ahead)
    {
        var body = Player.Body.Owner;
        var place = new Pose(Player.Feet + body.Right * right + body.Forward * ahead, Quaternion.Look(-body.Forward));
        var person = Game.Spawn(Human.Bystander(Looks.Civilians[look]).At(place));
        return Late.Bound(person.FindNamed(Bones.Head));
    }
}
