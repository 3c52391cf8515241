/*
 * Runs hand-built collection missions on a gameplay scene whose stored story index lies past the
 * last mission, so no story mission adds events of its own. The constructor stores that index,
 * reloads the scene and only then subscribes to the mission events, which append lines to one
 * shared log. A test starts a mission through the manager, changes what the player holds,
 * collects, buys or talks about, lets the scene run where the effect needs time, and compares the
 * log. That way a missing, extra or misplaced event fails the test as surely as a wrong one.
 */
using Brightport.Content.Gameplay;
using Brightport.Content.Memes;
using Brightport.Content.Story;
using Brightport.Content.Templates;
using Brightport.Engine.Ui.Maps;
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Player;
using Brightport.Game.Map.Targets;
using Brightport.Game.Services;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.Story.Missions;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.Story.Spawns;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Interactions.Shops;
using Brightport.Game.World.Markers;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Story;

/// <summary>The missions that wait for items, cards, food or a talk, each run on its own after the story is over.</summary>
public sealed class CollectionMissionsTests : IDisposable
{
    /// <summary>
    /// Static, so the same three objects serve the whole class. They differ only in id: Token gives
    /// them the same name, description and type, and what is held lives in the scene's inventory.
    /// </summary>
    private static readonly NonConsumableObject Whistle = Token(9101);
    private static readonly NonConsumableObject Stopwatch = Token(9102);
    private static readonly NonConsumableObject Cone = Token(9103);

    /// <summary>
    /// xUnit builds a new instance for each test case, so a case gets its own scene and an empty
    /// log, and Dispose ends that scene.
    /// </summary>
    private readonly GameplayRun _scene = new();
    /// <summary>
    /// Events in order of arrival. The lines of an update start with "updated ", eight characters,
    /// which some tests cut off with [8..] to get at the bare title.
    /// </summary>
    private readonly List<string> _heard = [];

    public CollectionMissionsTests()
    {
        // Mission indexes start at 0, so the count itself is one past the last valid index. It has
        // to be saved before the reload, which starts the scene from the stored index.
        var storage = ServiceContainer.Instance.SaveCore.MissionsStorage;
        // Past the whole story, the action missions too: none of its missions runs.
        storage.GetData().SetMission(_scene.Game.MissionsManager.GetData().Missions.Count);
        storage.Save();
        _scene.Reload();
        // Subscribed after the reload, because Missions reads the manager from the current game.
        // Updates log the title instead of the id, since the title is where the counter shows.
        Missions.OnStartedEvent += mission => _heard.Add($"started {mission.GetID()}");
        Missions.OnUpdatedEvent += mission => _heard.Add($"updated {mission.GetTitle()}");
        Missions.OnCompleteEvent += mission => _heard.Add($"complete {mission.GetID()}");
        Missions.OnFailedEvent += mission => _heard.Add($"failed {mission.GetID()}");
    }

    private MissionsManager Missions => _scene.Game.MissionsManager;

    private InventoryObject Inventory => _scene.Game.InventoryCore.Settings.Inventory;

    private ItemObject Money => _scene.Game.InventoryCore.Settings.MoneyItem;

    private MissionCharacterController Characters => Missions.GetCharacterController();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The held numbers are indexes into the token array, and counted is the number expected in the
    /// title, with 0 meaning that no update is expected. For example, All with { 0 } gives "started
    /// items" and an update of 1 out of 3, but no completion.
    /// </summary>
    [Theory]
    [InlineData(InventoryComparisonType.Any, new[] { 0 }, 0, true)]
    [InlineData(InventoryComparisonType.Any, new int[0], 0, false)]
    [InlineData(InventoryComparisonType.All, new[] { 0 }, 1, false)]
    [InlineData(InventoryComparisonType.All, new[] { 0, 1, 2 }, 3, true)]
    public void AnItemsMissionCountsWhatIsHeldAsItStarts(InventoryComparisonType comparison, int[] held, int counted, bool completes)
    {
        NonConsumableObject[] tokens = [Whistle, Stopwatch, Cone];
        // Handed out before the mission starts, so the mission has to find them by looking at the
        // inventory, not by hearing them arrive.
        foreach (var index in held)
        {
            Inventory.AddItem(tokens[index], 1);
        }

        // An Any mission with nothing listed can never complete, whatever is held.
        Missions.StartMission(Items(comparison, comparison == InventoryComparisonType.Any && held.Length == 0 ? [] : tokens));
        // The optional lines are spread in only when their case applies. With three held out of
        // three the log is start, one update of 3 out of 3, complete: the count at the start is
        // reported once, not once per item. An Any mission completes without a counted update.
        string[] expected =
        [
            "started items",
            .. counted > 0 ? [Titled(counted, tokens.Length)] : Array.Empty<string>(),
            .. completes ? ["complete items"] : Array.Empty<string>(),
        ];
        Assert.Equal(expected, _heard);
    }

