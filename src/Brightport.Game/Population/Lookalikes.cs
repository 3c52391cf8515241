using Brightport.Game.Population.Units;

namespace Brightport.Game.Population;

/// <summary>
/// Keeps twins apart. Of the looks that a newcomer may be given, the first that nobody near the spot has is taken, and
/// when everybody near has one of them, the look whose nearest wearer stands farthest away.
/// </summary>
public static class Lookalikes
{
    /// <summary>Metres within which two people who look the same are seen together as twins.</summary>
    public const float Apart = 24f;

    /// <summary>
    /// The place in <paramref name="looks"/> of the look for somebody who is to stand on <paramref name="spot"/>, tried
    /// from <paramref name="first"/> on, round to the one before it.
    /// </summary>
    /// <param name="people">Everybody that the newcomer is kept apart from; only those who are lent count.</param>
    public static int Choose<T>(IReadOnlyList<UnitSettings> looks, int first, IReadOnlyList<T> people, Vector3 spot)
        where T : IUnit
    {
        var (best, farthest) = (first, -1f);
        for (var step = 0; step < looks.Count; step++)
        {
            var each = (first + step) % looks.Count;
            var twin = NearestTwin(people, looks[each], spot);
            if (twin >= Apart)
            {
                return each;
            }

            if (twin > farthest)
            {
                (best, farthest) = (each, twin);
            }
        }

        return best;
    }

    /// <summary>
    /// How far from the spot the nearest of the lent <paramref name="people"/> stands who looks like the template; infinity
    /// for nobody.
    /// </summary>
    public static float NearestTwin<T>(IReadOnlyList<T> people, UnitSettings template, Vector3 spot)
        where T : IUnit
    {
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < people.Count; i++)
        {
            var person = people[i];
            if (person.IsSpawned && person.Template.LooksLike(template))
            {
                nearest = MathF.Min(nearest, Vector3.Distance(person.Position, spot));
            }
        }

        return nearest;
    }
}
