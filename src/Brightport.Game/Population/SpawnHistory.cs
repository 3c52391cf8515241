namespace Brightport.Game.Population;

/// <summary>The latest places that a spawner used, so that the next newcomer keeps clear of them.</summary>
public sealed class SpawnHistory(int capacity)
{
    private readonly Queue<Vector3> _points = new(capacity + 1);

    public bool HasPointWithin(float distance, Vector3 position)
    {
        foreach (var point in _points)
        {
            if (Vector3.Distance(point, position) < distance)
            {
                return true;
            }
        }

        return false;
    }

    public void Remember(Vector3 position)
    {
        _points.Enqueue(position);
        if (_points.Count > capacity)
        {
            _points.Dequeue();
        }
    }
}