    [Fact]
    public void AllItemsCountUpAsTheyComeAndDownAsTheyGo()
    {
        // Nothing is held yet, so the start brings no update. The count then runs 1, 0, 1, 2:
        // removing the Whistle is reported too, and the Stopwatch counts as 1 although it is
        // listed second.
        Missions.StartMission(Items(InventoryComparisonType.All, [Whistle, Stopwatch]));
        Inventory.AddItem(Whistle, 1);
        Inventory.RemoveSlot(Late.Bound(Inventory.GetSlot(Whistle)));
        Inventory.AddItem(Stopwatch, 1);
        Inventory.AddItem(Whistle, 1);
        Assert.Equal(
            ["started items", Titled(1, 2), Titled(0, 2), Titled(1, 2), Titled(2, 2), "complete items"],
            _heard);
    }

    /// <summary>
    /// The marker of a piece already found drew the player back to where it had lain, and the one still missing, in its
    /// search ring, counted 0 m from several steps off and faded out.
    /// </summary>
    [Fact]
    public void AFoundPieceTakesItsCompassMarkerAwayAndTheOtherCountsTheWayToItsPiece()
    {
        // Built by hand because Items() sets no markers. MarkersMapping pairs each pickup's world
        // id with its item, so picking up the Whistle should end one marker and leave the other
        // running.
        Missions.StartMission(new MissionInventoryData
        {
            Id = "items",
            Title = WordIDs.mission_splash,
            Items = [Whistle, Stopwatch],
            ComparisonType = InventoryComparisonType.All,
            UseMarkers = true,
            Zones = [new(WorldIds.WhistlePickup, 6f, 0.5f), new(WorldIds.StopwatchPickup, 6f, 0.5f)],
            Objects = [WorldIds.TrainersKit],
            MarkersMapping = [new(WorldIds.WhistlePickup, Whistle), new(WorldIds.StopwatchPickup, Stopwatch)],
        });
        _scene.Run.Seconds(0.5f);
        Assert.Equal(2, App.Stage.FindAll<MissionPosition>().Count(marker => marker.IsRunning));

        Inventory.AddItem(Whistle, 1);
        _scene.Run.Seconds(0.5f);
        // Assert.Single fails on no match as well as on two, so this also proves that just one
        // marker went away.
        var left = Assert.Single(App.Stage.FindAll<MissionPosition>(), marker => marker.IsRunning);
        var eyes = _scene.Game.PlayerManager.GetCurrentCamera().Owner.Position;
        var stopwatch = App.Stage.FindAll<WorldIdBinder>().First(binder => binder.WorldId == WorldIds.StopwatchPickup).Owner;
        // Measured from the camera's owner, not from the player's body. The cast drops the
        // fraction, so 7.9 m is expected to read as 7.
        var away = Vector3.Distance(eyes, stopwatch.Position);
        Assert.Equal(Strings.FormatDistance((int)away), left.DistanceTitle.Text);
    }

