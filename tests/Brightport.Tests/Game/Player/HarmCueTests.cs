using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Player;
using Brightport.Game.Player.Harm;
using Brightport.Game.Screens.Hud;
using Brightport.Tests.Support;
using static Brightport.Tests.Support.SkyYard;

namespace Brightport.Tests.Game.Player;

/// <summary>A hurt that the display cannot explain leaves a player lost: each one names its cause and its side.</summary>
public sealed class HarmCueTests : IDisposable
{
    private const float Away = 6f;

    private readonly GameplayRun _run = new();

    public HarmCueTests() => Enter(_run);

    public enum Source
    {
        Car,
        Crate,
        Grenade,
    }

    private HealthManager Health => _run.Game.PlayerManager.GetPlayerController().HealthManager;

    private static DamageCue Cue => Late.Bound(App.Stage.FindAll<PlayerDamageScreenGFX>().SingleOrDefault()).Cue;

    private Vector3 Feet => _run.Game.PlayerManager.GetPosition();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(Source.Car, HarmKind.Car, "Hit by a car")]
    [InlineData(Source.Crate, HarmKind.Struck, "Hit by something heavy")]
    [InlineData(Source.Grenade, HarmKind.Blast, "Caught in a blast")]
    public void AHurtNamesWhatDealtItAndPointsAtIt(Source source, HarmKind kind, string caption)
    {
        var start = Feet + Vector3.Right * Away;
        Hurt(source, start);
        _run.Run.Seconds(1f);

        var cause = Health.LastCause;
        Assert.Equal((kind, true), (cause.Kind, Health.Health > 0));
        Assert.InRange(Vector3.Distance(cause.From.GetValueOrDefault().Flat, start.Flat), 0f, Away);
        Assert.NotNull(App.Ui.Find(caption));

        // The player faces +Z, and the hurt came from the right, so the arrow stands right of the middle of the screen.
        var cue = Cue;
        var arrow = Late.Bound(App.Ui.Find("Harm arrow")).ScreenCentre;
        Assert.True(cue.Pointer.IsVisible && arrow.X > cue.Pointer.ScreenCentre.X + 50f, $"the arrow at {arrow}");

        _run.Run.Seconds(cue.Duration);
        Assert.False(cue.Pointer.IsVisible || App.Ui.Find(caption) is { IsVisible: true });
    }

    [Fact]
    public void AHurtWithoutACauseFlashesButNamesNothing()
    {
        Health.Damage(10);
        _run.Run.Frames(2);
        var cue = Cue;
        Assert.Equal((HarmKind.Unseen, 0f, 0f), (Health.LastCause.Kind, cue.Plate.Alpha, cue.Pointer.Alpha));
    }

    private void Hurt(Source source, Vector3 start)
    {
        var towards = Vector3.Left * 12f;
        switch (source)
        {
            case Source.Car:
                var car = App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(new Pose(start with { Y = Floor.Y }, -90f))));
                car.Get<Body>().Velocity = towards;
                break;
            case Source.Crate:
                Cube(start, mass: 40f).Get<Body>().Velocity = towards;
                break;
            case Source.Grenade:
                _run.Game.DamageManager.TryDamageByGrenadeExplosion(Feet + Vector3.Right * 3f, attacker: null);
                break;
        }
    }
}
