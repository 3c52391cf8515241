/*
 * Gives the story missions their on-screen instructions, each row pairing a mission's WordIDs
 * member with its English and then its Spanish text.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// Keys, lap counts and places are plain text here, with no slots to fill: a change to the F
    /// key or to the two laps of the fountain must be made by hand in both languages.
    /// </summary>
    private static Phrase[] ActionStory =>
    [
        new(
            mission_custard_gang,
            "Custard Gang on the gun range! Grab a gun, fire with Left click",
            "¡La banda Natillas en el campo de tiro! Coge un arma y dispara (Clic izq.)"),
        new(mission_old_banger, "Blow up the gang's car behind the shop", "Vuela su cacharro detrás de la armería"),
        new(mission_borrow_van, "Leave their van at the police station (F)", "Deja su furgoneta en la comisaría (F)"),
        new(mission_harbour_dash, "Final test! Two laps of the fountain, go!", "¡Examen final! Dos vueltas a la fuente"),
        new(
            mission_pawn_shop,
            "They've got the Friend! Take out his guards at the pawn shop",
            "¡Tienen al Amigo! Acaba con sus guardias en la casa de empeños"),
        new(
            mission_pawn_shop_rescue,
            "Drive the Friend to the square in the gang's car",
            "Lleva al Amigo a la plaza en el coche de la banda"),
    ];
}
