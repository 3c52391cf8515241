using Brightport.Game.Population;

namespace Brightport.Game.Jobs.Driving;

/// <summary>Keeps a job's customers apart from the last few.</summary>
public sealed class SpawnSpacing(float minDistance)
{
    private const int HistoryCount = 5;

    private readonly SpawnHistory _lastSpawnPositions = new(HistoryCount);

    /// <summary>Remembers the spot, unless it is too near to a recent one.</summary>
    public bool TryClaim(Vector3 position)
    {
        // A spot at exactly the least distance is too near as well.
        if (_lastSpawnPositions.HasPointWithin(MathF.BitIncrement(minDistance), position))
        {
            return false;
        }

        _lastSpawnPositions.Remember(position);
        return true;
    }
}
