using Brightport.Content.Controls;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Game.World;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>
/// Leaves a car at speed, upside down, between walls and under water, and is never left inside anything; out of a
/// standing car, the view is of the street and not of the cab.
/// </summary>
public sealed class BailOutPlay : Play
{
    private static readonly Vector3 SideWall = new(0.4f, 4f, 12f);

    // A grid of sight lines over the picture, and how far one may run before the car counts as filling it.
    private const int SightLines = 12;
    private const float SightDepth = 4f;

    // Straight out of the door the body may take up the edge of the picture, never the most of it.
    private const float MostCarInView = 0.3f;

    // Nearer than this, a look back at a tall van is all cab through its open window.
    private const float LeastEyesClearance = 1f;

    protected override void Run()
    {
        Player.StartPlaying();
        ProvingGround.Build(Game);
        foreach (var (model, index) in CarModels.All.Select((model, index) => (model, index)))
        {
            Leave($"a standing {model.Name}", ProvingGround.At(-30f, index * 15f), _ => { }, model, isViewChecked: true);
        }

        Leave("at speed", ProvingGround.Start, _ =>
        {
            Player.SetControls(1f);
            Until(() => Player.CarSpeed > 25f);
            Player.SetControls(0f, -1f);
        });
        foreach (var roll in (float[])[180f, 90f, -90f])
        {
            Leave($"rolled by {roll}", ProvingGround.At(30f, 0f), car => Drop(car, car.Position + Vector3.Up, roll));
        }

        var beside =
            Leave("against a wall", ProvingGround.At(60f, 0f), _ => ProvingGround.Wall(Game, ProvingGround.At(58.7f, 0f), SideWall));
        Expect(beside.X > 1f, "the right door to be used");
        var above = Leave("in an alley", ProvingGround.At(90f, 0f), _ =>
        {
            ProvingGround.Wall(Game, ProvingGround.At(88.7f, 0f), SideWall);
            ProvingGround.Wall(Game, ProvingGround.At(91.3f, 0f), SideWall);
            var behind = ProvingGround.Wall(Game, ProvingGround.At(90f, -3f), new Vector3(9f, 6f, 0.4f));
            ProvingGround.Wall(Game, ProvingGround.At(90f, 3.5f), new Vector3(9f, 6f, 0.4f));
            var roof = ProvingGround.Wall(Game, ProvingGround.At(90f, 0f, height: 2.9f), new Vector3(4f, 0.3f, 12f));
            Player.Press(Actions.LeaveVehicle);
            Expect(Player.IsDriving, "no way out of a box");
            Expect(App.Ui.Find(Ln.Get(WordIDs.no_way_out)) is { IsVisible: true }, "to be told that there is no room to get out");
            Seconds(0.5f);
            Shot("no-way-out-of-a-box");
            Expect(Late.Bound(Camera.Main).Owner.Position.Z > behind.Position.Z, "the camera to stay this side of the wall");
            roof.Destroy();
            Frames();
        });
        Expect(above.Y > 0.8f, "the roof to be used");
        Leave("under water", ProvingGround.At(120f, 0f), car => Drop(car, new Vector3(-150f, 0f, -420f), roll: 0f));
    }

    /// <summary>The share of the picture in which the car is the first thing seen, close up.</summary>
    private static float CarInView(SceneObject car)
    {
        var (camera, solids) = (Late.Bound(Camera.Main), new QueryFilter(~(Layers.Player | Layers.VehiclesRagdollDamager)));
        var seen = 0;
        for (var column = 0; column < SightLines; column++)
        {
            for (var row = 0; row < SightLines; row++)
            {
                var ray = camera.ViewportToRay(new Vector2(column + 0.5f, row + 0.5f) / SightLines);
                if (App.Physics.Raycast(ray, out var hit, SightDepth, solids) && IsPart(hit.Object))
                {
                    seen++;
                }
            }
        }

        return seen / (float)(SightLines * SightLines);

        bool IsPart(SceneObject? part) => part is not null && (part == car || IsPart(part.Parent));
    }

    private void Drop(SceneObject car, Vector3 position, float roll)
    {
        Game.Place(car.Get<Body>(), new Pose(position, Quaternion.Euler(0f, 0f, roll)));
        Seconds(2f);
    }

    /// <summary>Gives where the feet end up, in the car's space.</summary>
    private Vector3 Leave(
        string how, Pose road, Action<SceneObject> getIntoTrouble, CarModel? model = null, bool isViewChecked = false)
    {
        var car = Player.StartIn(CarTemplate.Create(model ?? CarModels.Saloon), road);
        getIntoTrouble(car);
        Player.Press(Actions.LeaveVehicle);
        Player.SetControls(0f);
        Expect(!Player.IsDriving, $"to get out {how}");
        Seconds(1f);

        var solids = new QueryFilter(~(Layers.Player | Layers.VehiclesRagdollDamager));
        var (feet, place) = (Player.Feet, car.PointToLocal(Player.Feet));
        Expect(!App.Physics.CheckCapsule(feet + Vector3.Up * 0.45f, feet + Vector3.Up * 1.4f, 0.3f, solids), $"free room {how}");
        Expect(App.Physics.Raycast(new Ray(feet + Vector3.Up * 0.3f, Vector3.Down), out _, 0.6f, solids), $"firm ground {how}");
        ExpectEqual(Player.Body.HealthManager.Health, Player.Body.HealthManager.MaxHealth, $"the health {how}");
        if (isViewChecked)
        {
            var (filled, eyes) = (CarInView(car), Late.Bound(Camera.Main).Owner.Position);
            var clearance = Vector3.Distance(eyes, car.Get<Collider>().ClosestPoint(eyes));
            Shot($"view-out-of-{how.Replace(' ', '-')}");
            Player.LookAt(car);
            Console.WriteLine(
                $"  {how}: the car fills {filled:P0} of the view, the eyes stand {clearance:0.00} m from it, " +
                $"and looking back it fills {CarInView(car):P0}");
            Expect(filled <= MostCarInView, $"the street in view out of {how}, not the cab ({filled:P0} of it car)");
            Expect(clearance >= LeastEyesClearance, $"the eyes clear of the body out of {how}, not {clearance:0.00} m");
        }

        Player.LookAt(car);
        Shot($"out-{how.Replace(' ', '-')}");
        car.Destroy();
        return place;
    }
}
