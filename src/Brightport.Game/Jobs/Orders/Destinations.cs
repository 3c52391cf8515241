using Brightport.Game.Core.Lists;
using Brightport.Game.Map;

namespace Brightport.Game.Jobs.Orders;

/// <summary>The places that a job sends the player to. A job with none offers nothing.</summary>
public sealed class Destinations
{
    private readonly List<OrderDestination> _all;
    private readonly List<OrderDestination> _destinationsRangedBuffer = [];
    private readonly List<OrderDestination> _destinationsGreaterBuffer = [];

    /// <summary>Every <see cref="DestinationPlace"/> under the container, except for those on the excluded objects.</summary>
    public Destinations(SceneObject container, params IReadOnlyCollection<SceneObject> excluded)
    {
        _all =
        [
            .. container.FindAllInChildren<DestinationPlace>()
                .Where(place => !excluded.Contains(place.Owner))
                .Select(place => new OrderDestination(place.Owner, place.GetSettings())),
        ];
        Sorting.Shuffle(_all);
    }

    public IReadOnlyList<OrderDestination> All => _all;

    public bool IsEmpty => _all.Count == 0;

    public OrderDestination PickAny() => App.Random.Pick(All);

    /// <summary>One within the band; failing that one beyond it; failing that any.</summary>
    public OrderDestination Pick(Vector3 start, OrderDistance band)
    {
        _destinationsRangedBuffer.Clear();
        _destinationsGreaterBuffer.Clear();
        foreach (var destination in _all)
        {
            var distance = Vector3.Distance(start, destination.Position);
            if (distance >= band.MinDistance)
            {
                (distance <= band.MaxDistance ? _destinationsRangedBuffer : _destinationsGreaterBuffer).Add(destination);
            }
        }

        return App.Random.Pick(
            _destinationsRangedBuffer.Count > 0 ? _destinationsRangedBuffer
            : _destinationsGreaterBuffer.Count > 0 ? _destinationsGreaterBuffer
            : All);
    }
}
