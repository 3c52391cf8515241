using Brightport.Content.City.Plan;
using Brightport.Engine.Npcs;
using Brightport.Engine.Rendering;
using Brightport.Game.Core;
using Brightport.Game.Population.Units;
using Brightport.Game.Vehicles;
using Brightport.Game.World;
using Brightport.Game.World.Sight;

namespace Brightport.Playtest.Plays.People;

/// <summary>Keeps a tally of the life round the player, frame by frame, without touching it.</summary>
public sealed class StreetWatch : Component
{
    private const float CloseBy = 45f;
    private const float Neighbourhood = 60f;
    private const float RollingSpeed = 1.5f;

    private readonly HashSet<Brain> _heeded = [];
    private int _frames;
    private int _peopleSeen;
    private int _driven;
    private int _rolling;

    /// <summary>Who appeared or vanished in plain view close by.</summary>
    public List<string> Pops { get; } = [];

    /// <summary>Every blow that a moving car dealt somebody, the player's car too; one person may take several.</summary>
    public List<string> RunOver { get; } = [];

    /// <summary>Those of the blows that the traffic dealt.</summary>
    public List<string> RunOverByTraffic { get; } = [];

    /// <summary>Who was run over, once each.</summary>
    public HashSet<HumanBotUnit> RunOverPeople { get; } = [];

    /// <summary>Counted as the blow lands: the pool brings the dead back to life when it lends them again.</summary>
    public int Killed { get; private set; }

    /// <summary>Drivers who are turned out of their cars do appear close by.</summary>
    public bool IsWatchingPops { get; set; } = true;

    /// <summary>On average, since the last <see cref="Restart"/>.</summary>
    public float PeopleAbout => (float)_peopleSeen / _frames;

    public float CarsOnTheMove => (float)_rolling / _frames;

    /// <summary>The share of the cars with a driver that are getting anywhere.</summary>
    public float Flow => (float)_rolling / _driven;

    public int Pooled => Pools.Npc.All.Count + Pools.Actor.All.Count + Pools.Car.All.Count;

    private static SpawnManager Pools => Late.Bound(GameManager.Instance).SpawnManager;

    public void Restart() => (_frames, _peopleSeen, _driven, _rolling) = (0, 0, 0, 0);

    protected override void OnCreated()
    {
        Pools.Npc.OnSpawned += unit => Note(unit, "appeared");
        Pools.Npc.OnSpawned += Heed;
        Pools.Car.OnSpawned += unit => Note(unit, "appeared");
        Pools.Npc.OnReleased += unit => Note(unit, "vanished");
        Pools.Car.OnReleased += unit => Note(unit, "vanished");
    }

    protected override void OnFrame()
    {
        var eye = Late.Bound(Camera.Main).Owner.Position;
        _frames++;
        _peopleSeen += Pools.Npc.All.Count(unit => unit.IsActive() && Vector3.Distance(unit.Position, eye) < Neighbourhood);
        foreach (var car in Pools.Car.All.Where(car => car.IsSpawned && car.EnterableCar.HasDriver()))
        {
            _driven++;
            _rolling += car.Car.GetRigidBody().Velocity.Length() > RollingSpeed ? 1 : 0;
        }
    }

    private void Heed(HumanBotUnit person)
    {
        // Pools lend the same people again and again.
        if (_heeded.Add(person.Brain))
        {
            person.Brain.Damaged += () => NoteHarm(person);
        }
    }

    /// <summary>No weapon is drawn here, so any harm comes of a collision, and only a moving car's does harm.</summary>
    private void NoteHarm(HumanBotUnit person)
    {
        var players = Late.Bound(GameManager.Instance).PlayerManager;
        var attacker = person.Brain.LastAttacker;
        var car = attacker?.FindInParents<IEnterableVehicle>();
        var isPlayers = players.IsDriver() && (attacker == players.GetAttacker() || car == players.GetCurrentVehicle());
        var driver = isPlayers ? "the player" : attacker?.FindInParents<ICar>() is not null ? "a computer driver" : null;
        if (driver is not null)
        {
            // Told before the blow takes its effect, so a fatal one has not killed yet.
            var isFatal = person.Brain.Health <= 0;
            RunOverPeople.Add(person);
            Killed += isFatal ? 1 : 0;
            var (feet, outcome) = (person.Position, isFatal ? "killed" : "hurt");
            var where = StreetGrid.IsRoadway(feet.XZ) ? "on the road" : "on the pavement";
            var blow = $"somebody {outcome} by {driver} {where} at ({feet.X:0}, {feet.Z:0}) at {App.Clock.Time:0} s";
            RunOver.Add(blow);
            if (!isPlayers)
            {
                RunOverByTraffic.Add(blow);
            }
        }
    }

    private void Note(Unit unit, string what)
    {
        var (camera, middle) = (Late.Bound(Camera.Main), unit.Position + Vector3.Up);
        var distance = Vector3.Distance(camera.Owner.Position, middle);
        if (IsWatchingPops && distance < CloseBy && camera.Sees(middle)
            && !View.IsViewBlocked(camera.Owner.Position, middle, Layers.ImportantBuildings))
        {
            Pops.Add($"a {unit.Template.UnitCategory} {what} {distance:0} m away at {App.Clock.Time:0} s");
        }
    }
}
