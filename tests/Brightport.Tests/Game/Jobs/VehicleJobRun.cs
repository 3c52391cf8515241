using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Core.PlayerStates;
using Brightport.Game.Player;
using Brightport.Game.Screens.Fees;
using Brightport.Game.Services;
using Brightport.Game.Vehicles;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Jobs;

/// <summary>What can cut a job at the wheel short.</summary>
public enum Mishap
{
    LeaveTheCar,
    BreakTheCar,
    Arrest,
    Death,
}

/// <summary>
/// The gameplay scene for a job that is done at the wheel: the player gets into the job's car at the kerb, and the
/// mishaps happen as the player would meet them, a stay in the cage or the bed ending with the fee paid on its screen.
/// </summary>
public sealed class VehicleJobRun : IDisposable
{
    private readonly GameplayRun _scene = new();

    public GameManager Game => _scene.Game;

    public TestRun Run => _scene.Run;

    public static int Money => ServiceContainer.Instance.InventoryCore.GetMoneyAmount();

    public static Pose Road => CityPlan.Shared.Addresses[0].Stop;

    /// <summary>Every stage with every mishap.</summary>
    public static TheoryData<TStage, Mishap> EveryMishapAt<TStage>()
        where TStage : struct, Enum
    {
        var rows = new TheoryData<TStage, Mishap>();
        foreach (var stage in Enum.GetValues<TStage>())
        {
            foreach (var mishap in Enum.GetValues<Mishap>())
            {
                rows.Add(stage, mishap);
            }
        }

        return rows;
    }

    public void Dispose() => _scene.Dispose();

    /// <summary>A new car of the model on the road, with the player at the wheel.</summary>
    public SceneObject TakeA(CarModel model)
    {
        var car = App.Stage.Spawn(CarTemplate.Create(model).At(CarBody.StandingOn(Road)));
        Game.PlayerManager.Teleport(Road.ToWorld(new Vector3(-2.4f, 1f, 0f)), Road.Rotation);
        Run.Seconds(0.5f);
        Game.PlayerCore.TryEnterVehicle(car.Get<IEnterableVehicle>());
        Run.Seconds(1f);
        return car;
    }

    public void Befall(Mishap mishap, SceneObject car)
    {
        switch (mishap)
        {
            case Mishap.LeaveTheCar:
                Game.PlayerCore.TryLeaveVehicle();
                break;
            case Mishap.BreakTheCar:
                var damage = Late.Bound(car.Get<IEnterableVehicle>().GetDamageSystem());
                damage.DoDamage(damage.GetHealth() - 1, null, criticalHit: false);
                break;
            case Mishap.Arrest:
                Game.Core.Wanted();
                Game.Core.Arrest();
                AwaitInside(Game.PlayerCore.PrisonState);
                PayTheFee(Game.UIGameBindings.PrisonScreen);
                break;
            case Mishap.Death:
                Game.Core.Kill();
                AwaitInside(Game.PlayerCore.HospitalState);
                PayTheFee(Game.UIGameBindings.HospitalScreen);
                break;
        }

        Run.Seconds(0.5f);
    }

    /// <summary>
    /// Puts the player, on foot, at the kerb farthest from all the places, sends them home, and lets the seconds pass: far
    /// enough and long enough for whatever was lent there to go back to its pool.
    /// </summary>
    public void GoFarFrom(IReadOnlyCollection<Vector3> places, float seconds)
    {
        var away = CityPlan.Shared.Addresses.Select(address => address.Kerb.Position)
            .MaxBy(spot => places.Min(place => Vector3.Distance(spot, place)));
        Game.PlayerCore.TryLeaveVehicle();
        Game.PlayerManager.Teleport(away + Vector3.Up, Quaternion.Identity);
        Game.PlayerManager.Respawn(RespawnType.Home);
        Run.Seconds(seconds);
    }

    public bool WithinAMoment(Func<bool> condition, int frames = 50)
    {
        for (var frame = 0; frame < frames && !condition(); frame++)
        {
            Run.Frames();
        }

        return condition();
    }

    /// <summary>The cut-scene has brought the player into the cage or the bed, where the fee can be paid.</summary>
    private void AwaitInside(ConfinedState stay)
    {
        var inside = false;
        void Arrive() => inside = true;
        stay.OnInsideEvent += Arrive;
        Assert.True(WithinAMoment(() => inside, frames: 1500));
        stay.OnInsideEvent -= Arrive;
    }

    /// <summary>As the player would, on the screen that shows in the cage or the bed; then out of the door.</summary>
    private void PayTheFee(FeeScreen screen)
    {
        ServiceContainer.Instance.InventoryCore.ChangeMoneyAmount(1000);
        Assert.True(WithinAMoment(() => screen.IsRunning, frames: 500));
        screen.OnSimpleClicked();
        Assert.True(WithinAMoment(() => Game.PlayerCore.ExplorationState.IsActive, frames: 1500));

        // The fee is settled once the player is out.
        Run.Seconds(3f);
    }
}
