namespace Brightport.Game.Vehicles.Stunts;

/// <summary>What stunts score, and how much boost they give back.</summary>
public sealed class StuntSettings
{
    /// <summary>Points in each physics step, for each metre a second of sliding sideways.</summary>
    public required float DriftScoreRate { get; init; }

    /// <summary>Physics steps of driving straight that a drift outlasts.</summary>
    public required float DriftConnectDelay { get; init; }

    public required float DriftBoostRate { get; init; }

    /// <summary>Points for each metre and each second of flight.</summary>
    public required float JumpScoreRate { get; init; }

    public required float JumpBoostRate { get; init; }

    public required IReadOnlyList<FlipDefinition> Flips { get; init; }
}
