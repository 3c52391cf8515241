using Brightport.Content;
using Brightport.Content.City.Plan;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Population;
using Brightport.Game.Population.Units;
using Brightport.Game.Vehicles;

namespace Brightport.Playtest.Plays.Soundness;

/// <summary>
/// What must hold of the world whatever the player does: every number finite, everybody above the ground, and every
/// person and car that the pools have lent either handed back or still in play near the player.
/// </summary>
public sealed class Inspection
{
    /// <summary>Below the ground there by more than this, a body has fallen through it.</summary>
    private const float GroundTolerance = 2f;

    /// <summary>Lent units further off than this are out of every lender's reach.</summary>
    public const float LendingReach = 400f;

    /// <summary>Game seconds that a lent unit may stay out of reach before it counts as lost.</summary>
    public const float LostAfter = 120f;

    private readonly Dictionary<IUnit, float> _lastInReach = [];
    private HashSet<UnitSettings>? _storys;

    /// <summary>The game that the notes above are of. What is noted of an earlier game is let go, and its runtime with it.</summary>
    private GameManager? _game;

    private static GameManager Manager => Late.Bound(GameManager.Instance);

    /// <summary>The most units that each pool has made; a pool that leaks keeps making more.</summary>
    public (int People, int Actors, int Cars) Made
    {
        get
        {
            var pools = Manager.SpawnManager;
            return (pools.Npc.All.Count, pools.Actor.All.Count, pools.Car.All.Count);
        }
    }

    /// <summary>How many each pool has lent, and how many of them are out of reach.</summary>
    public string Lent()
    {
        var player = Manager.PlayerManager.GetMovingTransform().Position;
        string Of<T>(UnitManager<T> pool)
            where T : class, IUnit, new()
        {
            var lent = pool.All.Where(unit => unit.IsSpawned).ToList();
            return $"{lent.Count} ({lent.Count(unit => Vector3.Distance(unit.Position.Flat, player.Flat) >= LendingReach)} out of reach)";
        }

        var pools = Manager.SpawnManager;
        return $"people {Of(pools.Npc)}, seated {Of(pools.Actor)}, cars {Of(pools.Car)}";
    }

    /// <summary>The first thing that is wrong, or null.</summary>
    public string? Fault()
    {
        if (_game != GameManager.Instance)
        {
            (_game, _storys) = (GameManager.Instance, null);
            _lastInReach.Clear();
        }

        if (GameManager.Instance is null || App.Stage.SceneName != SceneNames.Gameplay)
        {
            return null;
        }

        return PlayerFault() ?? BodiesFault() ?? CarsFault() ?? PoolFault(Manager.SpawnManager.Npc, "person")
            ?? PoolFault(Manager.SpawnManager.Actor, "seated person") ?? PoolFault(Manager.SpawnManager.Car, "car");
    }

    private static string? PlayerFault()
    {
        var player = Manager.PlayerManager;
        var body = player.GetPlayerController().Owner;
        var camera = player.GetCameraTransform();
        if (!IsFinite(body.Position) || !IsFinite(camera.Position) || !IsFinite(camera.Rotation))
        {
            return $"the player stands at {body.Position}, the camera at {camera.Pose}";
        }

        var health = player.GetPlayerController().HealthManager;
        if (health.Health < 0 || health.Health > health.MaxHealth)
        {
            return $"the player's health is {health.Health} of {health.MaxHealth}";
        }

        return player.IsDriver() ? null : UnderGround(body.Position + Vector3.Down * 1f, "the player");
    }

    private static string? BodiesFault()
    {
        foreach (var body in App.Stage.FindAll<Body>())
        {
            if (body.Owner.IsActive && (!IsFinite(body.Position) || !IsFinite(body.Velocity) || !IsFinite(body.AngularVelocity)))
            {
                return $"{body.Owner.Path} moves at {body.Velocity}, turning at {body.AngularVelocity}, from {body.Position}";
            }
        }

        return null;
    }

