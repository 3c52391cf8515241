/*
 * Writes a record straight into storage, then opens the menu's two pages and looks for the same
 * numbers. Arrange has to save before the menu reads anything.
 */
using Brightport.Game.Core.Saving;
using Brightport.Game.Progression.Achievements;

namespace Brightport.Playtest.Plays.Services;

/// <summary>The menu's achievements and leaderboards show what the stored record holds.</summary>
public sealed class RecordsPlay : Play
{
    protected override void Arrange()
    {
        var storage = new SaveCore().GameServiceStorage;
        var record = storage.GetData();
        record.SetCount(AchievementCounterType.MissionTaxi, 17);
        record.SetCount(AchievementCounterType.EarnMoney, 12500);
        record.AddAchievement(Achievement.TaxiLevel1);
        record.AddAchievement(Achievement.TaxiLevel2);
        record.AddAchievement(Achievement.MoneyLevel1);
        record.SetScore(Leaderboard.Money, 12500);
        storage.Save();
    }

    protected override void Run()
    {
        Player.ReachMenu();
        Player.Click(WordIDs.achievements_title);
        Seconds(0.5f);
        // The 3 counts the achievements added in Arrange, and the 17 is the stored taxi count.
        Expect(Player.Sees(Ln.Get(WordIDs.achievements_unlocked, 3, 40)) && Player.Sees(Ln.Get(WordIDs.feats_taxi_count, 17)));
        Shot("achievements");
        Player.Click("Close");

        Player.Click(WordIDs.leaderboards_title);
        Seconds(0.5f);
        // 12500 must appear as money with its separator. Only the money board was given a score,
        // so the empty text must show as well.
        Expect(Player.Sees("$12,500") && Player.Sees(WordIDs.leaderboard_empty));
        Shot("leaderboards");
        Player.Escape();
        Expect(!Player.Sees(WordIDs.leaderboard_empty) && !App.Clock.IsPaused, "Escape to close the page and nothing more");
    }
}
