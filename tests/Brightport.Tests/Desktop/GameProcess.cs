using System.Diagnostics;
using Brightport.Desktop.Launch;

namespace Brightport.Tests.Desktop;

/// <summary>The real executable, running.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Long, because it is only reached when something is wrong, and the machine may be busy.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public GameProcess(VirtualScreen? screen, params string[] arguments)
        : this(screen, new Dictionary<string, string>(), arguments)
    {
    }

    public GameProcess(VirtualScreen? screen, IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ExitCodes).Assembly.Location, .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen?.Display },
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Polls while the game runs, and fails when it ends or time is up.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            // The end may be just what was waited for.
            if (_process.HasExited && !condition())
            {
                Assert.Fail($"The game ended before {what}: {_errors.Result}");
            }

            Assert.True(clock.Elapsed < Patience, $"Waited in vain until {what}.");
            Thread.Sleep(200);
        }
    }

    public string WaitForWindow(VirtualScreen screen)
    {
        var window = "";
        WaitUntil(() => (window = screen.Do("search --onlyvisible --name Brightport")) != "", "its window was open");
        return window;
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result.Trim());
    }

    /// <summary>Ends the process as a power cut would: it gets no chance to tidy up.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
