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

    public bool NeedOptimization => UnitType is not (UnitType.Police or UnitType.Prisoner);

    public void SetTemplate(Func<SceneObject> template) => Template = template;
}
