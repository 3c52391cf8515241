/*
 * Builds the achievements page from a saved record. Create puts the overall total beside the tile
 * for all jobs, then adds the counted feats in rows of three. Tile works out from the record which
 * levels are held and which comes next, and takes its wording from Feat and Deeds. The record is
 * only read, and what is held is worked out while the page is built.
 */
using Brightport.Content.Progression;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Progression.Achievements;

namespace Brightport.Content.Screens.GameServices;

/// <summary>A tile for each kind of deed, with a star for each of its levels.</summary>
public static class AchievementsPage
{
    private const float Width = 1160f;
    private const int Columns = 3;
    private const float Gap = 10f;
    /// <summary>
    /// Twice 28 and the two gaps between three columns come off the page width before it is split:
    /// (1160 - 56 - 20) / 3 is about 361.3.
    /// </summary>
    private const float TileWidth = (Width - 2f * 28f - (Columns - 1) * Gap) / Columns;

    public static SceneObject Create(GameServiceData record)
    {
        var grid = new Column(Gap, Align.Stretch) { new Row(Gap, Align.Stretch) { Total(record), Tile(Feat.AllJobs, record) } };
        // Chunk keeps the order of the list and lets the last row run short when the count is no
        // multiple of three. Tiles have a fixed width, so a short row does not stretch them.
        foreach (var feats in Feat.Counted.Chunk(Columns))
        {
            grid.Add(new Row(Gap, Align.Stretch).Holding(feats.Select(feat => Tile(feat, record))));
        }

        return Dialogs.Page(WordIDs.achievements_title, Width, grid);
    }

    private static Panel Total(GameServiceData record)
    {
        // The total covers each value of the enum, so an achievement that belongs to no Feat still
        // counts here.
        var all = Enum.GetValues<Achievement>();
        var unlocked = all.Count(record.HasAchievement);
        return new Panel(Theme.Well)
        {
            new Label(() => Ln.Get(WordIDs.achievements_unlocked, unlocked, all.Length), Theme.Strong.Left()),
            new Slider(Theme.Bar, 0f, all.Length, unlocked).Sized(0f, 12f),
        }.AsColumn(gap: 8f, Align.Stretch, Align.Centre).Wide();
    }

    /// <summary>The latest level's title, and what the next one asks for.</summary>
    private static Panel Tile(Feat feat, GameServiceData record)
    {
        var levels = feat.Levels.ToArray();
        // The cast to a nullable type matters: without it, an empty result would be the enum's
        // zero value instead of null, and could pass for an earned level. Levels come in ascending
        // order, so the last one held is the highest.
        var earned = levels.Where(record.HasAchievement).Select(level => (Achievement?)level).LastOrDefault();
        // With levels 1 and 2 of four held, this is level 3. With 1 and 3 held it is level 2, the
        // first one missing, even though `earned` is already level 3.
        var next = levels.Where(level => !record.HasAchievement(level)).Select(level => (Achievement?)level).FirstOrDefault();
        var stars = levels.Select(level =>
            Widgets.Icon(Icons.Star, 19f, record.HasAchievement(level) ? Theme.Yellow : Theme.Track.Color));
        var counter = new Row(gap: 8f, Align.Centre)
        {
            new Label(() => Ln.Get(feat.Detail, record.GetCount(feat.Counter)), Theme.Caption.Left()).Wide(),
        };
        if (earned is { } latest)
        {
            counter.Add(new Label(Deeds.TitleOf(latest), Theme.Caption.In(Theme.Yellow)).Named(latest.ToString()));
        }

        var lines = new Column(gap: 2f, Align.Stretch)
        {
            new Row(gap: 6f, Align.Centre)
            {
                new Label(feat.Title, Theme.Strong.Left()).Wide(),
                new Row(gap: 1f).Holding(stars),
            },
            counter,
        };
        // Once all levels are held there is no next one, and the tile goes without this line.
        if (next is { } coming)
        {
            lines.Add(new Label(
                () => Ln.Get(WordIDs.achievements_next, Ln.Get(Deeds.DescriptionOf(coming))), Theme.Caption.Left().In(Theme.Muted)));
        }

        return new Panel(Theme.Well)
        {
            Dialogs.Badge(feat.Icon, earned is null ? Theme.Muted : Theme.Yellow, size: 52f),
            lines.Wide(),
        }.Named(feat.Title.ToString()).Padded(new Insets(12f, 14f)).AsRow(gap: 11f).Sized(TileWidth);
    }
}
