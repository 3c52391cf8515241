/*
 * Plays the scanner animation on a simulated clock and checks its text against a timetable. The
 * first test samples both labels before each frame of a seven-second run, keeps only the changes
 * with their times, and converts those times to frame numbers so they can be compared exactly. The
 * second spawns a screen of its own, borrowing its texts from the scene's screen, to see what
 * happens when no names are supplied. Both rely on the gameplay scene, which each test builds and
 * disposes.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Screens.Cinematics;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Screens;

public sealed class CityScannerScreenTests : IDisposable
{
    private const float FrameTime = 0.02f;

    private readonly GameplayRun _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_dots_count_up_every_period_the_names_change_every_hold_and_the_end_comes_once_after_both_phases()
    {
        // Spawning nothing here matters: the screen is the one the scene holds, and Find also
        // fails if there were two.
        var screen = Find();
        var (titles, names, finished) = (new List<(float, string)>(), new List<(float, string)>(), new List<float>());
        var start = App.Clock.Time;
        // Times are relative to the start, since the scene's clock need not stand at zero when the
        // animation begins.
        float Now() => App.Clock.Time - start;
        screen.OnAnimationFinished += () => finished.Add(Now());

        screen.StartAnimation();
        for (var i = 0; i < 7f / FrameTime; i++)
        {
            Note(titles, screen.ScanningTitle);
            Note(names, screen.DestinationTitle);
            _scene.Run.Frames();
        }

        var scanning = Ln.Get(WordIDs.scanner_scanning);
        // A dot comes every 40 frames, or 0.8 s, and the fourth step drops back to none. The step
        // at frame 240 lasts only 10 frames, because the scan ends at 5 s, which is frame 250.
        Assert.Equal(
            [(0, scanning), (40, scanning + "."), (80, scanning + ".."), (120, scanning + "..."), (160, scanning),
             (200, scanning + "."), (240, scanning + ".."), (250, Ln.Get(WordIDs.scanner_complete))],
            titles.Select(((float At, string Text) change) => (Frame(change.At), change.Text)));
        Assert.Equal(Ln.Get(WordIDs.region_harbour), names[0].Item2);
        // Steps 0 to 16 at 15 frames each give changes at 0, 15 and so on to 240. A further name
        // would be due at 255, but the found text replaces it at 250.
        Assert.Equal([.. Enumerable.Range(0, 17).Select(step => step * 15), 250], names.Select(change => Frame(change.Item1)));
        Assert.Equal(Ln.Get(WordIDs.scanner_found), names[^1].Item2);
        Assert.Equal(6f, Assert.Single(finished), FrameTime * 1.5f);
        Assert.Equal((1f, 1f), (screen.CanvasGroup.Alpha, screen.ScanningTitle.Alpha));
        Assert.Equal(screen.DestinationFinishColor, screen.DestinationTitle.Color);

        // Records a label only when its text differs from the last one noted, so two equal names
        // in a row would show up as a missing change.
        void Note(List<(float, string)> changes, Label label)
        {
            if (changes.Count == 0 || changes[^1].Item2 != label.Text)
            {
                changes.Add((Now(), label.Text));
            }
        }
    }

    [Fact]
    public void Without_names_the_destination_keeps_its_own_text_until_the_scan_is_over()
    {
        var real = Find();
        var destination = new Label("Somewhere", new TextStyle(20f));
        var screen = _scene.Run.Spawn(new CityScannerScreen
        {
            CanvasGroup = new Element("Console"),
            ScanningTitle = new Label("", new TextStyle(20f)),
            ScanningText = real.ScanningText,
            ScanningFinishedText = real.ScanningFinishedText,
            DestinationTitle = destination,
            DestinationFinishedText = real.DestinationFinishedText,
        });

        screen.StartAnimation();
        // The two waits straddle the end of the scan at 5 s: 4.9 s is just before it and 5.1 s
        // just after.
        _scene.Run.Seconds(4.9f);
        Assert.Equal("Somewhere", destination.Text);
        _scene.Run.Seconds(0.2f);
        Assert.Equal(Ln.Get(WordIDs.scanner_found), destination.Text);
    }

    /// <summary>
    /// Rounding absorbs the float error of summed frame times, which truncation could turn into the
    /// frame before.
    /// </summary>
    private static int Frame(float seconds) => (int)MathF.Round(seconds / FrameTime);

    private static CityScannerScreen Find() => Assert.Single(App.Stage.FindAll<CityScannerScreen>());
}
