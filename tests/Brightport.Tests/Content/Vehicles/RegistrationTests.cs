/*
 * Checks that vehicles get unique registration numbers and that a model goes through all its
 * paints before it repeats one. The numbers come from a series that starts afresh with each
 * TestRun, so each test has its own run, and the second can expect exact values.
 */
using Brightport.Content.Vehicles;
using Brightport.Engine.Rendering;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.Vehicles;

public sealed class RegistrationTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void NoTwoVehiclesCarryTheSameNumberAndAMakeComesInEveryPaintBeforeOneComesTwice()
    {
        // One car more than the model has paints: with four paints, five cars are made. The first
        // four must all differ, and the fifth, which has to repeat one, is cut off below.
        var made = CarModels.All.SelectMany(model => Enumerable.Range(0, model.Paints.Count + 1).Select(_ => (model,
            car: CarTemplate.Create(model)))).ToList();

        // A vehicle without a registration gives null, which OfType drops; the next check allows
        // that for the bike alone.
        var numbers = made.Select(each => each.car.Find<Registration>()?.Number).OfType<string>().ToList();
        Assert.Equal(made.Count(each => each.model != CarModels.Bike), numbers.Count);
        Assert.Equal(numbers.Count, numbers.Distinct().Count());
        Assert.All(numbers, number => Assert.Matches("^B[P-Y] [0-9]{3}$", number));

        foreach (var (model, cars) in made.GroupBy(each => each.model, each => each.car).Select(g => (g.Key, g.ToList())))
        {
            // Paints are compared by the mesh each car wears, in the order in which the cars were
            // made.
            var paints = cars.Select(car => car.GetInChildren<JointedRenderer>().Mesh).ToList();
            Assert.Equal(model.Paints.Count, paints[..^1].Distinct().Count());
        }
    }

    [Fact]
    public void TheNumbersGoOnUniqueFromOneSeriesToTheNext()
    {
        var issued = Enumerable.Range(0, 2500).Select(_ => Registrations.Current.NextNumber()).ToList();
        Assert.Equal(issued.Count, issued.Distinct().Count());
        // After 1000 numbers the digits are back at 741 and the second letter has moved from P to
        // Q. The 2500 numbers cross such a boundary twice.
        Assert.Equal(("BP 741", "BQ 741"), (issued[0], issued[1000]));
    }
}
