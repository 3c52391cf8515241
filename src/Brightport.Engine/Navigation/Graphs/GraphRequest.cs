namespace Brightport.Engine.Navigation.Graphs;

/// <summary>A wish for a route between the nodes nearest to two points. A failed search completes with no points.</summary>
public sealed record GraphRequest(Vector3 From, Vector3 To, Action<Vector3[]> OnComplete)
{
    /// <summary>The nodes that it may use, at its ends too.</summary>
    public TagMask Tags { get; init; } = TagMask.All;

    /// <summary>By tag, the metres that entering a node counts for on top of the way there.</summary>
    public IReadOnlyList<int>? Penalties { get; init; }

    /// <summary>A route may cross penalised nodes but does not end on one, or a stroll could end in the middle of the road.</summary>
    internal TagMask GoalTags =>
        (Penalties ?? []).Index().Where(tag => tag.Item > 0).Aggregate(Tags, (tags, tag) => tags.Without(tag.Index));
}
