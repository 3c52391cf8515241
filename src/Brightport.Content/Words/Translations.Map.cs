/*
 * Labels the map: its title and controls first, then the names for the kinds of place and the
 * marks shown on it.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// map_hint describes one click that both sets and clears the mark, so it must change with that
    /// behaviour. Place labels name a kind, not one place: map_home stands for any dwelling, while
    /// item_beach_house and item_villa name the homes themselves.
    /// </summary>
    private static Phrase[] Map =>
    [
        new(map_title, "Map", "Mapa"),
        new(map_pan, "Move", "Mover"),
        new(map_mark, "Mark the middle", "Marcar el centro"),
        new(map_hint, "Drag to move. Click to set a mark, and again to clear it.",
            "Arrastra para mover. Pulsa para poner o quitar una marca."),
        new(map_hospital, "Hospital", "Hospital"),
        new(map_police, "Police station", "Comisaría"),
        new(map_prison, "Prison", "Prisión"),
        new(map_taxi, "Taxi rank", "Parada de taxis"),
        new(map_pizzeria, "Pizzeria", "Pizzería"),
        new(map_gun_shop, "Gun shop", "Armería"),
        new(map_car_dealer, "Car dealer", "Concesionario"),
        new(map_food, "Food stand", "Puesto de comida"),
        new(map_home, "Home", "Vivienda"),
        new(map_garage, "Garage", "Garaje"),
        new(map_square, "Town square", "Plaza mayor"),
        new(map_goal, "Goal", "Objetivo"),
        new(map_search_area, "Search area", "Zona de búsqueda"),
        new(map_your_mark, "Your mark", "Tu marca"),
    ];
}
