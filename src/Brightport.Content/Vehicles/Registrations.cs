using Brightport.Game.Core.Lists;

namespace Brightport.Content.Vehicles;

/// <summary>
/// Hands out what tells one vehicle from another of its make, for as long as the game runs. Every vehicle that is made
/// gets a number that no other has, so no two in town carry the same plate; and a model's paints are dealt like cards,
/// so that a row of one make comes in all its colours before any colour comes twice.
/// </summary>
public sealed class Registrations
{
    /// <summary>Steps through the thousand numbers of a series in an order that looks like chance, and meets each once.</summary>
    private const int Stride = 379;
    private const int First = 741;
    private const int SeriesLength = 1000;
    private const int Series = 10;

    private readonly Dictionary<CarModel, List<int>> _paints = [];
    private int _issued;

    public static Registrations Current => Runtime.Current.FindSingleton<Registrations>() ?? Open();

    /// <summary>"BP 741", then "BP 120", ...; after a thousand, the series goes on to "BQ".</summary>
    public string NextNumber()
    {
        var (series, serial) = Math.DivRem(_issued++, SeriesLength);
        var letter = (char)('P' + series % Series);
        return $"B{letter} {(First + serial * Stride) % SeriesLength:000}";
    }

    /// <summary>Which of the model's paints the next one of it is given.</summary>
    public int NextPaint(CarModel model)
    {
        var deck = _paints.GetValueOrDefault(model) ?? (_paints[model] = []);
        if (deck.Count == 0)
        {
            deck.AddRange(Enumerable.Range(0, model.Paints.Count));
            Sorting.Shuffle(deck);
        }

        var paint = deck[^1];
        deck.RemoveAt(deck.Count - 1);
        return paint;
    }

    private static Registrations Open()
    {
        var registrations = new Registrations();
        Runtime.Current.SetSingleton(registrations);
        return registrations;
    }
}