    [Fact]
    public void RemoveOnFailTakesTheItemsAsItStartsAndAgainAsItFails()
    {
        Inventory.AddItem(Whistle, 1);
        // An Any mission would complete at once on the Whistle already held. It does not, because
        // the flag takes the listed items away as the mission starts, which is why the log holds
        // the start alone.
        Missions.StartMission(Items(InventoryComparisonType.Any, [Whistle], removeOnFail: true));
        Assert.Equal(["started items"], _heard);
        Assert.False(Inventory.HasItem(Whistle));

        Inventory.AddItem(Stopwatch, 1);
        // Items() sets FailOnDeath, so the kill fails the mission. The half second that follows
        // gives the scene time to act on the death.
        _scene.Game.Core.Kill();
        _scene.Run.Seconds(0.5f);
        Assert.Equal(["started items", "failed items"], _heard);

        // A failed mission no longer listens: what comes now counts for nothing.
        Inventory.AddItem(Whistle, 1);
        Assert.Equal(["started items", "failed items"], _heard);
    }

    [Fact]
    public void WithoutRemoveOnFailHeldItemsCompleteAtOnce()
    {
        // The same start as in the test above but without the flag: the Whistle held beforehand
        // now completes the mission, and completing does not take it away.
        Inventory.AddItem(Whistle, 1);
        Missions.StartMission(Items(InventoryComparisonType.Any, [Whistle]));
        Assert.Equal(["started items", "complete items"], _heard);
        Assert.True(Inventory.HasItem(Whistle));
    }

    [Fact]
    public void ACountDialogueGivesTheCharacterItsTalkOnlyWhileEnoughIsHeld()
    {
        var mission = CountDialogue(decrement: false);
        Missions.StartMission(mission);
        var trainer = Characters.GetCharacter(MissionCharacterId.Trainer);
        // With no money the trainer is already in place and playing the role; only the talk is
        // held back.
        Assert.True(trainer.IsActive() && trainer.IsPlayingRole() && !trainer.HasDialogue());

        // Exactly 100 is enough, as the required count is 100. The title changes with it:
        // DialogueTitle while enough is held, Title while it is not.
        Inventory.AddItem(Money, 100);
        Assert.True(trainer.HasDialogue());
        Assert.Equal(Ln.Get(WordIDs.mission_meet_trainer), _heard[^1][8..]);

        // A negative amount takes items away. 100 - 30 = 70 is below the count, so a talk already
        // offered is withdrawn and the first title returns.
        Inventory.AddItem(Money, -30);
        Assert.False(trainer.HasDialogue());
        Assert.Equal(Ln.Get(WordIDs.mission_hot_dog), _heard[^1][8..]);

        Inventory.AddItem(Money, 30);
        Assert.True(trainer.HasDialogue());
        Talk(trainer);
        Assert.Equal("complete count", _heard[^1]);
        Assert.False(trainer.IsPlayingRole() || trainer.HasDialogue());
        // With Decrement off the talk costs nothing. 100 - 30 + 30 leaves 100, which also shows
        // that the test began with no money.
        Assert.Equal(100, Late.Bound(Inventory.GetSlot(Money)).Amount);
    }

    [Fact]
    public void ACountDialogueThatTakesTheItemsTakesOnlyFromWhatIsStillHeld()
    {
        Inventory.AddItem(Money, 100);
        Missions.StartMission(CountDialogue(decrement: true));
        var trainer = Characters.GetCharacter(MissionCharacterId.Trainer);
        Talk(trainer);
        // All 100 are taken, yet the slot itself stays, with an amount of 0.
        Assert.Equal(0, Late.Bound(Inventory.GetSlot(Money)).Amount);

        // As when the next step of the story takes the money first.
        Inventory.AddItem(Money, 100);
        // Added after the first mission is done, so it acts on the second one only. It empties the
        // slot during the completion event, and the mission's own taking must then neither fail on
        // the missing slot nor bring one back.
        Missions.OnCompleteEvent += _ => Inventory.RemoveSlot(Late.Bound(Inventory.GetSlot(Money)));
        Missions.StartMission(CountDialogue(decrement: true, id: "again"));
        Talk(trainer);
        Assert.Equal("complete again", _heard[^1]);
        Assert.Null(Inventory.GetSlot(Money));
    }

    /// <summary>Once a talk is cut short the character strolls off, and the map's mark goes with it.</summary>
    [Fact]
    public void ACountDialogueMarksTheCharacterWhereverItStands()
    {
        Inventory.AddItem(Money, 100);
        Missions.StartMission(CountDialogue(decrement: false));
        var body = Characters.GetCharacter(MissionCharacterId.Trainer).GetBot().Model;
        // The mark's target is compared with the bot's own model, not with the meeting point, so
        // the mark goes wherever the body goes.
        var marks = App.Stage.FindAll<MapEntity>().Where(mark => mark.ShowsIcon && mark.Target == body);
        Assert.Single(marks);
    }

