/*
 * Checks that achievements and the best money score are earned in play and survive a restart.
 * Arrange writes a save with money and three jobs already done; Run then buys a gun, visits a
 * lookout and delivers a fare, checking the stored record after each. Finally it restarts the game
 * and looks for the same results on the menu's pages, so the counts expected there depend on what
 * Arrange put in.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Items;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Progression.Achievements;
using static Brightport.Game.Progression.Achievements.Achievement;

namespace Brightport.Playtest.Plays.Progression;

/// <summary>
/// Earns achievements of both kinds of rule and a best score by playing: a gun, a lookout on the mountain and a taxi fare,
/// the last of which completes the set of first jobs. After a restart the menu's two pages show it all.
/// </summary>
public sealed class AchievementsPlay : Play
{
    private const int Money = 420;

    // Earned in the other three jobs beforehand, so that one fare completes the set.
    private static readonly Achievement[] EarlierJobs = [AmbulanceLevel1, HunterLevel1, KitchenLevel1];

    private static GameManager Manager => Find<GameManager>();

    /// <summary>
    /// Read from the stored record at each use, so every check sees what has been unlocked by then.
    /// </summary>
    private static IReadOnlyList<Achievement> Unlocked =>
        [.. Enum.GetValues<Achievement>().Where(Manager.SaveCore.GameServiceStorage.GetData().HasAchievement)];

    /// <summary>
    /// Saves through a SaveCore of its own. Each earlier job gets both its count and its
    /// achievement, so that Run can leave these three out when it looks for new ones.
    /// </summary>
    protected override void Arrange()
    {
        var saves = new SaveCore();
        saves.InventoryStorage.GetData().IncrementAmount(ItemCatalog.Current.Money.Id, Money);
        var record = saves.GameServiceStorage.GetData();
        record.SetCount(AchievementCounterType.MissionAmbulance, 1);
        record.SetCount(AchievementCounterType.MissionHunter, 1);
        record.SetCount(AchievementCounterType.MissionKitchen, 1);
        Array.ForEach(EarlierJobs, record.AddAchievement);
        saves.SaveAll();
    }

    protected override void Run()
    {
        Player.StartPlaying();
        var record = Manager.SaveCore.GameServiceStorage;

        Player.Buy(Shops.Pistol);
        // The names are joined and compared whole, so a second achievement unlocked by the
        // purchase would fail this as surely as a missing one.
        ExpectEqual(string.Join(", ", Unlocked.Except(EarlierJobs)), nameof(GunLevel1));
        Expect(record.GetData().GetScore(Leaderboard.Money) == Manager.InventoryCore.GetMoneyAmount(), "money held to be the best");
        Shot("pistol-bought");

        var lookout = CityPlan.Shared.Places.Viewpoints[0].Pose;
        // Starts 16 m behind the lookout along its own forward axis, so that the player arrives on
        // foot rather than being placed on the spot.
        Player.StartAt(lookout.ToWorld(new Pose(Vector3.Forward * -16f)));
        Player.WalkTo(lookout.Position, within: 1.5f);
        Seconds(0.5f);
        ExpectEqual(record.GetData().GetCount(AchievementCounterType.VisitMountain), 1);
        // Back to the starting point and up again: without leaving, the second arrival would not
        // test a repeat visit.
        Player.WalkTo(lookout.ToWorld(new Pose(Vector3.Forward * -16f)).Position, within: 1.5f);
        Player.WalkTo(lookout.Position, within: 1.5f);
        ExpectEqual(record.GetData().GetCount(AchievementCounterType.VisitMountain), 1, "a lookout to count once");
        Expect(Unlocked.Contains(MountainLevel1));
        Shot("lookout");

        var before = Manager.InventoryCore.GetMoneyAmount();
        Player.StartAtTheRank();
        Player.TakeATaxi();
        Player.DeliverAFare();
        Until(() => Manager.InventoryCore.GetMoneyAmount() > before, 8f, "the fare to pay");
        Seconds(1f);
        // One fare must unlock two: the taxi job itself, and the set it completes with the three
        // from Arrange.
        Expect(Unlocked.Contains(TaxiLevel1) && Unlocked.Contains(MiniGamesLevel1), "the set of jobs to be complete");
        // Kept as a plain number because it is compared again after the restart.
        var best = record.GetData().GetScore(Leaderboard.Money);
        ExpectEqual(best, (long)Manager.InventoryCore.GetMoneyAmount(), "the fortune to be the best score");
        Shot("fare-paid");

        Game.Restart();
        Player.ReachMenu();
        Player.Click(WordIDs.achievements_title);
        Seconds(0.5f);
        // Seven is the three from Arrange plus gun, mountain, taxi and the set of jobs. Another
        // achievement earned on the way, or a change to EarlierJobs, changes this figure.
        Expect(Player.Sees(Ln.Get(WordIDs.achievements_unlocked, 7, 40)));
        foreach (var title in new[]
                 {
                     WordIDs.achievement_gun_level_1, WordIDs.achievement_mountain_level_1, WordIDs.achievement_taxi_level_1,
                     WordIDs.achievement_mini_games_level_1,
                 })
        {
            Expect(Player.Sees(title), $"the title {title}");
        }

        Expect(Player.Sees(Ln.Get(WordIDs.achievements_next, Ln.Get(WordIDs.achievement_taxi_level_2_description))));
        // Null when no visible label overflows; otherwise the text of the first that does.
        ExpectEqual(App.Ui.Visible<Label>().FirstOrDefault(text => text.Overflows)?.Text, null, "the text that spills");
        Shot("achievements-page");
        Player.Click("Close");

        Player.Click(WordIDs.leaderboards_title);
        Seconds(0.5f);
        // The score from before the restart, written as the page shows it: 1234 becomes $1,234.
        // The invariant culture keeps the comma whatever the machine's settings.
        Expect(Player.Sees(best.ToString("$#,0", System.Globalization.CultureInfo.InvariantCulture)));
        Shot("leaderboards-page");
        Player.Escape();
    }
}
