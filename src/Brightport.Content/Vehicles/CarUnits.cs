using Brightport.Game.Population;
using Brightport.Game.Population.Units;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>The vehicles as things to spawn. The numbers go into saved garages: never change or reuse one.</summary>
public static class CarUnits
{
    public static UnitSettings Saloon { get; } = Of(1001, CarModels.Saloon);

    public static UnitSettings Hatchback { get; } = Of(1002, CarModels.Hatchback);

    public static UnitSettings Pickup { get; } = Of(1003, CarModels.Pickup);

    public static UnitSettings Van { get; } = Of(1004, CarModels.Van);

    public static UnitSettings Sports { get; } = Of(1005, CarModels.Sports);

    public static UnitSettings Taxi { get; } = Of(1006, CarModels.Taxi);

    public static UnitSettings Police { get; } = Of(1007, CarModels.Police, UnitType.Police);

    public static UnitSettings Ambulance { get; } = Of(1008, CarModels.Ambulance);

    public static UnitSettings Bike { get; } = Of(1009, CarModels.Bike);

    /// <summary>A kind that is listed twice is met twice as often.</summary>
    public static VehiclesCatalog Traffic { get; } =
        new() { List = [Saloon, Saloon, Hatchback, Hatchback, Pickup, Van, Sports, Taxi] };

    public static VehiclesCatalog All { get; } =
        new() { List = [Saloon, Hatchback, Pickup, Van, Sports, Taxi, Police, Ambulance, Bike] };

    /// <summary>Each car carries its own settings, by which a garage knows what it is given.</summary>
    private static UnitSettings Of(int id, CarModel model, UnitType type = UnitType.Civilian)
    {
        var settings = new UnitSettings
        {
            ID = id,
            Template = Bare,
            UnitType = type,
            UnitCategory = UnitCategory.Car,
            Room = CarBody.Room(model.Shape),
        };
        settings.SetTemplate(() => Bare().With(new UnitData { Settings = settings }));
        return settings;

        SceneObject Bare() => CarTemplate.Create(model);
    }
}
