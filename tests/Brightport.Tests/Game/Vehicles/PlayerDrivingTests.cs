/*
 * Seats the player of a full game in a sprung car and checks what follows from it: who dies when
 * the car blows up, what counts as the player's, how a cut-scene takes the actor out, and how the
 * cameras frame the car. The constructor spawns the car, has the player enter it and runs two
 * seconds, so each test begins with a driver at the wheel. Commands to enter and leave go to
 * PlayerCore, while PlayerManager answers the questions.
 */
using Brightport.Content.Vehicles;
using Brightport.Engine.Rendering;
using Brightport.Game.Player.Management;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Cameras;
using Brightport.Game.World.Damage;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Vehicles;

public sealed class PlayerDrivingTests : IDisposable
{
    private readonly GameplayRun _gameplay = new();
    private readonly SceneObject _car;

    public PlayerDrivingTests()
    {
        _car = App.Stage.Spawn(SprungCarTemplate.Create().At(CarBody.StandingOn(new Pose(new Vector3(318f, 0.2f, -190f)))));
        _gameplay.Game.PlayerCore.TryEnterVehicle(_car.Get<IEnterableVehicle>());
        _gameplay.Run.Seconds(2f);
    }

    private PlayerManager Player => _gameplay.Game.PlayerManager;

    public void Dispose() => _gameplay.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADriverWhoStaysInBlowsUpWithTheCar(bool staysIn)
    {
        Assert.True(Player.IsPlayerVehicle(_car));
        // The car is wrecked at once but the driver is not hurt until later, which leaves time to
        // get out and be 15 metres away before the 1.3 seconds are up.
        _car.Get<IDamage>().DoDamage(1000, null, criticalHit: false);
        if (!staysIn)
        {
            _gameplay.Game.PlayerCore.TryLeaveVehicle();
            Player.Teleport(_car.Position + new Vector3(0f, 1f, 15f), Quaternion.Identity);
        }

        _gameplay.Run.Seconds(1.3f);
        Assert.Equal(staysIn, Player.GetPlayerController().HealthManager.Health == 0);
    }

    /// <summary>Damage, crimes and triggers ask with whatever they hold, and an attacker may be missing.</summary>
    [Fact]
    public void TheCarIsThePlayersOnlyWhileTheyDriveItAndNothingEverIs()
    {
        SceneObject?[] asked = [null, _car];
        // Gives two answers for each target, first for null and then for the car, so the driver's
        // list reads false, false, true, true. Null has to be answered with false and must not
        // throw.
        bool[] Answers() => [.. asked.SelectMany(target => new[] { Player.IsRelatesToPlayer(target), Player.IsPlayerDamageable(target) })];
        Assert.Equal([false, false, true, true], Answers());

        _gameplay.Game.PlayerCore.TryLeaveVehicle();
        _gameplay.Run.Frames(2);

        Assert.True(Player.IsWalker());
        Assert.Equal([false, false, false, false], Answers());
    }

    [Fact]
    public void ACutSceneTakesTheActorOutOfTheSeatAndLeavesTheBodyWhereItWas()
    {
        // The body and the visible actor are placed separately: the body must keep its old
        // position while the actor's transform moves to the mark.
        var (body, mark) = (Player.GetPlayerController().Owner, new Vector3(310f, 0f, -180f));
        var before = body.Position;
        Player.SetActorScenarioPosition(mark, Quaternion.Identity);
        _gameplay.Run.Frames(3);

        Assert.False(_car.Get<IEnterableVehicle>().HasDriver());
        Assert.Null(Player.GetCurrentVehicle());
        Assert.Equal((before, mark), (body.Position, Player.GetBodyTransform().Position));
    }

    [Fact]
    public void TheCameraControllerCutsBetweenTheShotsOfACarsRig()
    {
        // Uses a lens and a controller of its own beside the game's, so the shots depend on
        // nothing but this car's rig.
        var camera = new Camera().On(new SceneObject("Lens") { new CameraBrain() });
        var controller = new CameraController
        {
            MainCamera = camera,
            CarThirdPerson = _gameplay.Run.Spawn(new VirtualCamera()),
            CarFirstPerson = _gameplay.Run.Spawn(new VirtualCamera()),
        };
        App.Stage.Spawn(camera.Owner.With(controller));
        controller.SetCar(_car);
        Assert.Equal(-8f, Shot(controller.ActivateCarThirdPersonMode).Z, 0.05f);
        Assert.True(Shot(controller.ActivateCarFirstPersonMode).Length() < 1.5f);

        // Cuts, gives the brain two frames to move the lens, and returns the lens position in the
        // car's own space. Where the car stands therefore does not matter: -8 is eight metres
        // behind it.
        Vector3 Shot(Action cut)
        {
            cut();
            _gameplay.Run.Frames(2);
            return _car.PointToLocal(camera.Owner.Position);
        }
    }
}
