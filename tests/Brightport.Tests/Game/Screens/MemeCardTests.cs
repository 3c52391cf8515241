/*
 * Exercises collecting, listing, presenting and hinting at meme cards on a gameplay scene built
 * anew for each test. The tests fire events on the game's event core or call the cards service,
 * let game time run where it matters, then look at the service, the storage or the scene objects.
 * One test builds its own service from hand-made data, so that its events can be heard on their
 * own.
 */
using Brightport.Content.Memes;
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Screens.Memes;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Screens;

public sealed class MemeCardTests : IDisposable
{
    private static readonly IReadOnlyList<NonConsumableObject> Cards = MemeCards.All;

    private readonly GameplayRun _scene = new();

    private GameManager Game => _scene.Game;

    private MemesService Service => Game.ServiceContainer.MemesService;

    private MemesScreen Screen => Game.UIGameBindings.MemesScreen;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheNewestCardComesFirstAndAnUnknownIdOnlyCounts()
    {
        Game.SaveCore.MemesStorage.GetData().AddItem(99_999);
        // Card 2 is picked on both sides of card 5, so a repeat must neither add to the count nor
        // move the card to the front. The count of 3 is made up of the unknown id, card 2 and card
        // 5.
        Array.ForEach([Cards[2], Cards[5], Cards[2]], Game.EventCore.FireMemeCardPicked);

        Assert.Equal(3, Service.CollectedCardsCount());
        Assert.Equal([new(Cards[5], true, 1), new(Cards[2], true, 2), new(Cards[0], false, 3)], Service.GetMemes().Take(3));
        Assert.Equal(Cards.Count, Service.GetMemes().Count);
    }

    [Fact]
    public void ARemovedCardIsBackInTheWorldButStillStored()
    {
        Game.EventCore.FireMemeCardPicked(Cards[0]);
        _scene.Reload();
        var inWorld = Game.MemesHintBindings.Cards.Children[0];
        Assert.False(inWorld.IsActive);

        Service.RemoveCards([Cards[0], Cards[1]]);
        Assert.True(inWorld.IsActive);
        // Reads the storage back in, so the next check sees what was saved and not what the
        // removal left in memory.
        Game.SaveCore.MemesStorage.Load();
        Assert.True(Service.IsCollected(Cards[0]));
    }

    [Fact]
    public void AnExcludedCardIsNeitherHintedAtNorPresented()
    {
        var data = new MemesData
        {
            HintWorker = MemeCards.Settings.HintWorker,
            Cards = [Cards[0]],
            CardsExcludedFromHinting = [Cards[0]],
            ListItem = MemeCards.Settings.ListItem,
        };
        var service = new MemesService(Game.SaveCore.MemesStorage, data);
        // The one card in this data is also excluded, so no candidate for a hint is left.
        Assert.Null(service.GetAnyLocked());

        var heard = new List<string>();
        service.OnShowCollectionSilentEvent += () => heard.Add("list");
        service.OnMemeShowPickedCardEvent += _ => heard.Add("card");
        service.OnMemeCardPickedEvent += _ => heard.Add("picked");
        service.OnMemeCardPicked(Cards[0]);
        Assert.Equal(["picked"], heard);
    }

    [Fact]
    public void AnArrestClosesTheCollectionAndLeavesNothingBehind()
    {
        Game.EventCore.FireMemeCardPicked(Cards[0]);
        _scene.Run.Seconds(1f);
        // Switching the screen's owner off and on after a pick must give the cursor back to the
        // game. The collection opened afterwards must then hold one entry per card, with none left
        // over.
        Screen.Owner.SetActive(false);
        Screen.Owner.SetActive(true);
        _scene.Run.Frames();
        Assert.False(App.Input.IsCursorFree);

        Game.EventCore.FireMemeShowCollection();
        _scene.Run.Seconds(1f);
        Assert.Equal(Cards.Count, Screen.List.ScrollRect.Children.Count);
        Screen.List.HideRunnable.Run();
        _scene.Run.Seconds(1f);
        Assert.False(Screen.Canvas.Enabled);
    }

    [Fact]
    public void AHintOutlastsOtherCardsButNotItsMinute()
    {
        var zone = Game.MemesHintBindings.HintZone;
        Service.OnMemeShowHint(Cards[0]);
        Game.EventCore.FireMemeCardPicked(Cards[1]);
        // Steps of 0.1 s keep the minute to some 600 frames. The hint is looked at after 59 s and
        // again after 61 s, on either side of its 60 s.
        _scene.Run.FrameTime = 0.1f;
        _scene.Run.Seconds(59f);
        Assert.True(zone.IsActive);
        _scene.Run.Seconds(2f);
        Assert.False(zone.IsActive || Game.MemesHintBindings.HintIcon.ShowsCircle);
    }
}
