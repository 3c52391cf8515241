/*
 * Words the bounty hunter job: the calls that come in, the groups of runaways to catch and the
 * grounds where they may be. Calls, groups and grounds are separate rows with no slots, so each
 * has to make sense by itself, whichever of the others it is shown with.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// hunter_accept shares its Spanish, "Aceptar", with ambulance_accept but not its English, so
    /// the two Ids cannot be merged. The ground_ rows are place names, translated by sense rather
    /// than word for word, as "Bowling Green" becomes "Campo de petanca".
    /// </summary>
    private static Phrase[] Hunter =>
    [
        new(hunter_title, "Bounty hunter", "Cazarrecompensas"),
        new(hunter_waiting, "Waiting for a call from the station", "Esperando una llamada de comisaría"),
        new(hunter_accept, "Take it", "Aceptar"),
        new(hunter_call_escape, "Escaped convicts sighted", "Han visto a unos presos fugados"),
        new(hunter_call_jailbreak, "Jailbreak: bring them in", "Fuga de la cárcel: atrápalos"),
        new(hunter_call_fugitives, "Fugitives on the loose", "Fugitivos sueltos"),
        new(hunter_group_pair, "A pair of runaways", "Una pareja de fugados"),
        new(hunter_group_gang, "A cell-block gang", "Una banda del módulo"),
        new(hunter_group_crew, "The tunnel crew", "Los del túnel"),
        new(ground_bowling_green, "Bowling Green", "Campo de petanca"),
        new(ground_football_pitch, "Football Pitch", "Campo de fútbol"),
        new(ground_beach_car_park, "Beach Car Park", "Aparcamiento de la playa"),
        new(ground_bathing_beach, "Bathing Beach", "Playa de los Baños"),
        new(ground_west_sands, "West Sands", "Arenal del Oeste"),
        new(ground_lifeguard_beach, "Lifeguard Beach", "Playa del Socorrista"),
        new(ground_east_sands, "East Sands", "Arenal del Este"),
        new(ground_south_common, "South Common", "Prado del Sur"),
        new(ground_lighthouse_common, "Lighthouse Common", "Prado del Faro"),
        new(ground_north_common, "North Common", "Prado del Norte"),
        new(ground_south_quay, "South Quay", "Muelle Sur"),
        new(ground_north_quay, "North Quay", "Muelle Norte"),
    ];
}
