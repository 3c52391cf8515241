using Brightport.Content.Settings;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Engine.Vehicles;
using Brightport.Game.Vehicles.Cars;
using Brightport.Game.Vehicles.Crashes;
using Brightport.Game.Vehicles.Input;
using Brightport.Game.World;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Markers;
using Brightport.Tests.Support;
using static Brightport.Tests.Engine.Physics.Yard;

namespace Brightport.Tests.Game.Vehicles;

public sealed class EverydayCarTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly HalveryCar _car;

    public EverydayCarTests()
    {
        CollisionMatrix.ApplyTo(App.Physics);
        Ground();
        _car = App.Stage.Spawn(CarTemplate.Create(CarModels.Police).At(CarBody.StandingOn(Pose.Identity))).Get<HalveryCar>();
        // Lets the car settle on its wheels, so that later movement comes from the test and not
        // from the landing.
        _run.Seconds(0.5f);
    }

    private IDamage Health => _car.Owner.Get<IDamage>();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Head on, a speed of 20 costs 6 and a speed of 5 nothing; turned by 80 degrees the same 20
    /// costs only 1. At 500 the cost is 115, less than the 150 that growth in proportion would
    /// give.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, 6)]
    [InlineData(5f, 0f, 0)]
    [InlineData(20f, 80f, 1)]
    [InlineData(20f, 180f, 0)]
    [InlineData(500f, 0f, 115)]
    public void CrashDamageGrowsWithSpeedAndFallsWithTheAngle(float speed, float angle, int damage) => Assert.Equal(
        damage, CarCollisionDamage.DamageOf(Vector3.Back * speed, Quaternion.Yaw(angle) * Vector3.Back, Vector3.Back * 2f));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyWhatIsSolidEnoughDentsIt(bool isBuilding)
    {
        // The wall's near face is at 4.5, well within a second's travel at 25. The layer is all
        // that differs between the two cases, so it alone decides whether the car is hurt and the
        // wall named as attacker.
        var wall = new SceneObject("Wall", new Vector3(0f, 2f, 5f)) { new BoxCollider { Size = new Vector3(9f, 4f, 1f) } };
        App.Stage.Spawn(wall.OnLayer(isBuilding ? Layers.ImportantBuildings : Layers.SecondaryProps));
        _car.GetRigidBody().Velocity = Vector3.Forward * 25f;
        _run.Seconds(1f);

        Assert.Equal(isBuilding, Health.GetHealthPercent() < 1f);
        Assert.Equal(isBuilding ? wall : null, Health.GetLastAttacker());
    }

    [Fact]
    public void TheMotorFailsInTheLastQuarterAndTheSirenDiesWithIt()
    {
        var motor = _car.Owner.Get<Motor>();
        _car.ActivateSiren();
        // The damage adds up: after 75 the motor is still whole, after 135 it is at 0.4 with the
        // siren light on, and after 150 the light and the flip control are both off.
        Health.DoDamage(75, null, criticalHit: false);
        Assert.Equal(1f, motor.Health);
        Health.DoDamage(60, null, criticalHit: false);
        Assert.Equal(0.4f, motor.Health, 0.001f);
        Assert.True(_car.SirenLights[0].IsActive);

        Health.DoDamage(15, null, criticalHit: false);
        Assert.False(_car.SirenLights[0].IsActive || _car.Owner.Get<FlipControl>().Enabled);
        Health.ResetHealth();
        Assert.Equal(1f, motor.Health);
    }

    [Fact]
    public void ItHearsOnlyItsPresentDriverAndOnlyOnce()
    {
        var (former, present) = (new AICarInput(), new AICarInput());
        _car.SetInput(former);
        _car.SetInput(present);
        // Setting the same input twice must not subscribe twice, since one press would then switch
        // the siren on and straight off again.
        _car.SetInput(present);
        former.OnToggleSiren();
        Assert.False(_car.SirenLights[0].IsActive);
        present.OnToggleSiren();
        Assert.True(_car.SirenLights[0].IsActive);
    }

    [Fact]
    public void AsleepItStaysPutAndAwakeItDrives()
    {
        var driver = new AICarInput();
        // The throttle is already down while the car is asleep, so only Deactivate can be holding
        // it; after Activate the same input drives it off.
        driver.SetAcceleration(1f);
        _car.SetInput(driver);
        _car.Deactivate();
        _run.Seconds(1f);
        Assert.Equal(0f, _car.Owner.Position.Z, 0.01f);

        _car.Activate();
        _run.Seconds(1f);
        Assert.True(_car.GetSpeed() > 10f);
        Assert.Equal(1, _car.GetCurrentGear());
    }

    [Fact]
    public void ItsStandInKnocksLimbsAwayWithoutSlowingItAndGoesWithIt()
    {
        var limb = new SceneObject(
            "Limb", new Vector3(0f, 0.3f, 5f)) { new Body { Mass = 5000f }, new SphereCollider { Radius = 0.3f } };
        App.Stage.Spawn(limb.OnLayer(Layers.Ragdolls));
        _car.SetInput(new AICarInput());
        // At 15 the car covers about 6 metres in 0.4 seconds and so passes the limb at 5. The limb
        // weighs 5,000, so a direct hit would cost the car far more than the 2 of speed allowed
        // below.
        _car.GetRigidBody().Velocity = Vector3.Forward * 15f;
        _run.Seconds(0.4f);
        Assert.True(limb.Get<Body>().Velocity.Z > 10f && _car.GetRigidBody().Velocity.Z > 13f);

        var standIn = App.Stage.FindAll<VirtualParent>().Single(parent => parent.GetParent() == _car.Owner).Owner;
        _car.Owner.SetActive(false);
        Assert.False(standIn.IsActive);
        _car.Owner.Destroy();
        _run.Frames(2);
        Assert.True(standIn.IsDestroyed);
    }
}
