using Brightport.Engine.Animation.Humans;

namespace Brightport.Engine.Npcs;

/// <summary>What a brain starts with, and returns to at every reset.</summary>
public sealed record NpcProfile
{
    public int Health { get; init; } = 100;

    public NpcBehaviour Behaviour { get; init; } = NpcBehaviour.Passive;

    public Confidence Confidence { get; init; } = Confidence.Coward;

    public Relation PlayerRelation { get; init; } = Relation.Neutral;

    public float DetectionRadius { get; init; } = 10f;

    public float WalkSpeed { get; init; } = Acting.WalkSpeed;

    public float RunSpeed { get; init; } = Acting.RunSpeed;

    public MovementMode Movement { get; init; } = MovementMode.Walk;

    public WanderType WanderType { get; init; } = WanderType.Dynamic;

    public float WanderRadius { get; init; } = 12f;

    public float MinWait { get; init; } = 2f;

    public float MaxWait { get; init; } = 6f;

    public bool UsesHeadLook { get; init; } = true;

    /// <summary>The idles that may be picked at random are numbered from 1 up to this.</summary>
    public int IdleCount { get; init; } = 4;

    public NpcAttack Attack { get; init; } = new();
}
