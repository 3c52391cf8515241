using System.Diagnostics.CodeAnalysis;

namespace Brightport.Game.Population.Units;

/// <summary>The pool of one kind of unit. It only grows, and a unit serves only the template that it was made from.</summary>
public sealed class UnitManager<T>
    where T : class, IUnit, new()
{
    /// <summary>A unit that was lent this long ago may not have reached the physics yet, so it is kept clear of by hand.</summary>
    private const float SettlingSeconds = 0.1f;

    private readonly Dictionary<UnitSettings, List<T>> _pool = [];
    private readonly List<T> _all = [];

    /// <summary>The unit is in place already.</summary>
    public event Action<T>? OnSpawned;

    /// <summary>The unit is hidden already.</summary>
    public event Action<T>? OnReleased;

    /// <summary>Lent or not, in the order of their making.</summary>
    public IReadOnlyList<T> All => _all;

    /// <summary>Lends a unit only if its room is free on the spot: see <see cref="Placement"/>.</summary>
    public bool TryPool(UnitSettings settings, Vector3 position, Quaternion rotation, [NotNullWhen(true)] out T? unit)
    {
        var pose = new Pose(position, rotation);
        unit = IsFree(settings, pose) ? Pool(settings, position, rotation) : null;
        return unit is not null;
    }

    /// <summary>
    /// Lends a vehicle that is put this high above the road only if it may be let down there: see
    /// <see cref="Placement.IsFreeToLetDown"/>.
    /// </summary>
    public bool TryLetDown(UnitSettings settings, Vector3 position, Quaternion rotation, float height, [NotNullWhen(true)] out T? unit)
    {
        var pose = new Pose(position, rotation);
        unit = IsFree(settings, pose) && Placement.IsFreeToLetDown(settings.Room, pose, height) ? Pool(settings, position, rotation) : null;
        return unit is not null;
    }

    /// <summary>Nothing stands in the unit's room, nor has one of this pool just been put there.</summary>
    public bool IsFree(UnitSettings settings, Pose pose) => IsFree(settings.Room, pose);

    /// <inheritdoc cref="IsFree(UnitSettings, Pose)"/>
    public bool IsFree(Bounds room, Pose pose)
    {
        if (!Placement.IsFree(room, pose))
        {
            return false;
        }

        foreach (var other in _all)
        {
            if (IsSettlingNear(other, room, pose))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The spot or the nearest free one beside it (see <see cref="Placement.NearestFree"/>), clear of what this pool has just lent too.</summary>
    public Pose? NearestFree(UnitSettings settings, Pose pose) =>
        Placement.NearestFree(settings.Room, pose, unclaimed: spot => !_all.Exists(other => IsSettlingNear(other, settings.Room, spot)));

    /// <summary>Puts a unit on its spot, whatever stands there. Ask <see cref="IsFree(UnitSettings, Pose)"/> first, or use <see cref="TryPool"/>.</summary>
    public T Pool(UnitSettings settings, Vector3 position, Quaternion rotation)
    {
        var unit = UnitsOf(settings).Find(static unit => !unit.IsSpawned);
        if (unit is null)
        {
            unit = Add(settings, App.Stage.Spawn(settings.Template().At(new Pose(position, rotation))));
        }
        else
        {
            unit.Respawn(position, rotation);
        }

        OnSpawned?.Invoke(unit);
        return unit;
    }

    /// <summary>Once for each lending.</summary>
    public void Release(T unit)
    {
        unit.Release();
        OnReleased?.Invoke(unit);
    }

    /// <summary>Takes in an object that is in the scene already. It counts as lent, but no event is raised.</summary>
    public T Add(UnitSettings settings, SceneObject sceneObject)
    {
        var unit = new T();
        unit.Init(sceneObject);
        unit.SetTemplate(settings);
        UnitsOf(settings).Add(unit);
        _all.Add(unit);
        return unit;
    }

    private static bool IsSettlingNear(T other, Bounds room, Pose pose) =>
        other.IsSpawned && other.Lifetime < SettlingSeconds && Placement.Overlaps(other.Template.Room, other.Pose, room, pose);

    private List<T> UnitsOf(UnitSettings settings) => _pool.GetValueOrDefault(settings) ?? (_pool[settings] = []);
}
