/*
 * Catches or kills the player in a given place, pays the fee on the screen that follows, and
 * checks that play resumes with the right balance and working controls. One theory drives it: Put
 * places the player, Befall brings the arrest or the death, and Until runs the scene frame by
 * frame until an expected state appears. The money is set before the player is placed, because the
 * final balance is checked against that starting sum.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Screens.Fees;
using Brightport.Game.Vehicles;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Story;

/// <summary>However the player is caught or killed, the stay ends with a fee, and the player walks free after it.</summary>
public sealed class CustodyTests : IDisposable
{
    /// <summary>
    /// Seconds of scene time, not of real time: Until adds up frame times.
    /// </summary>
    private const float Patience = 20f;

    private readonly GameplayRun _scene = new();

    public enum Where
    {
        OnFoot,
        AtTheWheel,
        InTheSea,
        InTheInventory,
    }

    /// <summary>
    /// The order inside a name matters, as the first blow decides which screen opens.
    /// ArrestAndDeath strikes twice with no frame between, while DeathWhileArrested lets a second
    /// pass first.
    /// </summary>
    public enum Fate
    {
        Arrest,
        Death,
        ArrestAndDeath,
        DeathAndArrest,
        DeathWhileArrested,
    }

    private GameManager Game => _scene.Game;

    /// <summary>
    /// Looked up on each use, so it gives the current controller's body after a respawn too.
    /// </summary>
    private SceneObject Body => Game.PlayerManager.GetPlayerController().Owner;

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(Where.OnFoot, Fate.Arrest, 500)]
    [InlineData(Where.OnFoot, Fate.Death, 500)]
    [InlineData(Where.OnFoot, Fate.Arrest, 0)]
    [InlineData(Where.OnFoot, Fate.Death, -80)]
    [InlineData(Where.AtTheWheel, Fate.Arrest, 500)]
    [InlineData(Where.AtTheWheel, Fate.Death, 0)]
    [InlineData(Where.AtTheWheel, Fate.DeathWhileArrested, 500)]
    [InlineData(Where.InTheSea, Fate.Arrest, 500)]
    [InlineData(Where.InTheSea, Fate.Death, 0)]
    [InlineData(Where.InTheInventory, Fate.Arrest, 0)]
    [InlineData(Where.InTheInventory, Fate.Death, 500)]
    [InlineData(Where.OnFoot, Fate.ArrestAndDeath, 500)]
    [InlineData(Where.OnFoot, Fate.DeathAndArrest, 0)]
    [InlineData(Where.AtTheWheel, Fate.ArrestAndDeath, 0)]
    [InlineData(Where.OnFoot, Fate.DeathWhileArrested, 0)]
    public void EveryStayEndsFreeAndInControlAfterTheFee(Where where, Fate fate, int money)
    {
        // Changes the balance by the difference, which sets it exactly. With 200 held and -80
        // wanted, the change is -280.
        Game.InventoryCore.ChangeMoneyAmount(money - Game.InventoryCore.GetMoneyAmount());
        Put(where);
        Befall(fate);

        // Prison wins whenever the arrest came first, even if death follows. Death and
        // DeathAndArrest lead to the hospital.
        var screen = Late.Bound(fate is Fate.Arrest or Fate.ArrestAndDeath or Fate.DeathWhileArrested
            ? (FeeScreen?)App.Stage.Find<PrisonScreen>()
            : App.Stage.Find<HospitalScreen>());
        Until(() => screen.IsRunning, "the pay screen");
        Assert.True(App.Input.IsCursorFree, "the pointer is free to pay");
        var price = screen is PrisonScreen
            ? Game.PaycheckManager.GetPrisonPrices().SimplePrice
            : Game.PaycheckManager.GetHospitalPrices().SimplePrice;
        // Clicked twice on purpose: an impatient double click must still cost one fee.
        screen.OnSimpleClicked();
        screen.OnSimpleClicked();

        Until(() => Game.PlayerCore.ExplorationState.IsActive && Game.Core.ExplorationState.IsActive, "the release");
        // Waits for the fee, then checks the same sum again after four more seconds, which would
        // show a second charge. The price is not capped by what is held, so a player with 0 or -80
        // ends deeper below zero.
        Until(() => Game.InventoryCore.GetMoneyAmount() == money - price, $"the fee of {price} out of {money}");
        _scene.Run.Seconds(4f);
        Assert.Equal(money - price, Game.InventoryCore.GetMoneyAmount());
        Assert.False(screen.IsRunning);
        Assert.True(Game.PlayerManager.IsWalker() && Body.IsActive, "on foot again");
        // At least 1, so the player is alive again after a blow of 1000.
        Assert.InRange(Game.PlayerManager.GetPlayerController().HealthManager.Health, 1, 100);
        Assert.False(App.Input.IsCursorFree || App.Input.BlockGameplay.Any, "the controls are the player's");

        // Proves control by use: the forward key is held for one second and has to move the body
        // more than 2 m. It is released again before the errors are checked.
        var start = Body.Position;
        App.Input.FeedKey(Actions.Forward.Keys[0], down: true);
        _scene.Run.Seconds(1f);
        App.Input.FeedKey(Actions.Forward.Keys[0], down: false);
        Assert.True(Vector3.Distance(start, Body.Position) > 2f, $"the player walks, from {start:0.0} to {Body.Position:0.0}");
        Assert.Empty(_scene.Run.TakeErrors());
    }

    /// <summary>
    /// Everyone starts on the square, and OnFoot needs no case because it stays there. The pauses
    /// let each move take effect before the next step relies on it.
    /// </summary>
    private void Put(Where where)
    {
        var square = CityPlan.Shared.Sites.Square.Start;
        Game.PlayerManager.Teleport(square.Position + Vector3.Up, square.Rotation);
        _scene.Run.Seconds(0.5f);
        switch (where)
        {
            case Where.AtTheWheel:
                var road = new Pose(StreetGrid.Junction(4, 2) + new Vector3(StreetGrid.LaneLine, 0f, 12f));
                var car = App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(road)));
                _scene.Run.Seconds(0.5f);
                Game.PlayerCore.TryEnterVehicle(car.Get<IEnterableVehicle>());
                _scene.Run.Seconds(1f);
                Assert.True(Game.PlayerManager.IsDriver());
                break;
            case Where.InTheSea:
                // Off the pier head by 30 along X and only 1.5 above the sea bed, so the player
                // starts under water instead of falling in.
                var sea = new Vector3(Island.PierHead.Max.X + 30f, Island.SeaBed + 1.5f, Island.PierHead.Min.Y);
                Game.PlayerManager.Teleport(sea, Quaternion.Identity);
                _scene.Run.Seconds(1f);
                break;
            case Where.InTheInventory:
                App.Input.FeedKey(Actions.Inventory.Keys[0], down: true);
                // The key stays down for two frames so that the press is seen before the release.
                _scene.Run.Frames(2);
                App.Input.FeedKey(Actions.Inventory.Keys[0], down: false);
                _scene.Run.Seconds(0.5f);
                Assert.True(App.Input.IsCursorFree, "the inventory is open");
                break;
        }
    }

    private void Befall(Fate fate)
    {
        var law = Game.Core;
        var health = Game.PlayerManager.GetPlayerController().HealthManager;
        // Comes before every fate, deaths included, so each case begins with a wanted player.
        law.Wanted();
        switch (fate)
        {
            case Fate.Arrest:
                law.Arrest();
                break;
            case Fate.Death:
                health.Damage(1000);
                break;
            case Fate.ArrestAndDeath:
                law.Arrest();
                health.Damage(1000);
                break;
            case Fate.DeathAndArrest:
                health.Damage(1000);
                law.Arrest();
                break;
            case Fate.DeathWhileArrested:
                law.Arrest();
                _scene.Run.Seconds(1f);
                health.Damage(1000);
                break;
        }
    }

    private void Until(Func<bool> condition, string what)
    {
        // The condition is tested before any frame runs, so a state already reached costs no time.
        // With frames of 0.02 s, for example, it gives up after about 1000 of them and names what
        // it waited for.
        for (var time = 0f; !condition(); time += _scene.Run.FrameTime)
        {
            Assert.True(time < Patience, $"waited in vain for {what}");
            _scene.Run.Frames();
        }
    }
}