    private static string? CarsFault()
    {
        foreach (var car in App.Stage.FindAll<ICar>())
        {
            var owner = car.GetTransform();
            if (owner.IsActive && UnderGround(car.GetRigidBody().Position, owner.Path) is { } fault)
            {
                return fault;
            }
        }

        return null;
    }

    private string? PoolFault<T>(UnitManager<T> pool, string kind)
        where T : class, IUnit, new()
    {
        // Where the body is, or the car that it drives: what the lenders go by.
        var (now, player) = (App.Clock.Time, Manager.PlayerManager.GetMovingTransform().Position);
        foreach (var unit in pool.All)
        {
            var lent = (Unit)(object)unit;
            var unitObject = lent.Transform;
            if (unitObject.IsDestroyed)
            {
                return $"a pooled {kind}, {unit.Template.ID}, was destroyed";
            }

            if (!unit.IsSpawned)
            {
                _lastInReach.Remove(unit);
                if (unitObject.IsActive)
                {
                    return $"a {kind} handed back to the pool, {unitObject.Path}, is still about at {unit.Position}";
                }

                continue;
            }

            if (!IsFinite(unit.Position))
            {
                return $"a {kind}, {unitObject.Path}, stands at {unit.Position}";
            }

            if (unitObject.IsActive && UnderGround(unit.Position, $"a {kind}, {unitObject.Path},") is { } under)
            {
                return under;
            }

            if (Vector3.Distance(unit.Position.Flat, player.Flat) < LendingReach || StorysOwn().Contains(unit.Template)
                || !_lastInReach.TryGetValue(unit, out var seen))
            {
                _lastInReach[unit] = now;
            }
            else if (now - seen > LostAfter)
            {
                return $"a {kind}, {unitObject.Path} ({unit.Template.ID}), has been lent {lent.Lifetime:0} s and left " +
                    $"{Vector3.Distance(unit.Position, player):0} m away for {now - seen:0} s";
            }
        }

        return null;
    }

    /// <summary>
    /// The people and cars that the story casts: its characters and its missions' own. The story keeps them for as long as
    /// it needs them, wherever the player is; the street's people and cars must come back.
    /// </summary>
    private HashSet<UnitSettings> StorysOwn()
    {
        if (_storys is null)
        {
            var story = Manager.MissionsManager.GetData();
            _storys = [.. story.Characters.SelectMany(character => new[] { character.Npc, character.Actor })];
            HashSet<object> seen = [];
            foreach (var mission in story.Missions)
            {
                Collect(mission, _storys, seen);
            }
        }

        return _storys;
    }

    /// <summary>Every template that a mission's settings name, however deep.</summary>
    private static void Collect(object? settings, HashSet<UnitSettings> templates, HashSet<object> seen)
    {
        switch (settings)
        {
            case null or string or Delegate or SceneObject or Component:
                return;
            case UnitSettings template:
                templates.Add(template);
                return;
            case System.Collections.IEnumerable items:
                foreach (var item in items)
                {
                    Collect(item, templates, seen);
                }

                return;
        }

        var type = settings.GetType();
        if (type.IsValueType || type.Namespace?.StartsWith("Brightport", StringComparison.Ordinal) != true || !seen.Add(settings))
        {
            return;
        }

        foreach (var property in type.GetProperties(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length == 0 && property.CanRead)
            {
                Collect(property.GetValue(settings), templates, seen);
            }
        }
    }

    private static string? UnderGround(Vector3 point, string who)
    {
        var ground = CityPlan.Shared.Island.HeightAt(point.XZ);
        return point.Y < ground - GroundTolerance ? $"{who} is under the ground at {point}, where it is {ground:0.0} high" : null;
    }

    private static bool IsFinite(Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    private static bool IsFinite(Quaternion rotation) =>
        float.IsFinite(rotation.X) && float.IsFinite(rotation.Y) && float.IsFinite(rotation.Z) && float.IsFinite(rotation.W);
}
