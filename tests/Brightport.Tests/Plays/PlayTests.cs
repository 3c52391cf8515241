using Brightport.Playtest.Harness;

namespace Brightport.Tests.Plays;

/// <summary>Every play is a test. To run only one, use <c>./playtest run</c>.</summary>
public sealed class PlayTests
{
    /// <summary>The monkey's short form: its full ten minutes are for <c>./playtest run monkey</c>.</summary>
    public const float MonkeyMinutes = 0.7f;

    private static readonly TaskFactory OnePerCore =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Environment.ProcessorCount).ConcurrentScheduler);

    // The rows of a theory run one after another, so the first starts all the plays and each waits for its own.
    private static readonly Lazy<Dictionary<string, Task<Outcome>>> Outcomes = new(() => Catalogue<Play>.Names.ToDictionary(
        name => name,
        name => OnePerCore.StartNew(() => Catalogue<Play>.Create(name).Perform(new RunSettings { Minutes = MonkeyMinutes }))));

    public static TheoryData<string> Names => new(Catalogue<Play>.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Holds(string play)
    {
        var outcome = await Outcomes.Value[play];
        Assert.True(outcome.Held, outcome.Failure);
    }
}
