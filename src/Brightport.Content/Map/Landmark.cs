/*
 * Gathers the city's notable places into rows of name, symbol, colour and positions, which serve
 * both the map's markers and its legend. Of reads them from the plan and copies the positions into
 * lists, so a landmark does not follow later changes to the plan.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Map;

/// <summary>A kind of place that the map always shows, and where it is found.</summary>
internal sealed record Landmark(WordIDs Name, Sprite Symbol, Rgba Color, IReadOnlyList<Vector3> Places)
{
    /// <summary>
    /// The legend shows its rows in the order it is given them, so the order of this array matters.
    /// </summary>
    public static Landmark[] Of(CityPlan plan)
    {
        // Marks the entrance of each site. The params sequence takes a single site, such as the
        // hospital, as well as a whole collection, such as the homes.
        static Landmark At(WordIDs name, Sprite symbol, uint color, params IEnumerable<Site> sites) =>
            new(name, symbol, Rgba.Hex(color), [.. sites.Select(site => site.Entrance.Position)]);

        var sites = plan.Sites;
        var stalls = plan.Places.FoodStands.Select(stand => stand.Stall.Position);
        return
        [
            new(WordIDs.map_square, Icons.Star, Rgba.Hex(0x2E8B7A), [sites.Square.Fountain.Position]),
            At(WordIDs.map_taxi, Icons.Cab, 0xD9950A, sites.TaxiRank),
            At(WordIDs.map_hospital, Icons.FirstAid, 0xDE4840, sites.Hospital),
            At(WordIDs.map_police, Icons.Shield, 0x2F6FD0, sites.PoliceStation),
            At(WordIDs.map_pizzeria, Icons.ChefHat, 0xE2702A, sites.Pizzeria),
            At(WordIDs.map_prison, Icons.Handcuffs, 0x5B6578, sites.Prison),
            At(WordIDs.map_gun_shop, Icons.Handgun, 0x8A4A3A, sites.GunShop),
            At(WordIDs.map_car_dealer, Icons.Car, 0x8552B8, sites.CarDealer),
            new(WordIDs.map_food, Icons.Cutlery, Rgba.Hex(0xD65C93), [.. stalls]),
            At(WordIDs.map_home, Icons.Home, 0x3A9B4F, sites.Homes),
            At(WordIDs.map_garage, Icons.Garage, 0x2B93AE, sites.Garages),
        ];
    }
}