    /// <summary>Marked at his feet, the Friend 2 m off was marked at the bottom edge with a pointer down: "look down".</summary>
    [Fact]
    public void ACountDialogueMarksTheCharacterOverTheHeadInView()
    {
        Inventory.AddItem(Money, 100);
        Missions.StartMission(CountDialogue(decrement: false));
        // Beyond talking range, as a player coming up sees her.
        StandBefore(Characters.GetCharacter(MissionCharacterId.Trainer), away: 4f);
        var marker = Assert.Single(App.Stage.FindAll<MissionPosition>(), marker => marker.IsRunning);
        // The pointer is for a marker pushed to the edge of the screen; with the character in view
        // it has to be off.
        Assert.False(marker.Pointer.IsActive);
        var camera = _scene.Game.PlayerManager.GetCurrentCamera();
        // The viewport's Y grows upwards and the screen's downwards, hence 1 - head.Y. With head.Y
        // at 0.6 on a screen 1000 high, the head is at 400 and the icon's centre must lie below
        // that number, which is higher up on the screen.
        var head = camera.WorldToViewport(
            Characters.GetCharacter(MissionCharacterId.Trainer).GetBot().Model.Position + Vector3.Up * 1.8f);
        Assert.True(marker.Icon.ScreenCentre.Y < (1f - head.Y) * App.Graphics.ScreenSize.Y, "the marker stands over the head");
    }

    [Fact]
    public void AFailedCountDialogueTakesTheTalkAndTheMarkerAway()
    {
        Inventory.AddItem(Money, 100);
        Missions.StartMission(CountDialogue(decrement: false));
        var trainer = Characters.GetCharacter(MissionCharacterId.Trainer);
        Assert.True(trainer.HasDialogue());
        // Counted before the failure and compared as shown - 1, so other running markers do not
        // disturb the check.
        var shown = App.Stage.FindAll<MissionPosition>().Count(marker => marker.IsRunning);
        _scene.Game.Core.Kill();
        _scene.Run.Seconds(0.5f);
        Assert.Equal("failed count", _heard[^1]);
        Assert.False(trainer.HasDialogue() || trainer.IsPlayingRole());
        Assert.Equal(shown - 1, App.Stage.FindAll<MissionPosition>().Count(marker => marker.IsRunning));
    }

    [Fact]
    public void ACardsMissionCountsTheListedCardsAndRemoveOnFailTakesThemBack()
    {
        var memes = _scene.Game.ServiceContainer.MemesService;
        var (first, second) = (MemeCards.All[0], MemeCards.All[1]);
        // Picked before the start and taken away by it, as the flag does for items. The card
        // therefore has to be picked again to count.
        memes.OnMemeCardPicked(first);
        Missions.StartMission(Cards("cards", [first, second], removeOnFail: true));
        Assert.False(memes.IsCollected(first));
        memes.OnMemeCardPicked(first);
        // This card is not on the mission's list, so the log stays at 1 out of 2.
        memes.OnMemeCardPicked(MemeCards.All[2]);
        Assert.Equal(["started cards", Titled(1, 2)], _heard);

        _scene.Game.Core.Kill();
        _scene.Run.Seconds(0.5f);
        Assert.False(memes.IsCollected(first));

        // Without the flag the cards are kept. The first one was taken back by the failure, so
        // both have to be picked again to complete.
        Missions.StartMission(Cards("again", [first, second], removeOnFail: false));
        memes.OnMemeCardPicked(first);
        memes.OnMemeCardPicked(second);
        Assert.Equal("complete again", _heard[^1]);
        Assert.True(memes.IsCollected(first) && memes.IsCollected(second));
    }

