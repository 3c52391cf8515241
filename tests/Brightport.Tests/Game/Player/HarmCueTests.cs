using Brightport.Content.People;
using Brightport.Content.People.Minds;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Core.Events;
using Brightport.Game.Player;
using Brightport.Game.Player.Harm;
using Brightport.Game.Population.Npcs;
using Brightport.Game.Screens.Hud;
using Brightport.Tests.Support;
using static Brightport.Tests.Support.SkyYard;

namespace Brightport.Tests.Game.Player;

/// <summary>A hurt that the display cannot explain leaves a player lost: each one names its cause and its side.</summary>
public sealed class HarmCueTests : IDisposable
{
    private const float Away = 6f;

    /// <summary>From the player's middle to a saloon's, with a hand's breadth between its bumper and the player's side.</summary>
    private static float BumperToMiddle => CarModels.Saloon.Shape.Size.Z / 2f + 0.4f + 0.1f;

    private readonly GameplayRun _run = new();

    public HarmCueTests() => Enter(_run);

    public enum Source
    {
        Car,
        Crate,
        Grenade,
    }

    /// <summary>Who attacks, from which side of a player who faces +Z, and what the cue says.</summary>
    public static TheoryData<NpcKind, Vector3, string> Attackers => new()
    {
        { NpcKinds.Thug, Vector3.Right, "Attacked" },
        { NpcKinds.Gunman, Vector3.Right, "Shot" },
        { NpcKinds.Constable, Vector3.Left, "Struck by the police" },
        { NpcKinds.Marksman, Vector3.Right, "Shot by the police" },
        { NpcKinds.Marksman, Vector3.Back, "Shot by the police, from behind" },
        { NpcKinds.Gunman, Vector3.Back + Vector3.Right * 0.5f, "Shot, from behind" },
        { NpcKinds.Gunman, Vector3.Back + Vector3.Right * 1.5f, "Shot" },
    };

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

    /// <summary>
    /// Pistols from behind took the player from 85% to 25% while the cue only said "Attacked", over an arrow at the bottom
    /// of its ring, which reads as pointing down at the words.
    /// </summary>
    [Theory]
    [MemberData(nameof(Attackers))]
    public void AnAttackSaysWhetherItWasAShotWhetherThePoliceDidItAndWhetherItCameFromBehind(NpcKind kind, Vector3 side, string caption)
    {
        var template = new Cast(new MemeInfoEvent()).Add(Looks.Player, kind).Npc;
        var person = _run.Game.SpawnManager.Npc.Pool(template, Feet + side.Normalized * Away, Quaternion.Identity);
        person.StopPlayerDetection();
        _run.Run.Frames(2);

        new CombatRules().Hurt(_run.Game.PlayerManager.GetAttacker(), 4, person.Brain.Owner);
        _run.Run.Frames(2);

        Assert.Equal((96, true), (Health.Health, Cue.Pointer.IsVisible));
        Assert.True(App.Ui.Find(caption) is { IsVisible: true }, $"no \"{caption}\" on the screen");
    }

    /// <summary>
    /// A car that nudged the player at 10 km/h took a sixth of the health, and one at 30 km/h a half; a fast one must
    /// still hurt badly, short of death.
    /// </summary>
    [Theory]
    [InlineData(5f, 2, 14)]
    [InlineData(8.3f, 10, 30)]
    [InlineData(16.7f, 25, 60)]
    public void ACarHurtsByItsSpeed(float speed, int least, int most)
    {
        // A car with nobody in it brakes hard, so it starts with its bumper a hand's breadth from the player.
        var start = Feet + Vector3.Right * BumperToMiddle;
        var car = App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(new Pose(start with { Y = Floor.Y }, -90f))));
        car.Get<Body>().Velocity = Vector3.Left * speed;
        _run.Run.Seconds(1f);

        Assert.InRange(100 - Health.Health, least, most);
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
