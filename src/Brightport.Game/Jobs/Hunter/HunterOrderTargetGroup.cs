using Brightport.Game.Core.Lists;

namespace Brightport.Game.Jobs.Hunter;

/// <summary>A group that is hunted together: a bounty is done once all of them are down.</summary>
public sealed class HunterOrderTargetGroup : IWeight
{
    public IReadOnlyList<WordIDs> Titles { get; init; } = [];

    public required IReadOnlyList<HunterOrderTarget> Targets { get; init; }

    public float Weight { get; init; } = 1f;

    public IReadOnlyList<HunterOrderTarget> GetTargets() => Targets;

    public float GetWeight() => Weight;

    public string GetTitle() => Ln.Get(App.Random.Pick(Titles));
}
