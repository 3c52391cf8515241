/*
 * Measures the story's texts in the real templates of the mission widget and the dialogue panel,
 * once per language. One test walks the missions for their titles, the other picks the spoken
 * lines out of the word ids. Both set each text in turn on a single label and read its size back,
 * and the texts that take too much room appear in the failure.
 */
using Brightport.Content.People.Minds;
using Brightport.Content.Screens.Cinematics;
using Brightport.Content.Screens.Hud;
using Brightport.Content.Story;
using Brightport.Content.Words;
using Brightport.Engine.Localisation;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Events;
using Brightport.Game.Story.Missions;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.Story;

/// <summary>What the story says has to be read in passing: on the real mission widget and dialogue panel, in every language.</summary>
public sealed class StoryWordsTests : IDisposable
{
    private const int TitleLines = 2;

    private readonly TestRun _run = new();

    /// <summary>
    /// The run is created by the field's initialiser, which comes before this body, so the phrases
    /// go into the words of the new run.
    /// </summary>
    public StoryWordsTests() => Translations.AddTo(App.Words);

    public void Dispose() => _run.Dispose();

    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTitleWithItsCounterTakesAtMostTwoLinesOfTheMissionWidget(Language language)
    {
        App.Words.Language = language;
        var widget = MissionWidgetTemplate.Create();
        App.Stage.Spawn(new Canvas("Heads-up display") { widget.Owner });
        var title = widget.Title;
        var lineHeight = title.Style.Size * title.Style.LineHeight;

        var tooLong = Titles(StoryMissions.Story(new Cast(new MemeInfoEvent())))
            .Select(word => Strings.GetTitleWithCounter(word, 9, 9))
            .Where(text =>
            {
                // The query is lazy: Assert.Empty pulls the texts through one by one, so each is
                // measured before the next replaces it.
                title.Text = text;
                // The half is slack for rounding. With a size of 20 and a line height of 1.2, a
                // line takes 24: two lines give 48, within the limit of 48.5, and three give 72.
                return title.ActualSize.Y > TitleLines * lineHeight + 0.5f;
            });

        Assert.Empty(tooLong);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLineFitsTheDialoguePanelAtItsFullSize(Language language)
    {
        App.Words.Language = language;
        var screen = DialogueTemplate.Create();
        App.Stage.Spawn(screen.Owner);
        var room = screen.TextLabel.ActualSize;
        // A label of the same style in a column as wide as the panel's text wraps at the same
        // places but can grow in height, so a text that is too long shows as more than the room's
        // height.
        var measure = new Label("", screen.TextLabel.Style);
        App.Stage.Spawn(new Canvas("Measure") { new Column { measure }.Sized(room.X).Anchored(Anchor.TopLeft) });

        var tooLong = Enum.GetValues<WordIDs>()
            .Where(word => word.ToString().StartsWith("line_", StringComparison.Ordinal))
            .Select(word => Ln.Get(word))
            .Where(text =>
            {
                measure.Text = text;
                return measure.ActualSize.Y > room.Y;
            });

        Assert.Empty(tooLong);
    }

    /// <summary>
    /// Goes down into compositions at any depth, and adds the second title that a talk mission has.
    /// The type arguments are spelled out because the collection expressions in the arms have no
    /// type of their own to infer from.
    /// </summary>
    private static IEnumerable<WordIDs> Titles(IEnumerable<AbstractMission> missions) => missions.SelectMany<AbstractMission, WordIDs>(mission =>
        mission switch
        {
            MissionCompositionData composition => [mission.Title, .. Titles(composition.Submissions)],
            MissionInventoryCountDialogueData talk => [mission.Title, talk.DialogueTitle],
            _ => [mission.Title],
        });
}
