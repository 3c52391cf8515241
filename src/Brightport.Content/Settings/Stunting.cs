using Brightport.Game.Vehicles.Stunts;

namespace Brightport.Content.Settings;

/// <summary>What stunts are worth in this city. 120 points pay a dollar.</summary>
public static class Stunting
{
    // Short of a full circle, since a car takes off nose up and its springs take a slanted landing.
    private const float FullTurn = 300f;

    public static StuntSettings Settings { get; } = new()
    {
        DriftScoreRate = 0.3f,
        DriftConnectDelay = 50f,
        DriftBoostRate = 5f,
        JumpScoreRate = 10f,
        JumpBoostRate = 1f,
        Flips =
        [
            Flip(WordIDs.stunt_front_flip, Vector3.Right),
            Flip(WordIDs.stunt_back_flip, Vector3.Left),
            Flip(WordIDs.stunt_barrel_roll_left, Vector3.Forward),
            Flip(WordIDs.stunt_barrel_roll_right, Vector3.Back),
            Flip(WordIDs.stunt_spin_left, Vector3.Down),
            Flip(WordIDs.stunt_spin_right, Vector3.Up),
        ],
    };

    /// <summary>For the root of a car. It is off until the player takes the wheel.</summary>
    public static StuntDetector Detector() => new() { Settings = Settings, Enabled = false };

    private static FlipDefinition Flip(WordIDs title, Vector3 axis) =>
        new(title.ToString(), title, axis) { ScoreRate = 1f, AngleThreshold = FullTurn, BoostAdd = 0.5f };
}
