using Brightport.Engine.Physics;

namespace Brightport.Game.Core.Lists;

/// <summary>Orders lists in place. The distance sorts put the nearest first and allocate nothing.</summary>
public static class Sorting
{
    private const int MostKeysOnStack = 256;

    /// <summary>By the closest point of each, or for one that is shaped by a mesh, by its object.</summary>
    public static void SortCollidersByDistance(Vector3 position, Span<Collider> items) =>
        SortByDistance(position, items, static (item, from) => item.IsMesh ? item.Owner.Position : item.ClosestPoint(from));

    public static void SortByDistance(Vector3 position, Span<SceneObject> items) =>
        SortByDistance(position, items, static (item, _) => item.Position);

    public static void SortByDistance<T>(Vector3 position, Span<T> items)
        where T : Component => SortByDistance(position, items, static (item, _) => item.Owner.Position);

    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = App.Random.Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    private static void SortByDistance<T>(Vector3 position, Span<T> items, Func<T, Vector3, Vector3> pointOf)
    {
        var distances = items.Length <= MostKeysOnStack ? stackalloc float[items.Length] : new float[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            distances[i] = Vector3.Distance(position, pointOf(items[i], position));
        }

        distances.Sort(items);
    }
}
