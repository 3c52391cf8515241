/*
 * Checks that preferences reach the disk, and that damaged, half-written or blocked files don't
 * lose the last good values. Each test has its own temporary folder, and Start opens a run over
 * it, so several runs in turn act as restarts of the same installation. Disposing a run stands for
 * its exit, which writes what is still unsaved.
 */
using Brightport.Engine.Preferences;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Preferences;

public sealed class PreferenceTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string FilePath => _folder[PreferenceFile.FileName];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void WritesReachTheDiskAfterTheirFrameAndAtExit()
    {
        using (var run = Start())
        {
            App.Preferences.Set("money", "early");
            App.Preferences.Set("gone", "soon");
            run.Frames();
            Assert.Contains("early", File.ReadAllText(FilePath));
            // No frame follows these two changes, so only the run's disposal can write them.
            App.Preferences.Set("money", "late \"ñ\"");
            App.Preferences.Delete("gone");
        }

        using var restarted = Start();
        Assert.Equal("late \"ñ\"", App.Preferences.Get("money"));
        Assert.False(App.Preferences.Has("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"money\": \"ne")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"money\": 7 }")]
    public void ADamagedFileGivesWayToTheLastGoodCopyAndIsKept(string damaged)
    {
        // Two saves are needed: the second leaves "old" behind as the earlier good copy to fall
        // back on.
        Save("old");
        Save("new");
        for (var time = 1; time <= 2; time++)
        {
            // This overwrites the "newer" saved by the round before, so the second round must
            // again fall back on "old". Each round sets one damaged file aside, which makes two in
            // the end.
            File.WriteAllText(FilePath, damaged);
            using var run = Start();
            Assert.Equal("old", App.Preferences.Get("money"));
            App.Preferences.Set("money", "newer");
        }

        Assert.Equal([damaged, damaged], Directory.GetFiles(_folder.Path, "*.damaged-*").Select(File.ReadAllText));
    }

    [Fact]
    public void ASaveThatWasCutShortLeavesTheOldValues()
    {
        Save("old");
        // The leftover draft is longer than the next save, so writing over it without cutting it
        // short would leave a tail that spoils the file.
        File.WriteAllText(FilePath + ".new", "{ \"money\": \"a draft much longer than the next");

        using (Start())
        {
            Assert.Equal("old", App.Preferences.Get("money"));
            App.Preferences.Set("money", "new");
        }

        using var restarted = Start();
        Assert.Equal("new", App.Preferences.Get("money"));
    }

    [Fact]
    public void AFailedSaveIsReportedOnceAndMadeUpForLater()
    {
        Save("old");
        // A folder at the draft's path keeps a file from being written there. The save fails over
        // three frames but is reported once.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        using var run = Start();
        var failures = 0;
        App.Preferences.SaveFailed += () => failures++;

        App.Preferences.Set("money", "new");
        run.Frames(3);
        Assert.Equal(1, failures);
        Assert.False(App.Preferences.Flush());
        Assert.Contains("old", File.ReadAllText(FilePath));

        obstacle.Delete();
        // The value equals the one already in memory, yet it still has to reach the file, since
        // the earlier save failed.
        App.Preferences.Set("money", "new");
        run.Frames();
        Assert.Null(App.Preferences.SaveError);
        Assert.Contains("new", File.ReadAllText(FilePath));
    }

    private TestRun Start() => new(new RuntimeOptions { DataFolder = _folder.Path });

    private void Save(string money)
    {
        using var run = Start();
        App.Preferences.Set("money", money);
    }
}