    [Fact]
    public void AFoodMissionCompletesOnlyOnItsOwnDishBoughtWhileItRuns()
    {
        var (events, dish, other) = (_scene.Game.EventCore, StoryMissions.HotDog.Item, Snacks.First(food => food != StoryMissions.HotDog.Item));
        // Bought before the mission runs, so it must not count. The two purchases of the same dish
        // further down give one completion: the second comes when the mission is already over.
        events.FireFoodPurchased(dish);
        Missions.StartMission(new MissionFoodData { Id = "food", Title = WordIDs.mission_hot_dog, Item = dish });
        events.FireFoodPurchased(other);
        Assert.Equal(["started food"], _heard);
        events.FireFoodPurchased(dish);
        events.FireFoodPurchased(dish);
        Assert.Equal(["started food", "complete food"], _heard);
    }

    private static NonConsumableObject Token(int id) => new()
    {
        Id = id,
        ItemNameID = WordIDs.mission_splash,
        DescriptionID = WordIDs.mission_splash,
        NonConsumableType = NonConsumableType.Mission,
    };

    /// <summary>
    /// What the first food shop on the stage sells; the food test needs something in it besides the
    /// hot dog.
    /// </summary>
    private static IEnumerable<FoodItem> Snacks => App.Stage.FindAll<FoodShopInteraction>().First().GetItems();

    /// <summary>
    /// Builds a whole log line with the game's own counter format, so the tests do not spell that
    /// format out. It fits only missions titled mission_splash, as Items() and Cards() make them.
    /// </summary>
    private static string Titled(int current, int required) =>
        "updated " + Strings.GetTitleWithCounter(WordIDs.mission_splash, current, required);

    private static MissionInventoryData Items(
        InventoryComparisonType comparison, NonConsumableObject[] items, bool removeOnFail = false) => new()
        {
            Id = "items",
            Title = WordIDs.mission_splash,
            Items = items,
            ComparisonType = comparison,
            RemoveItemsOnFail = removeOnFail,
            FailOnDeath = true,
        };

    private static MissionMemeCardData Cards(string id, NonConsumableObject[] cards, bool removeOnFail) => new()
    {
        Id = id,
        Title = WordIDs.mission_splash,
        Cards = cards,
        RemoveCardsOnFail = removeOnFail,
        FailOnDeath = true,
    };

    /// <summary>
    /// Not static like the other builders, because Money comes from the scene's inventory settings.
    /// The two titles differ so that the log tells whether enough is held. The line lasts 0.1 s, so
    /// the talk ends well within the second that StandBefore runs.
    /// </summary>
    private MissionInventoryCountDialogueData CountDialogue(bool decrement, string id = "count") => new()
    {
        Id = id,
        FailOnDeath = true,
        Title = WordIDs.mission_hot_dog,
        Item = Money,
        Count = 100,
        Decrement = decrement,
        DialogueTitle = WordIDs.mission_meet_trainer,
        Character = MissionCharacterId.Trainer,
        MeetingPointId = WorldIds.TrainerMeeting,
        CharacterMarker = new MarkerSettings { MarkerType = MapMarkerType.Target, UsePositionMarker = true },
        Dialogue = new DialogueTreeData
        {
            Items = [new() { Title = WordIDs.character_trainer, Text = WordIDs.line_trainer_hello, UseDefaultDuration = false, Duration = 0.1f }],
        },
    };

    /// <summary>The player walks up to the character and meets its eye; the character talks, and the talk runs out.</summary>
    private void Talk(MissionCharacter character) => StandBefore(character, away: 2f);

    /// <summary>In front of the character, meeting its eye, for a second.</summary>
    private void StandBefore(MissionCharacter character, float away)
    {
        var (point, forward) = (character.GetBot().Model.Position, character.GetBot().Model.Forward.Flat);
        // Puts the player the given distance ahead of the character, raised to the height of the
        // body's centre, and turned back towards it. For a character at the origin facing +Z and a
        // distance of 2, the player stands at Z = 2 looking along -Z.
        var standing = new Pose(point + forward * away + Vector3.Up * PlayerTemplate.CentreHeight, Quaternion.Look(-forward));
        var spot = new SceneObject("Before the character", standing);
        _scene.Game.PlayerManager.Respawn(
            new PlayerRespawnPoint { RespawnType = RespawnType.Home, SpawnId = WorldIds.Start }.On(spot));
        _scene.Run.Seconds(1f);
    }
}
