namespace Brightport.Engine.Navigation;

/// <summary>Gives a scene its walkable maps, worked out from the scenery's colliders where they are first needed.</summary>
public sealed class WalkableArea : Component
{
    /// <summary>A type's place in this list is its id.</summary>
    public IReadOnlyList<AgentType> AgentTypes { get; init; } = [AgentType.Humanoid, AgentType.Vehicle];

    /// <summary>What can be stood on. Where there are several storeys, only the lowest counts.</summary>
    public LayerMask Ground { get; init; } = Layer.Default;

    /// <summary>What is in the way.</summary>
    public LayerMask Solids { get; init; } = LayerMask.All;

    public float WaterLine { get; init; } = float.NegativeInfinity;

    /// <summary>Where traffic runs, seen from above. A walker who is out on it finishes crossing, rather than wait there.</summary>
    public Func<Vector2, bool> IsRoadway { get; init; } = _ => false;

    protected override void OnCreated() => Owner.Runtime.Navigation.Open(this);

    protected override void OnDestroyed() => Owner.Runtime.Navigation.Close(this);
}
