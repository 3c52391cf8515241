namespace Brightport.Game.Vehicles.Stunts;

/// <summary>A turn in the air about one of the car's own axes.</summary>
/// <param name="Name">Tells it from the other flips.</param>
public sealed record FlipDefinition(string Name, WordIDs Title, Vector3 RotationAxis)
{
    /// <summary>How well the car's spin must line up with the axis; 1 is exactly.</summary>
    public float Precision { get; init; } = 0.8f;

    /// <summary>Points for each degree.</summary>
    public required float ScoreRate { get; init; }

    public float Multiplier { get; init; } = 1f;

    /// <summary>The degrees that count as one flip.</summary>
    public required float AngleThreshold { get; init; }

    /// <summary>Boost for each hundred degrees.</summary>
    public required float BoostAdd { get; init; }
}
