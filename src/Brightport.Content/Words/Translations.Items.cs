/*
 * Names and describes what the player can own or carry: money, weapons, ammunition, homes and
 * cars. Each thing takes two neighbouring rows, its name under item_ and its text under the same
 * Id with _description added. Phrase.ToWord passes on the Id's name as well as its number, so
 * renaming a WordIDs member changes the word's name too, and a pair should be renamed together.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// Figures in the descriptions are plain text and do not follow the weapons' settings: twelve
    /// pistol rounds, thirty rifle rounds in three seconds (ten a second) and the grenade's
    /// three-second delay must be edited by hand in both languages when the weapon changes. The
    /// same goes for the garage that both homes promise. An ammunition Id is not always the
    /// weapon's Id plus _ammo: item_rocket_launcher goes with item_rocket_ammo. Grenades and
    /// shurikens are their own ammunition, so those rows say "Spare" to differ from the weapon's
    /// name.
    /// </summary>
    private static Phrase[] Items =>
    [
        new(item_money, "Money", "Dinero"),
        new(item_money_description, "Accepted everywhere in Brightport.", "Se acepta en todo Brightport."),
        new(item_fists, "Fists", "Puños"),
        new(item_fists_description, "Always loaded.", "Siempre cargados."),
        new(item_bat, "Baseball bat", "Bate de béisbol"),
        new(item_bat_description, "Sends anything out of the park.", "Saca cualquier cosa del estadio."),
        new(item_pistol, "Pistol", "Pistola"),
        new(item_pistol_description, "Twelve rounds, and true at any range.", "Doce balas, certera a cualquier distancia."),
        new(item_rifle, "Rifle", "Fusil"),
        new(item_rifle_description, "Thirty rounds in three seconds.", "Treinta balas en tres segundos."),
        new(item_grenade, "Grenade", "Granada"),
        new(item_grenade_description, "Goes off three seconds after the throw.", "Estalla tres segundos después de lanzarla."),
        new(item_rocket_launcher, "Rocket launcher", "Lanzacohetes"),
        new(item_rocket_launcher_description, "Mind the blast at close range.", "Cuidado con la explosión de cerca."),
        new(item_shuriken, "Shuriken", "Shuriken"),
        new(item_shuriken_description, "Quick, quiet, and stays where it lands.", "Rápido, silencioso y se queda donde se clava."),
        new(item_pistol_ammo, "Pistol rounds", "Balas de pistola"),
        new(item_pistol_ammo_description, "Ammunition for the pistol.", "Munición para la pistola."),
        new(item_rifle_ammo, "Rifle rounds", "Balas de fusil"),
        new(item_rifle_ammo_description, "Ammunition for the rifle.", "Munición para el fusil."),
        new(item_grenade_ammo, "Spare grenades", "Más granadas"),
        new(item_grenade_ammo_description, "Keep them dry.", "Guárdalas en un lugar seco."),
        new(item_rocket_ammo, "Rockets", "Cohetes"),
        new(item_rocket_ammo_description, "Ammunition for the rocket launcher.", "Munición para el lanzacohetes."),
        new(item_shuriken_ammo, "Spare shurikens", "Más shurikens"),
        new(item_shuriken_ammo_description, "Freshly sharpened.", "Recién afilados."),
        new(item_beach_house, "Beach House", "Casa de la playa"),
        new(item_beach_house_description,
            "Two floors of sea breeze, a pool and a roof terrace. The garage next door comes with it.",
            "Dos plantas de brisa marina, piscina y azotea. Con el garaje de al lado."),
        new(item_villa, "Hillside Villa", "Villa de la colina"),
        new(item_villa_description,
            "A turret, a balcony and a garden hedge that the neighbours envy. The garage next door comes with it.",
            "Un torreón, un balcón y un seto que envidian los vecinos. Con el garaje de al lado."),
        new(item_sports_car, "Sports car", "Deportivo"),
        new(item_sports_car_description, "Low, loud and quick off the lights.", "Bajo, ruidoso y rápido en los semáforos."),
        new(item_pickup, "Pickup truck", "Camioneta"),
        new(item_pickup_description, "Carries anything, and shrugs off the kerb.", "Lo carga todo y no teme a los bordillos."),
    ];
}
