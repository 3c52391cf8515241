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
    private const float TileWidth = (Width - 2f * 28f - (Columns - 1) * Gap) / Columns;

    public static SceneObject Create(GameServiceData record)
    {
        var grid = new Column(Gap, Align.Stretch) { new Row(Gap, Align.Stretch) { Total(record), Tile(Feat.AllJobs, record) } };
        foreach (var feats in Feat.Counted.Chunk(Columns))
        {
            grid.Add(new Row(Gap, Align.Stretch).Holding(feats.Select(feat => Tile(feat, record))));
        }

        return Dialogs.Page(WordIDs.achievements_title, Width, grid);
    }

    private static Panel Total(GameServiceData record)
    {
        var all = Enum.GetValues<Achievement>();
        var unlocked = all.Count(record.HasAchievement);
        return new Panel(Theme.Well)
        {
            new Label(() => Ln.Get(WordIDs.achievements_unlocked, unlocked, all.Length), Theme.Strong.Left()),
            new Slider(Theme.Bar, 0f, all.Length, unlocked).Sized(0f, 12f),
        }.AsColumn(gap: 8f, Align.Stretch, Align.Centre).Wide();
    }

    private static Panel Tile(Feat feat, GameServiceData record)
    {
        var stars = feat.Levels.Select(level =>
            Widgets.Icon(Icons.Star, 19f, record.HasAchievement(level) ? Theme.Yellow : Theme.Track.Color));
        return Dialogs.Entry(
            Dialogs.Badge(feat.Icon, feat.Levels.Any(record.HasAchievement) ? Theme.Yellow : Theme.Muted, size: 52f),
            feat.Title,
            new Label(() => Ln.Get(feat.Detail, record.GetCount(feat.Counter)), Theme.Caption.Left()),
            new Row(gap: 1f).Holding(stars)).Padded(new Insets(12f, 14f)).AsRow(gap: 11f).Sized(TileWidth);
    }
}
