using Brightport.Playtest.Harness;

namespace Brightport.Tests.Plays;

/// <summary>
/// Every play is a test, on the pinned seed and on two others, since a play must hold on any seed; the whole story, the
/// longest of them, on one other. To run only one, use <c>./playtest run</c>.
/// </summary>
public sealed class PlayTests
{
    /// <summary>The monkey's short form: its full ten minutes are for <c>./playtest run monkey</c>.</summary>
    public const float MonkeyMinutes = 0.7f;

    private const string Story = "story";

    private static readonly ulong[] OtherSeeds = [7, 29];

    /// <summary>The story's second seed.</summary>
    private const ulong StorySeed = 29;

    /// <summary>
    /// Seeds on which a play does not hold yet, for faults in the game that are being mended; until then it is not run on
    /// them.
    /// </summary>
    private static readonly Dictionary<string, ulong[]> NotYetHolding = [];

    private static readonly TaskFactory OnePerCore =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Environment.ProcessorCount).ConcurrentScheduler);

    // The rows of a theory run one after another, so the first starts all the plays and each waits for its own. The
    // story goes first, as it is the longest by far.
    private static readonly Lazy<Dictionary<(string, ulong), Task<Outcome>>> Outcomes = new(() => Runs
        .OrderBy(run => run.Play != Story)
        .ToDictionary(
            run => run,
            run => OnePerCore.StartNew(() =>
                Catalogue<Play>.Create(run.Play).Perform(new RunSettings { Seed = run.Seed, Minutes = MonkeyMinutes }))));

    public static TheoryData<string, ulong> Names
    {
        get
        {
            var names = new TheoryData<string, ulong>();
            foreach (var (play, seed) in Runs)
            {
                names.Add(play, seed);
            }

            return names;
        }
    }

    private static IEnumerable<(string Play, ulong Seed)> Runs =>
        Catalogue<Play>.Names.SelectMany(play => SeedsOf(play).Select(seed => (play, seed)));

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Holds(string play, ulong seed)
    {
        var outcome = await Outcomes.Value[(play, seed)];
        Assert.True(outcome.Held, outcome.Failure);
    }

    private static IEnumerable<ulong> SeedsOf(string play) => play == Story
        ? [RunSettings.PinnedSeed, StorySeed]
        : new[] { RunSettings.PinnedSeed }.Concat(OtherSeeds.Except(NotYetHolding.GetValueOrDefault(play, [])));
}
