/*
 * Runs single missions in a gameplay scene and compares the ordered log of events that the
 * missions manager raises. The constructor stores an index beyond the story and reloads, so that
 * no story mission runs beside the one under test, then subscribes the handlers that fill the log.
 * A test starts a mission from the helpers' data or the story's own and drives the kitchen job,
 * the player or the police state. Kitchen events are checked without advancing time, so they must
 * arrive within the calls; death, arrest and movement are given simulated time. The last test
 * checks the story's data alone.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Jobs;
using Brightport.Content.Story;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Map.Targets;
using Brightport.Game.Services;
using Brightport.Game.Story.Missions;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Story;

/// <summary>The job, composition and zero-stars missions, each run on its own after the story is over.</summary>
public sealed class JobAndCompositeMissionsTests : IDisposable
{
    private readonly GameplayRun _scene = new();
    /// <summary>
    /// Holds the events in the order they arrive. Updates are logged by title and the rest by id,
    /// so a composition's update line shows the title of the part it has moved on to.
    /// </summary>
    private readonly List<string> _heard = [];
    /// <summary>
    /// Null until the first start. Tests keep asking the same object for its title, which changes
    /// as a composition passes from part to part.
    /// </summary>
    private IMission? _running;

    public JobAndCompositeMissionsTests()
    {
        // The index has to be saved before the reload for the reloaded game to find it. No list
        // reaches int.MaxValue, so the story counts as over and the log stays empty until a test
        // starts something.
        var storage = ServiceContainer.Instance.SaveCore.MissionsStorage;
        storage.GetData().SetMission(int.MaxValue);
        storage.Save();
        _scene.Reload();
        // Subscribed after the reload, because the property takes the manager from the scene's
        // current game.
        Missions.OnStartedEvent += mission =>
        {
            _running = mission;
            _heard.Add($"started {mission.GetID()}");
        };
        Missions.OnUpdatedEvent += mission => _heard.Add($"updated {mission.GetTitle()}");
        Missions.OnCompleteEvent += mission => _heard.Add($"complete {mission.GetID()}");
        Missions.OnFailedEvent += mission => _heard.Add($"failed {mission.GetID()}");
    }

    private MissionsManager Missions => _scene.Game.MissionsManager;

    /// <summary>
    /// Looked up by name at each read, so its active state can be followed while a mission switches
    /// it on and off.
    /// </summary>
    private SceneObject Yard => Late.Bound(_scene.Game.MissionsBindings.MeetingPointsContainer.FindNamed("Depot yard"));

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// With two orders and three completions the log gets 1/2, 2/2 and the completion, and the
    /// third order adds nothing. A single order completes without any update, and a mission for
    /// zero orders neither counts nor completes.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new string[0], true)]
    [InlineData(2, 1, new[] { "1/2" }, false)]
    [InlineData(2, 3, new[] { "1/2", "2/2" }, true)]
    [InlineData(0, 2, new string[0], false)]
    public void OrdersCountUpToTheirNumberAndNoFurther(int ordersCount, int completed, string[] counts, bool completes)
    {
        _scene.Game.MiniGameCore.KitchenPlay();
        Missions.StartMission(Kitchen(ordersCount));
        for (var i = 0; i < completed; i++)
        {
            CompleteAnOrder();
        }

        // Only the first character of a count such as "2/2" is parsed, so the rows must keep to
        // single digits; the total comes from ordersCount.
        string[] expected =
        [
            "started kitchen",
            .. counts.Select(count => "updated " + Strings.GetTitleWithCounter(
                WordIDs.mission_kitchen_order, int.Parse(count[..1]), ordersCount)),
            .. completes ? ["complete kitchen"] : Array.Empty<string>(),
        ];
        Assert.Equal(expected, _heard);
    }

    /// <summary>
    /// The count begins at the start of the mission: the order finished earlier leaves the log at
    /// "started kitchen", and the next one alone completes it.
    /// </summary>
    [Fact]
    public void OrdersCompletedBeforeTheStartDoNotCount()
    {
        _scene.Game.MiniGameCore.KitchenPlay();
        CompleteAnOrder();
        Missions.StartMission(Kitchen(1));
        Assert.Equal(["started kitchen"], _heard);
        CompleteAnOrder();
        Assert.Equal(["started kitchen", "complete kitchen"], _heard);
    }

    /// <summary>
    /// One order is completed, one lost and one more completed. A loss by time with the in-a-row
    /// rule logs "failed kitchen" after 1/2, and the last order then changes nothing. In the other
    /// rows the count stays at one, so the last order gives 2/2 and completes the mission.
    /// </summary>
    [Theory]
    [InlineData(OrderCancelReason.TimeOver, true, true)]
    [InlineData(OrderCancelReason.TimeOver, false, false)]
    [InlineData(OrderCancelReason.PlayerQuitVehicle, true, false)]
    [InlineData(OrderCancelReason.VehicleBroken, true, false)]
    [InlineData(OrderCancelReason.PlayerEnterHospital, true, false)]
    public void OnlyTheJobsOwnLossFailsAMissionInARow(OrderCancelReason reason, bool inRow, bool fails)
    {
        _scene.Game.MiniGameCore.KitchenPlay();
        Missions.StartMission(Kitchen(2, inRow));
        CompleteAnOrder();
        var order = EnterAnOrder();
        // The reason is set on the very order object that was entered, and before the cancel call,
        // so that it is there when the cancellation is handled.
        order.CancelReason = reason;
        _scene.Game.MiniGameCore.KitchenCancelOrder();

        // The lost order leaves the count where it was: the next completes it only after one more.
        CompleteAnOrder();
        var title = "updated " + Strings.GetTitleWithCounter(WordIDs.mission_kitchen_order, 1, 2);
        Assert.Equal(
            fails ? ["started kitchen", title, "failed kitchen"]
                : ["started kitchen", title, "updated " + Strings.GetTitleWithCounter(WordIDs.mission_kitchen_order, 2, 2), "complete kitchen"],
            _heard);
    }

    /// <summary>After a restart at the square, "Drive a fare in a taxi from the rank" said nowhere where the rank was.</summary>
    [Fact]
    public void AJobsOrderShowsTheWayToTheJobWhileThePlayerIsNotAtIt()
    {
        // True while any position marker on the stage is running; it searches the stage anew at
        // each call.
        bool Shown() => App.Stage.FindAll<MissionPosition>().Any(marker => marker.IsRunning);
        Missions.StartMission(StoryJobs.KitchenOrder);
        var seen = new List<bool> { Shown() };
        _scene.Game.MiniGameCore.KitchenPlay();
        seen.Add(Shown());
        _scene.Game.MiniGameCore.KitchenQuit();
        seen.Add(Shown());
        _scene.Game.MiniGameCore.KitchenPlay();
        CompleteAnOrder();
        _scene.Game.MiniGameCore.KitchenQuit();
        // The player is outside the job again, as in the first and third samples, but the order is
        // done, so the marker must now stay away.
        seen.Add(Shown());

        Assert.Equal([true, false, true, false], seen);
    }

    /// <summary>
    /// The mission started inside the kitchen completes without another entry. The one started
    /// after quitting waits for the next entry, and the second entry that follows must not complete
    /// it again.
    /// </summary>
    [Fact]
    public void AnEnterMissionCompletesAtOnceInTheJobAndElseOnEntering()
    {
        _scene.Game.MiniGameCore.KitchenPlay();
        Missions.StartMission(new MissionKitchenEnterData { Id = "in", Title = WordIDs.mission_kitchen_enter });
        _scene.Game.MiniGameCore.KitchenQuit();
        Missions.StartMission(new MissionKitchenEnterData { Id = "out", Title = WordIDs.mission_kitchen_enter });
        Assert.Equal(["started in", "complete in", "started out"], _heard);
        _scene.Game.MiniGameCore.KitchenPlay();
        _scene.Game.MiniGameCore.KitchenQuit();
        _scene.Game.MiniGameCore.KitchenPlay();
        Assert.Equal(["started in", "complete in", "started out", "complete out"], _heard);
    }

    /// <summary>
    /// Events carry the composition's own id, while its title is that of the running part.
    /// Finishing the first part raises one update and no completion of its own; the order part
    /// wants a single order, so it adds no count either. Next submission is "order" during the
    /// first part and null during the last.
    /// </summary>
    [Fact]
    public void ACompositionRunsItsPartsInTurnAndShowsTheRunningOne()
    {
        var composition = Composition(failOnDeath: false);
        Missions.StartMission(composition);
        var running = Late.Bound(_running);
        Assert.Equal(Ln.Get(WordIDs.mission_kitchen_enter), running.GetTitle());
        Assert.Equal("order", running.GetNextSubmission()?.GetID());

        _scene.Game.MiniGameCore.KitchenPlay();
        Assert.Equal(Ln.Get(WordIDs.mission_kitchen_order), running.GetTitle());
        Assert.Null(running.GetNextSubmission());
        CompleteAnOrder();
        Assert.Equal(
            ["started both", $"updated {Ln.Get(WordIDs.mission_kitchen_order)}", "complete both"],
            _heard);
    }

    /// <summary>
    /// The death rule sits on the composition, not on its part, so the part has to be ended from
    /// outside. The yard's active state shows whether that happened, and the title after the second
    /// start shows that the same data begins at its first part again.
    /// </summary>
    [Fact]
    public void ACompositionFailingByItsOwnRuleEndsItsRunningPartAndARetryBeginsAtTheFirst()
    {
        var composition = Composition(failOnDeath: true, yardFirst: true);
        Missions.StartMission(composition);
        Assert.True(Yard.IsActive);

        _scene.Game.Core.Kill();
        _scene.Run.Seconds(0.5f);
        Assert.Equal(["started both", "failed both"], _heard);
        Assert.False(Yard.IsActive, "the running part gives its volume back");

        Missions.StartMission(composition);
        Assert.True(Yard.IsActive);
        Assert.Equal(Ln.Get(WordIDs.mission_depot_yard), Late.Bound(_running).GetTitle());
        Assert.Equal(["started both", "failed both", "started both"], _heard);
    }

    /// <summary>
    /// The dare's goal lies well past the restricted line, yet a car that swings round the middle of the yard a car's width
    /// off it, or pulls up short of it, reaches it; just inside the gate and on the pavement outside it do not.
    /// </summary>
    [Theory]
    [InlineData(0f, 26f, true)]
    [InlineData(5.5f, 26f, true)]
    [InlineData(-5.5f, 24f, true)]
    [InlineData(0f, 20.5f, true)]
    [InlineData(0f, 6f, false)]
    [InlineData(0f, -3f, false)]
    public void TheDaresGoalIsReachedRoundTheMiddleOfTheYardAndNotAtItsGate(float x, float z, bool reached)
    {
        Missions.StartMission(StoryJobs.DepotDare);
        // The row's x and z are coordinates of the depot's lot, which At turns into a place in the
        // city. The second that follows lets the goal's volume notice the player.
        _scene.Game.PlayerManager.Teleport(CityPlan.Shared.Sites.Depot.Lot.At(x, z, height: 1f), Quaternion.Identity);
        _scene.Run.Seconds(1f);

        // The running part's title tells the outcome: losing the police is shown once the yard has
        // been reached, the yard's own title until then.
        var title = reached ? WordIDs.mission_lose_police : WordIDs.mission_depot_yard;
        Assert.Equal(Ln.Get(title), Late.Bound(_running).GetTitle());
    }

    /// <summary>
    /// The composition has no death rule here, so its failure can come only from the order part,
    /// lost by time with the in-a-row rule. An order completed afterwards must leave the log at its
    /// three entries.
    /// </summary>
    [Fact]
    public void APartThatFailsFailsTheComposition()
    {
        Missions.StartMission(Composition(failOnDeath: false, inRow: true));
        _scene.Game.MiniGameCore.KitchenPlay();
        var order = EnterAnOrder();
        order.CancelReason = OrderCancelReason.TimeOver;
        _scene.Game.MiniGameCore.KitchenCancelOrder();
        Assert.Equal(["started both", $"updated {Ln.Get(WordIDs.mission_kitchen_order)}", "failed both"], _heard);
        CompleteAnOrder();
        Assert.Equal(3, _heard.Count);
    }

    [Theory]
    [InlineData("none", new[] { "started stars", "complete stars" })]
    [InlineData("vanish", new[] { "started stars", "complete stars" })]
    [InlineData("arrest", new[] { "started stars", "failed stars" })]
    [InlineData("death", new[] { "started stars", "failed stars" })]
    public void ZeroStarsCompletesOnlyWhenThePoliceAreLost(string how, string[] expected)
    {
        var core = _scene.Game.Core;
        // The stars must be there before the mission starts, since without them it completes at
        // once, as the "none" row shows.
        if (how != "none")
        {
            core.Wanted();
        }

        Missions.StartMission(new MissionZeroStarsData
        {
            Id = "stars",
            Title = WordIDs.mission_lose_police,
            FailOnArrest = true,
            FailOnDeath = true,
        });
        switch (how)
        {
            case "vanish":
                core.Vanish();
                break;
            case "arrest":
                core.Arrest();
                break;
            case "death":
                core.Kill();
                break;
        }

        _scene.Run.Seconds(0.5f);
        Assert.Equal(expected, _heard);
    }

    [Fact]
    public void TheStorysJobsAndCompositionsCanEachBeFinished()
    {
        // Puts each composition in the list followed by its parts, one level deep, so the checks
        // below reach the parts as well and ids must differ across both.
        var all = StoryMissions.All
            .SelectMany(mission => mission is MissionCompositionData composition ? [mission, .. composition.Submissions] : new[] { mission })
            .ToList();
        Assert.Equal(all.Count, all.Select(mission => mission.Id).Distinct().Count());
        // An order mission for zero orders would never complete, as the zero row of the counting
        // test shows.
        Assert.All(all.OfType<MissionMiniGameBase>(), orders => Assert.True(orders.OrdersCount >= 1, orders.Id));
        Assert.All(
            all.Where(mission => mission is MissionTaxiEnterData or MissionAmbulanceEnterData or MissionKitchenEnterData or MissionPoliceEnterData),
            enter => Assert.Single(enter.Targets));
        foreach (var composition in all.OfType<MissionCompositionData>())
        {
            Assert.NotEmpty(composition.Submissions);
            // A part may not name a target or object that its composition names too.
            var shared = composition.Submissions.SelectMany(part => part.Targets.Concat(part.Objects))
                .Intersect(composition.Targets.Concat(composition.Objects));
            Assert.Empty(shared);
        }

        Assert.All(all.OfType<MissionZeroStarsData>(), stars => Assert.True(stars.FailOnArrest && stars.FailOnDeath, stars.Id));
    }

    /// <summary>
    /// The default id is the one that the expected logs spell out as "kitchen".
    /// </summary>
    private static MissionKitchenData Kitchen(int ordersCount, bool inRow = false, string id = "kitchen") => new()
    {
        Id = id,
        Title = WordIDs.mission_kitchen_order,
        OrdersCount = ordersCount,
        CompleteInRow = inRow,
    };

    /// <summary>
    /// Builds two parts: an entry to the kitchen, or the first part of the story's depot dare, and
    /// then a single order with the id "order". The inRow flag reaches that order alone.
    /// </summary>
    private static MissionCompositionData Composition(bool failOnDeath, bool inRow = false, bool yardFirst = false) => new()
    {
        Id = "both",
        Title = WordIDs.mission_depot_dare,
        FailOnDeath = failOnDeath,
        Submissions =
        [
            yardFirst ? StoryJobs.DepotDare.Submissions[0] : new MissionKitchenEnterData { Id = "enter", Title = WordIDs.mission_kitchen_enter },
            Kitchen(1, inRow, "order"),
        ],
    };

    /// <summary>
    /// Callers enter the kitchen job first. The order is returned so that a test can set its cancel
    /// reason.
    /// </summary>
    private KitchenOrder EnterAnOrder()
    {
        var order = new KitchenOrder
        {
            Recipe = new KitchenOrderRecipe(KitchenItems.Sauce, KitchenItems.Cheese),
            Difficulty = OrderRows.Difficulties[0],
            Price = 20,
            Time = 100f,
        };
        _scene.Game.MiniGameCore.KitchenEnterOrder(order);
        return order;
    }

    /// <summary>
    /// Takes a new order through cooking, packing and delivery, in that sequence, before completing
    /// it.
    /// </summary>
    private void CompleteAnOrder()
    {
        EnterAnOrder();
        var kitchen = _scene.Game.MiniGameCore;
        kitchen.KitchenCooking();
        kitchen.KitchenPacking();
        kitchen.KitchenDelivery();
        kitchen.KitchenCompleteOrder(null);
    }
}
