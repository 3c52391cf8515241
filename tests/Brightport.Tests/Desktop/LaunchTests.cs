/*
 * Runs the game as a separate process and judges it from outside, by its exit code, its error
 * output and what it leaves in its data folder. A launch that should fail goes through
 * AssertRefused, while one that should run is waited for until its window appears, asked to close
 * and then checked. Each test gets a fresh temporary folder, which Start hands to the game as its
 * data folder. The crash log test is the exception and works inside the test process.
 */
using Brightport.Desktop.Launch;
using Brightport.Engine.Preferences;
using Brightport.Tests.Support;

namespace Brightport.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("--size", "wide")]
    [InlineData("--size", "10x10")]
    [InlineData("--size")]
    [InlineData("--data-dir", "")]
    [InlineData("--fly")]
    public void ABadOptionIsNamedInOneLine(params string[] arguments)
    {
        // With no screen given, the refusal has to come from reading the options: the one line
        // must contain the first argument, such as "--size", and the code must be BadOption.
        using var game = new GameProcess(screen: null, arguments);
        AssertRefused(game, ExitCodes.BadOption, arguments[0]);
    }

    [LinuxFact]
    public void NoDisplayIsExplained()
    {
        using var game = Start(screen: null);
        AssertRefused(game, ExitCodes.CannotStart, "needs a display");
    }

    [LinuxFact]
    public void NoOpenGlIsExplained()
    {
        using var screen = new VirtualScreen("-extension", "GLX");
        using var game = Start(screen);
        AssertRefused(game, ExitCodes.CannotStart, "needs OpenGL 3.3");
    }

    [LinuxFact]
    public void ASecondCopyIsRefusedOnlyWhileTheFirstLives()
    {
        using var screen = new VirtualScreen();
        using (var first = Start(screen))
        {
            // The second copy starts only once the first has its window, so the two cannot race
            // for the same data folder.
            first.WaitForWindow(screen);
            using var second = Start(screen);
            AssertRefused(second, ExitCodes.CannotStart, "already running");
        }

        // The first copy has been disposed by now. Being refused for want of a display, and not as
        // "already running", shows that its claim on the folder went with it.
        using var afterAKill = Start(screen: null);
        AssertRefused(afterAKill, ExitCodes.CannotStart, "needs a display");
    }

    [LinuxFact]
    public void AFolderThatCannotBeWrittenIsReportedAndTheGameRuns()
    {
        // An ordinary file stands where the parent folder would be, so "file/folder" cannot be
        // created, whatever rights the test runs with.
        File.WriteAllText(_data["file"], "");
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, "--data-dir", _data["file/folder"]);

        screen.AskToClose(game.WaitForWindow(screen));

        var (code, errors) = game.WaitForExit();
        Assert.Equal(ExitCodes.Success, code);
        Assert.Contains("Progress cannot be saved", errors);
    }

    /// <summary>
    /// A pipe in the file's place once held the game's opening for ever; a folder in the lock's place once let two
    /// copies save over each other. Now the window answers, and neither game writes a thing.
    /// </summary>
    [LinuxTheory]
    [InlineData("preferences.json", "is not a file")]
    [InlineData("running.lock", "Progress cannot be saved")]
    public void AnEntryThatIsNotAFileLeavesTheGameRunningAndTheFolderAlone(string name, string told)
    {
        if (name == "running.lock")
        {
            Directory.CreateDirectory(_data[name]);
        }
        else
        {
            System.Diagnostics.Process.Start("mkfifo", [_data[name]])!.WaitForExit();
        }

        using var screen = new VirtualScreen();
        using var game = Start(screen);

        screen.AskToClose(game.WaitForWindow(screen));

        var (code, errors) = game.WaitForExit();
        Assert.Equal(ExitCodes.Success, code);
        Assert.Contains(told, errors);
        // When name is itself the lock's name, Distinct leaves one expected entry; otherwise the
        // lock file is expected beside the pipe. Both sides are sorted because the file system
        // promises no order.
        Assert.Equal(
            new[] { name, PreferenceFile.LockName }.Distinct().Order(StringComparer.Ordinal),
            Directory.GetFileSystemEntries(_data.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The sound library reads its devices from this file, once a sound server has failed it. The null device takes the
    /// sound and plays it nowhere, so the mix runs; a card that is not there leaves the game with no device at all,
    /// whatever this machine has.
    /// </summary>
    [LinuxTheory]
    [InlineData("pcm.!default { type null }", true)]
    [InlineData("pcm.!default { type hw card 99 }", false)]
    public void TheGameRunsWithASoundDeviceAndSilentlyWithout(string devices, bool hasDevice)
    {
        File.WriteAllText(_data["sound.conf"], devices);
        using var screen = new VirtualScreen();
        // PULSE_SERVER points at a socket that nobody made, so the sound server fails and the ALSA
        // configuration decides. The game's data goes in a subfolder, apart from that
        // configuration.
        using var game = new GameProcess(
            screen,
            new Dictionary<string, string>
            {
                ["ALSA_CONFIG_PATH"] = _data["sound.conf"],
                ["PULSE_SERVER"] = $"unix:{_data["no-server"]}",
            },
            "--data-dir",
            _data["game"]);

        screen.AskToClose(game.WaitForWindow(screen));

        var (code, errors) = game.WaitForExit();
        // The message must appear exactly when there is no device, so the silent case also proves
        // that the configuration took effect.
        Assert.Equal(!hasDevice, errors.Contains("Failed to initialize playback device", StringComparison.Ordinal));
        Assert.DoesNotContain("Error:", errors);
        Assert.Equal(ExitCodes.Success, code);
    }

    [Fact]
    public void ACrashLeavesTheExceptionAndTheLatestLogInTheDataFolder()
    {
        using var run = new TestRun();
        var crashLog = new CrashLog(_data.Path);
        // Watching starts before the line is logged, since the report is expected to hold it.
        crashLog.Watch(run.Runtime);
        App.Log.Info("the last thing that happened");

        crashLog.Write(new InvalidOperationException("what went wrong"));

        var report = File.ReadAllText(Assert.Single(Directory.GetFiles(_data.Path, "crash-*.log")));
        Assert.Contains("what went wrong", report);
        Assert.Contains("the last thing that happened", report);
    }

    /// <summary>
    /// Exactly one line is allowed: a stack trace or a second message fails Assert.Single before
    /// the exit code is compared.
    /// </summary>
    private static void AssertRefused(GameProcess game, int expectedCode, string advice)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Contains(advice, Assert.Single(errors.Split('\n')));
        Assert.Equal(expectedCode, code);
    }

    private GameProcess Start(VirtualScreen? screen) => new(screen, "--data-dir", _data.Path);
}
