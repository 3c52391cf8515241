using Brightport.Playtest.Harness;

namespace Brightport.Tests.Plays;

/// <summary>The plays prove something only if they can fail.</summary>
public sealed class HarnessTests
{
    [Fact]
    public void AnErrorInTheLogFailsAPlay() =>
        Assert.Contains("out of order", new FaultyPlay(_ => App.Log.Error("out of order")).Perform(new RunSettings()).Failure);

    [Fact]
    public void AWaitInVainSaysForWhatAndWhere()
    {
        var play = new FaultyPlay(game => game.Until(() => App.Clock.Time < 0f, seconds: 0.1f));
        var failure = play.Perform(new RunSettings()).Failure;

        Assert.Contains("App.Clock.Time < 0f", failure);
        Assert.Contains("HarnessTests.cs:", failure);
    }

    private sealed class FaultyPlay(Action<Playthrough> fault) : Play
    {
        protected override void Run() => fault(Game);
    }
}
