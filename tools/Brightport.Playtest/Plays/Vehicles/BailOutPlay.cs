using Brightport.Content.Controls;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Game.World;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>Leaves a car at speed, upside down, between walls and under water, and is never left inside anything.</summary>
public sealed class BailOutPlay : Play
{
    private static readonly Vector3 SideWall = new(0.4f, 4f, 12f);

    protected override void Run()
    {
        Player.StartPlaying();
        ProvingGround.Build(Game);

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
            var roof = ProvingGround.Wall(Game, ProvingGround.At(90f, 0f, height: 2.9f), new Vector3(4f, 0.3f, 12f));
            Player.Press(Actions.LeaveVehicle);
            Expect(Player.IsDriving, "no way out of a box");
            Expect(Late.Bound(Camera.Main).Owner.Position.Z > behind.Position.Z, "the camera to stay this side of the wall");
            roof.Destroy();
            Frames();
        });
        Expect(above.Y > 0.8f, "the roof to be used");
        Leave("under water", ProvingGround.At(120f, 0f), car => Drop(car, new Vector3(-150f, 0f, -420f), roll: 0f));
    }

    private void Drop(SceneObject car, Vector3 position, float roll)
    {
        Game.Place(car.Get<Body>(), new Pose(position, Quaternion.Euler(0f, 0f, roll)));
        Seconds(2f);
    }

    /// <summary>Gives where the feet end up, in the car's space.</summary>
    private Vector3 Leave(string how, Pose road, Action<SceneObject> getIntoTrouble)
    {
        var car = Player.StartIn(CarTemplate.Create(CarModels.Saloon), road);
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
        Player.LookAt(car);
        Shot($"out-{how.Replace(' ', '-')}");
        car.Destroy();
        return place;
    }
}
