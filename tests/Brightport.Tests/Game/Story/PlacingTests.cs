using Brightport.Content.Gameplay;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Player;
using Brightport.Game.Population;
using Brightport.Game.Vehicles.Cars;
using Brightport.Game.World;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Story;

/// <summary>
/// The places where the game puts a car or a person of its own accord, each with its spot and every spot near it taken
/// by a crowd that stands still: nothing is put on the crowd, and what waits is put once the crowd has gone.
/// </summary>
public sealed class PlacingTests : StoryOverTests
{
    /// <summary>What stands there: a box of this many metres, its floor this high above the spot.</summary>
    private const float CrowdWidth = 40f;
    private const float CrowdHeight = 3f;

    /// <param name="site">Where the game puts something.</param>
    /// <param name="floor">The crowd's floor above the spot: a car reset is crowded only over the car's own roof.</param>
    [Theory]
    [InlineData("mission car", 0.4f)]
    [InlineData("gang member", 0.4f)]
    [InlineData("car reset", 2.1f)]
    public void NothingIsPutOnACrowdAndWhatWaitsIsPutOnceItHasGone(string site, float floor)
    {
        var spot = site switch
        {
            "mission car" => Point(ActionWorldIds.OldBanger).Position,
            "gang member" => Point(ActionWorldIds.GangSpots[0]).Position,
            _ => SkyYard.Floor + Vector3.Forward * 10f,
        };
        if (site == "car reset")
        {
            SkyYard.Enter(Scene);
        }
        else
        {
            StandFarAway();
        }

        var crowd = Crowd(spot, floor, site == "gang member" ? Layers.People : Layers.Vehicles);
        var car = site == "car reset" ? StandingCar(spot) : null;
        var before = car?.Position.Y ?? 0f;

        // Looked at at once, before the crowd could shove away whatever was put inside it, and again a while later.
        Act();
        Scene.Run.Seconds(0.1f);
        Assert.Empty(Placed());
        Scene.Run.Seconds(2f);
        Assert.Empty(Placed());
        if (car is not null)
        {
            Assert.Equal(before, car.Position.Y, 0.05f);
        }

        crowd.Destroy();
        Scene.Run.Seconds(1f);
        Act();
        Scene.Run.Seconds(0.3f);
        var placed = Assert.Single(Placed());
        Assert.InRange(Vector2.Distance(placed.XZ, spot.XZ), 0f, 3f);

        void Act()
        {
            switch (site)
            {
                case "mission car":
                    if (!Heard.Contains("started banger"))
                    {
                        Missions.StartMission(ActionMissionsTests.Banger());
                    }

                    break;
                case "gang member":
                    if (!Heard.Contains("started gang"))
                    {
                        Missions.StartMission(ActionMissionsTests.Gang(count: 1));
                    }

                    break;
                default:
                    Late.Bound(car).Get<HalveryCar>().ResetCar();
                    break;
            }
        }

        // A reset car counts as put once it has been lifted off its wheels' spot.
        IEnumerable<Vector3> Placed() => site switch
        {
            "mission car" => Scene.Game.SpawnManager.Car.All
                .Where(unit => unit.IsVisible() && unit.Template == CarUnits.Hatchback && Near(unit.Position))
                .Select(unit => unit.Position),
            "gang member" => Scene.Game.SpawnManager.Npc.All
                .Where(unit => unit.IsVisible() && unit.Template == Gunman && Near(unit.Position))
                .Select(unit => unit.Position),
            _ => Late.Bound(car).Position.Y > before + 0.3f ? [Late.Bound(car).Position] : [],
        };

        bool Near(Vector3 position) => Vector2.Distance(position.XZ, spot.XZ) < CrowdWidth / 2f;
    }

    /// <summary>
    /// Two cars that the pool has lent before, and so moves with their collisions off for a step: the first is not yet
    /// felt by the physics when the second is placed.
    /// </summary>
    [Fact]
    public void TwoCarsOfOneMissionOnOnePointArePutSideBySide()
    {
        StandFarAway();
        var pool = Scene.Game.SpawnManager.Car;
        var earlier = Enumerable.Range(1, 2)
            .Select(i => pool.Pool(CarUnits.Hatchback, Player.Position + new Vector3(i * 20f, 300f, 0f), Quaternion.Identity))
            .ToArray();
        Scene.Run.Seconds(0.5f);
        Array.ForEach(earlier, pool.Release);

        Missions.StartMission(ActionMissionsTests.Banger(count: 2));
        Scene.Run.Seconds(1f);

        var cars = Scene.Game.SpawnManager.Car.All
            .Where(unit => unit.IsVisible() && unit.Template == CarUnits.Hatchback
                && Vector3.Distance(unit.Position, Point(ActionWorldIds.OldBanger).Position) < 15f)
            .ToArray();
        Assert.Equal(2, cars.Length);
        Assert.False(Placement.Overlaps(CarUnits.Hatchback.Room, cars[0].Pose, CarUnits.Hatchback.Room, cars[1].Pose));
    }

    [Fact]
    public void ARespawnOnAPointWhereACarStandsPutsThePlayerBesideIt()
    {
        var door = Scene.Game.GetRespawnPoints().Single(point => point.RespawnType == RespawnType.Hospital);
        var van = StandingCar(door.Owner.Position, CarUnits.Van);

        // Where the player is put, before anything could shove them.
        Scene.Game.PlayerManager.Respawn(RespawnType.Hospital);
        var body = Scene.Game.PlayerManager.GetPlayerController().Owner.Position;
        Assert.False(Placement.Overlaps(CarUnits.Van.Room, van.Pose, Placement.Person, new Pose(body)));
        Assert.InRange(Vector2.Distance(body.XZ, door.Owner.Position.XZ), 1f, 8f);
    }

    private static SceneObject Crowd(Vector3 spot, float floor, Layer layer) => App.Stage.Spawn(
        new SceneObject("Crowd", spot + Vector3.Up * (floor + CrowdHeight / 2f))
        {
            new BoxCollider { Size = new Vector3(CrowdWidth, CrowdHeight, CrowdWidth) },
            new Body { IsKinematic = true },
        }.OnLayer(layer));

    private SceneObject StandingCar(Vector3 ground, UnitSettings? kind = null)
    {
        var car = Scene.Game.SpawnManager.Car.Pool(kind ?? CarUnits.Saloon, CarBody.StandingOn(new Pose(ground)).Position, Quaternion.Identity);
        Scene.Run.Seconds(1f);
        return car.Transform;
    }
}
