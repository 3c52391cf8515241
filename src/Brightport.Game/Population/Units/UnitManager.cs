namespace Brightport.Game.Population.Units;

/// <summary>The pool of one kind of unit. It only grows, and a unit serves only the template that it was made from.</summary>
public sealed class UnitManager<T>
    where T : class, IUnit, new()
{
    private readonly Dictionary<UnitSettings, List<T>> _pool = [];
    private readonly List<T> _all = [];

    /// <summary>The unit is in place already.</summary>
    public event Action<T>? OnSpawned;

    /// <summary>The unit is hidden already.</summary>
    public event Action<T>? OnReleased;

    /// <summary>Lent or not, in the order of their making.</summary>
    public IReadOnlyList<T> All => _all;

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

    private List<T> UnitsOf(UnitSettings settings) => _pool.GetValueOrDefault(settings) ?? (_pool[settings] = []);
}
