/*
 * Words the paid jobs: difficulty, time bonuses, breakdowns, the pizza kitchen from oven to
 * delivery hatch, taxi fares, and the addresses and districts they lead to. The order_ prefix is
 * shared with Feedback, which holds the star grades and the payment label, so look in both when
 * changing how an order is reported.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// place_address shows why slots are numbered: with 12 for {0} and "Mill Lane" for {1} it gives
    /// "12 Mill Lane" in English but "Mill Lane, 12" in Spanish, so callers pass the same order for
    /// both. The kitchen_ready_ rows run from raw to burnt, with "Perfect!" in the middle, and
    /// their Spanish is feminine to agree with "pizza".
    /// </summary>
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
        new(kitchen_title, "Pizza kitchen", "Cocina de pizzas"),
        new(kitchen_entry, "Start a shift", "Empezar el turno"),
        new(kitchen_waiting, "Waiting for an order", "Esperando un pedido"),
        new(kitchen_initial_stage, "Into the oven", "Al horno"),
        new(kitchen_ready_raw, "Raw", "Cruda"),
        new(kitchen_ready_well, "Nearly there", "Casi lista"),
        new(kitchen_ready_perfect, "Perfect!", "¡Perfecta!"),
        new(kitchen_ready_overcooked, "Overdone", "Pasada"),
        new(kitchen_ready_burnt, "Burnt", "Quemada"),
        new(kitchen_packing, "Put the pizza on the packing table", "Lleva la pizza a la mesa de embalaje"),
        new(kitchen_delivering, "Take the box to the delivery hatch", "Lleva la caja a la ventanilla de reparto"),
        new(kitchen_leave, "Back to the kitchen, or the shift ends", "Vuelve a la cocina o se acaba el turno"),
        new(taxi_searching, "Stop beside a waving passenger", "Para junto a un pasajero que te llame"),
        new(taxi_time_over, "Out of time: the passenger got out, unpaid", "Se acabó el tiempo: el pasajero se bajó sin pagar"),
        new(order_time_over, "Out of time: the order is lost", "Se acabó el tiempo: el pedido se ha perdido"),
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
