/*
 * Puts computer-driven cars through two close-up scenes on one straight, then sends batches of
 * them across the city between random junctions. While a batch drives, Watch samples how far each
 * car strays from its line and takes out those that have stopped. The sample fields run on from
 * batch to batch, and Run turns them into one share after the last. A police car on the chase
 * settings then crosses alone and has only to arrive.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Settings;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>Computer drivers cross the city in their lanes, get round a stopped car, and back out when they are stuck.</summary>
public sealed class AiDrivePlay : Play
{
    private const int Routes = 20;
    private const int RoutesAtOnce = 10;
    private const float ShortestRoute = 300f;

    // Further from its line than this, a car has left the lane with two wheels.
    private const float LaneRoom = 1.5f;
    private const float LeastShareInLane = 0.9f;

    /// <summary>The start of a long, open straight.</summary>
    private static readonly Vector3 Quay = new(322f, StreetGrid.KerbHeight, -200f);

    private int _samples;
    private int _samplesInLane;
    private float _worstStray;

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        GetRoundAStoppedCar();
        BackAwayFromABollard();

        Game.FrameTime = 1f / 30f;
        for (var done = 0; done < Routes; done += RoutesAtOnce)
        {
            // The query is lazy, so each car sets out as soon as its own route is found, before
            // the next route is worked out.
            CrossTheCity([.. Junctions().Take(RoutesAtOnce).Select(from => Chauffeur.Start(Game, RouteFrom(from)))]);
        }

        // Worked out before the chase car sets out, so its samples cannot change the share. The
        // cast avoids integer division; 9,000 of 10,000 gives 0.9, which fails because the share
        // must be above the limit.
        var share = (float)_samplesInLane / _samples;
        Note($"in lane {share:0.0%} of {_samples} samples, the worst excursion {_worstStray:0.0} m");
        Expect(share > LeastShareInLane, $"cars to keep their lanes, not just {share:0.0%} of the time");
        var route = RouteFrom(Junctions().First());
        CrossTheCity([Chauffeur.Start(Game, route, settings: Drivers.Chase, model: CarModels.Police)]);
    }

    /// <summary>
    /// Shuffled afresh on each enumeration, so two calls give unrelated orders.
    /// </summary>
    private static IEnumerable<Vector3> Junctions() => CityPlan.Shared.Grid.Junctions.OrderBy(_ => App.Random.Value());

    private Vector3[] RouteFrom(Vector3 from)
    {
        var paths = Find<GameManager>().PathManager;
        Vector3[]? centreLine = null;
        // The path arrives through the callback, hence the wait below. First throws if no junction
        // lies beyond the shortest route, measured in a straight line.
        paths.CreateRoadPath(from, Junctions().First(to => Vector3.Distance(from, to) > ShortestRoute), path => centreLine = path);
        Until(() => centreLine is not null);
        return paths.ProcessRoadPath(centreLine, Drivers.Lanes);
    }

    private void CrossTheCity(List<Chauffeur> drivers)
    {
        var arrivals = 0;
        drivers.ForEach(driver => driver.Brain.ReachedDestination += _ => arrivals++);
        // Counted now because Watch shrinks the list. A car that stops without arriving is removed
        // but not counted, so the wait runs out.
        var setOut = drivers.Count;
        Until(() => Watch(drivers) && arrivals == setOut, 240f, "every driver to arrive");
    }

    /// <summary>
    /// Returns true every time, so the wait rests on the arrivals alone and sampling goes on at
    /// each check.
    /// </summary>
    private bool Watch(List<Chauffeur> drivers)
    {
        // Loops over a copy because stopped cars are removed from the list on the way.
        foreach (var driver in drivers.ToArray())
        {
            var stray = driver.Stray;
            _samples++;
            _samplesInLane += stray < LaneRoom ? 1 : 0;
            _worstStray = MathF.Max(_worstStray, stray);
            if (!driver.Brain.IsMoving)
            {
                drivers.Remove(driver);
                driver.Owner.Destroy();
            }
        }

        return true;
    }

    private void GetRoundAStoppedCar()
    {
        var stopped = Game.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(new Pose(Ahead(45f)))));
        var driver = Chauffeur.Start(Game, [Quay, Ahead(90f)], model: CarModels.Taxi);
        LookOnFrom(Ahead(58f) + Vector3.Right * 7f, stopped);
        // Forward is towards greater Z here: the stopped car stands at -155, so the shot comes
        // once the driver passes -157.
        Until(() => driver.Owner.Position.Z > stopped.Position.Z - 2f, 15f);
        Shot("getting-round");

        Until(() => !driver.Brain.IsMoving, 15f);
        ExpectEqual(driver.Owner.Get<IEnterableVehicle>().GetDamageSystem().GetHealthPercent(), 1f);
        ExpectNear((stopped.Position - Ahead(45f)).Flat.Length(), 0f, 0.3f);
        stopped.Destroy();
        driver.Owner.Destroy();
    }

    private void BackAwayFromABollard()
    {
        var bollard = Game.Spawn(Bollard(Ahead(3.2f) + Vector3.Left * 0.4f));
        var driver = Chauffeur.Start(Game, [Quay, Ahead(50f)], model: CarModels.Saloon);
        LookOnFrom(Ahead(9f) + Vector3.Right * 6f, driver.Owner);
        // Z below -201 is a metre behind the start, which the car can reach only by reversing.
        Until(() => driver.Owner.Position.Z < Quay.Z - 1f, 10f, "the car to back away");
        Shot("backing-out");
        Until(() => !driver.Brain.IsMoving, 40f, "the car to get past");
        bollard.Destroy();
        driver.Owner.Destroy();
    }

    private static Vector3 Ahead(float metres) => Quay + Vector3.Forward * metres;

    private static SceneObject Bollard(Vector3 foot)
    {
        var size = new Vector3(0.4f, 1.2f, 0.4f);
        var mesh = Mesh.Build(builder => builder.Block(Vector3.Zero, size, Rgba.Hex(0xD64541)));
        return new SceneObject("Bollard", foot)
        {
            new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2f },
            new MeshRenderer(mesh),
        };
    }

    private void LookOnFrom(Vector3 place, SceneObject subject)
    {
        Player.StartAt(new Pose(place));
        Player.LookAt(subject);
    }
}
