namespace Brightport.Game.Population;

/// <summary>Where the player was at a spawner's last batch. Before the first, that is the origin at time 0.</summary>
public sealed class BatchPace
{
    private const float ShortestInterval = 1e-3f;

    private Vector3 _lastPosition;
    private float _lastPositionTime;

    /// <summary>The last batch is recent, and the player has hardly moved since.</summary>
    public bool IsHolding(Vector3 position, float distance, float seconds) =>
        Vector3.Distance(position, _lastPosition) < distance && App.Clock.Time < _lastPositionTime + seconds;

    /// <summary>Notes a new batch, and gives the player's movement and mean speed since the one before.</summary>
    public (Vector3 Movement, float Speed) Begin(Vector3 position)
    {
        var movement = position - _lastPosition;
        var speed = movement.Length() / MathF.Max(App.Clock.Time - _lastPositionTime, ShortestInterval);
        (_lastPosition, _lastPositionTime) = (position, App.Clock.Time);
        return (movement, speed);
    }
}
