/*
 * Builds the leaderboards page: two boards side by side, for money and for stunts, with an
 * introduction below. Create reads both scores from the record, Score turns each into a label, and
 * Board frames that label with a badge, title and hint.
 */
using System.Globalization;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Progression.Achievements;

namespace Brightport.Content.Screens.GameServices;

public static class LeaderboardsPage
{
    private const float Width = 760f;

    public static SceneObject Create(GameServiceData record) => Dialogs.Page(
        WordIDs.leaderboards_title,
        Width,
        new Row(gap: 16f, Align.Stretch)
        {
            Board(Icons.Money, Theme.Green, WordIDs.leaderboard_money, WordIDs.leaderboard_money_hint,
                Score(record.GetScore(Leaderboard.Money), "$#,0", Theme.Green)),
            Board(Icons.Bolt, Theme.Yellow, WordIDs.leaderboard_stunt, WordIDs.leaderboard_stunt_hint,
                Score(record.GetScore(Leaderboard.Stunt), "#,0", Theme.Yellow)),
        },
        new Label(WordIDs.leaderboards_intro, Theme.Caption));

    /// <summary>
    /// The score gets a fixed height of 56, so the hint below stays in place whether a number or
    /// the smaller "empty" text is shown.
    /// </summary>
    private static Panel Board(Sprite icon, Rgba color, WordIDs title, WordIDs hint, Label score) => new Panel(Theme.Well)
    {
        Dialogs.Badge(icon, color, size: 96f),
        new Label(title, Theme.Strong),
        score.Sized(0f, 56f),
        new Label(hint, Theme.Caption),
    }.AsColumn(gap: 12f).Padded(28f).Wide();

    /// <summary>
    /// Zero or less counts as no score yet. Otherwise 12500 reads "$12,500" for money and "12,500"
    /// for stunts, and the invariant culture keeps the comma whatever the player's locale.
    /// </summary>
    private static Label Score(long score, string format, Rgba color) => score > 0
        ? new Label(score.ToString(format, CultureInfo.InvariantCulture), Theme.Title.In(color))
        : new Label(WordIDs.leaderboard_empty, Theme.Heading.In(Theme.Muted));
}
