namespace Brightport.Game.Population;

public enum UnitType
{
    Civilian,
    Police,
    Prisoner,
}

public enum UnitCategory
{
    Human,
    Car,
}

/// <summary>One kind of person or car that can be spawned.</summary>
public sealed class UnitSettings
{
    public required int ID { get; init; }

    public required Func<SceneObject> Template { get; set; }

    public UnitType UnitType { get; init; }

    public required UnitCategory UnitCategory { get; init; }

    /// <summary>The box that it fills in its own space, which must be free where it is put: see <see cref="Placement"/>.</summary>
    public required Bounds Room { get; init; }

    /// <summary>
    /// What it looks like: templates that are given the same object look the same, whatever their people do. With none,
    /// a template looks like nothing but itself.
    /// </summary>
    public object? Look { get; init; }

    /// <summary>Whether somebody made from this template would be the twin of one made from <paramref name="other"/>.</summary>
    public bool LooksLike(UnitSettings other) => ReferenceEquals(Look ?? this, other.Look ?? other);

    public bool NeedOptimization => UnitType is not (UnitType.Police or UnitType.Prisoner);

    public void SetTemplate(Func<SceneObject> template) => Template = template;
}
