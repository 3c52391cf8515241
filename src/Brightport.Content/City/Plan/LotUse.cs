namespace Brightport.Content.City.Plan;

/// <summary>What stands on a lot.</summary>
public enum LotUse
{
    // The fabric of the districts.
    Shop,
    Courtyard,
    Tower,
    Spire,
    House,
    Hotel,
    Warehouse,
    Containers,
    Pond,
    Green,
    SportsGround,
    CarPark,
    StuntPark,

    // Sites.
    Square,
    Pizzeria,
    Hideout,
    Hospital,
    PoliceStation,
    Prison,
    Depot,
    TaxiRank,
    GunShop,
    CarDealer,
    Villa,
    BeachHouse,
    Garage,
    GangYard,
    Playground,
}
