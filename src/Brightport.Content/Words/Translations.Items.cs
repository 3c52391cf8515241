using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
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
    ];
}
