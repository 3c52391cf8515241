/*
 * Checks the rule tables in Deeds against the enums, texts, item catalogue and stage that they
 * depend on. Thresholds are held against what the catalogue offers and the triggers placed in the
 * stage, and the player is then put at each lookout to hear its event. Lookouts are recognised by
 * an owner name that starts with "Lookout", so renaming those objects breaks the tests that count
 * or visit them.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Gameplay;
using Brightport.Content.Items;
using Brightport.Content.Progression;
using Brightport.Game.Items;
using Brightport.Game.Player;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.World.Interactions;
using Brightport.Tests.Support;
using static Brightport.Game.Progression.Achievements.AchievementCounterType;

namespace Brightport.Tests.Content.Gameplay;

/// <summary>Every achievement can be earned in this city, and every score and unlock reaches the game services.</summary>
public sealed class DeedsTests : IDisposable
{
    private readonly GameplayRun _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void EveryAchievementHasOneRuleATitleAndADescription()
    {
        AchievementRule[] rules = [.. Deeds.CounterRules, .. Deeds.CombinationRules];

        // With both sides sorted, the sequences match only if each enum value has exactly one rule
        // across the two tables; a missing or doubled one makes them differ.
        Assert.Equal(Enum.GetValues<Achievement>().Order(), rules.Select(rule => rule.Achievement).Order());
        Assert.All(rules, rule =>
        {
            Assert.Equal(Deeds.TitleOf(rule.Achievement), Deeds.Dashboards[rule.DashboardName]);
            // The looked-up text must differ from the key's own name, so a lookup that merely
            // hands the key back fails.
            Assert.NotEqual(Deeds.DescriptionOf(rule.Achievement).ToString(), Ln.Get(Deeds.DescriptionOf(rule.Achievement)));
        });
        Assert.Equal([Leaderboard.Money, Leaderboard.Stunt], Deeds.LeaderboardRules.Select(rule => rule.Leaderboard));
        Assert.All(Deeds.LeaderboardRules, rule => Assert.True(rule.MinDelta >= 1 && Deeds.Dashboards.ContainsKey(rule.DashboardName)));
    }

    [Fact]
    public void NoRuleAsksForMoreThanTheCityHolds()
    {
        var catalog = ItemCatalog.Current;
        // Default items are taken out first, so a purchase rule is held only against the weapons
        // that are left to buy.
        var weapons = catalog.Weapons.All.OfType<WeaponObject>().Except(catalog.Settings.DefaultItems).Count();
        var lookouts = App.Stage.FindAll<PlayerTrigger>().Count(trigger => trigger.Owner.Name.StartsWith("Lookout", StringComparison.Ordinal));
        var most = new Dictionary<AchievementCounterType, int>
        {
            [PurchaseHome] = catalog.Homes.Count,
            [PurchaseVehicle] = catalog.Vehicles.Count,
            [PurchaseGun] = weapons,
            [VisitMountain] = lookouts,
        };

        Assert.Equal(CityPlan.Shared.Places.Viewpoints.Count, lookouts);
        Assert.True(lookouts >= 2);
        // Rules on counters outside the table above are skipped. With three homes in the
        // catalogue, a home rule could ask for 1, 2 or 3.
        Assert.All(Deeds.CounterRules.Where(rule => most.ContainsKey(rule.Counter)), rule => Assert.InRange(rule.Count, 1, most[rule.Counter]));
    }

    [Fact]
    public void EachLookoutRaisesTheMountainChannelWithItsOwnId()
    {
        var heard = new List<string>();
        _scene.Game.EventCore.OnMountainVisit.OnEvent += heard.Add;
        var lookouts = App.Stage.FindAll<PlayerTrigger>().Where(trigger => trigger.Owner.Name.StartsWith("Lookout", StringComparison.Ordinal)).ToList();
        foreach (var lookout in lookouts)
        {
            // A respawn point on a new object at the trigger's own position puts the player there
            // without a walk; the half second that follows gives the game time to raise the event.
            var spot = new SceneObject("Lookout spot", new Pose(lookout.Owner.Position));
            _scene.Game.PlayerManager.Respawn(new PlayerRespawnPoint { RespawnType = RespawnType.Home, SpawnId = WorldIds.Start }.On(spot));
            _scene.Run.Seconds(0.5f);
        }

        // Counting distinct ids lets one lookout report more than once, but two lookouts with the
        // same id would leave the count short.
        Assert.Equal(lookouts.Count, heard.Distinct().Count());
    }

    [Fact]
    public void EveryInteractionMenuButTheJobBoardsHasAnEventId() =>
        Assert.All(
            App.Stage.FindAll<InteractiveMenu>().Where(menu => menu.GetMenuType() != MenuType.VacanciesInteraction),
            menu => Assert.False(string.IsNullOrEmpty(menu.GetEventId()), menu.Owner.Path));
}
