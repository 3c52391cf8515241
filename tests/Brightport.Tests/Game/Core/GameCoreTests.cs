/*
 * Checks the state machine that moves the player between exploration, wanted and arrested. The
 * constructor starts the core, enters the wanted state and subscribes to its events, and each test
 * compares the recorded list, so the order of events counts as much as their presence.
 */
using Brightport.Game.Core;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Core;

public sealed class GameCoreTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly GameCore _core = new();
    private readonly List<string> _events = [];

    public GameCoreTests()
    {
        _core.Start();
        // Entering the wanted state before subscribing keeps that entry out of the recorded list.
        _core.Wanted();
        _core.WantedState.OnExitStateEvent += () => _events.Add("escape over");
        _core.WantedState.OnLevelUpdated += level => _events.Add($"level {level}");
        _core.WantedState.OnEnterArrestZoneEvent += () => _events.Add("in zone");
        _core.WantedState.OnExitArrestZoneEvent += () => _events.Add("out of zone");
        _core.WantedState.OnArrestPercentUpdatedEvent += percent => _events.Add($"arrest {percent}");
        _core.ExplorationState.OnEnterStateEvent += () => _events.Add("free");
        _core.ExplorationState.OnVanishedEvent += () => _events.Add("vanished");
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AnIncrementThatWouldLeaveTheRangeIsDropped()
    {
        // The level starts at 1 and must stay within 1 to 5: -1 is dropped, 0 reports 1 again, 3
        // gives 4, 2 would give 6 and is dropped, 1 gives 5, and the last 1 is dropped.
        foreach (var increment in (int[])[-1, 0, 3, 2, 1, 1])
        {
            _core.IncrementWantedLevel(increment);
        }

        Assert.Equal(["level 1", "level 4", "level 5"], _events);
    }

    [Fact]
    public void ZonesReportOnlyChangesAndAnEscapeClearsThem()
    {
        // Leaving a zone that was not entered, like entering one twice, reports nothing.
        _core.LeaveArrestZone();
        _core.EnterArrestZone();
        _core.EnterArrestZone();
        _core.UpdateArrestPercent(0.5f);
        _core.EnterVanishZone();
        _core.Vanish();

        // Escaping resets the zones without an "out of zone" event.
        Assert.Equal(["in zone", "arrest 0", "arrest 0.5", "escape over", "level 0", "free", "vanished"], _events);
        Assert.True(_core.WantedState is { IsArrestActive: false, IsVanishActive: false, ArrestPercent: 0f, IsActive: false });
    }

    [Fact]
    public void AnArrestIgnoresDeathRefusesHealingAndIsNoEscape()
    {
        _core.Arrest();
        _core.Kill();
        Assert.Throws<InvalidOperationException>(_core.Heal);
        Assert.True(_core.ArrestedState.IsActive);

        _core.Release();
        // There is no "vanished" here, which is what tells a release from an escape.
        Assert.Equal(["escape over", "level 0", "free"], _events);
    }
}
