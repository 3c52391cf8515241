using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    private static Phrase[] Orders =>
    [
        new(order_easy, "Easy", "Fácil"),
        new(order_medium, "Medium", "Media"),
        new(order_hard, "Hard", "Difícil"),
        new(bonus_lightning, "Lightning fast", "Como un rayo"),
        new(bonus_record, "Record time", "Tiempo récord"),
        new(bonus_express, "Express service", "Servicio exprés"),
        new(bonus_swift, "Swift work", "Trabajo ágil"),
        new(bonus_punctual, "In good time", "Con tiempo"),
        new(bonus_close, "Just in time", "Justo a tiempo"),
        new(repair_title, "Broken down", "Vehículo averiado"),
        new(repair_hint, "Repair it to go on working", "Repáralo para seguir trabajando"),
        new(taxi_title, "Taxi", "Taxi"),
        new(taxi_searching, "Stop beside a waving passenger", "Para junto a un pasajero que te llame"),
        new(place_address, "{0} {1}", "{1}, {0}"),
        new(region_downtown, "Downtown", "Centro"),
        new(region_old_town, "Old Town", "Casco antiguo"),
        new(region_suburbs, "Maple Heights", "Altos del Arce"),
        new(region_harbour, "The Docks", "Los Muelles"),
        new(region_park, "Willow Park", "Parque del Sauce"),
        new(region_beach, "Sunny Sands", "Playa del Sol"),
        new(region_mountain, "Mount Bright", "Monte Claro"),
    ];
}
