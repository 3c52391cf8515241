using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    private static Phrase[] ActionStory =>
    [
        new(
            mission_custard_gang,
            "The Custard Gang took the gun shop's range: grab a gun off a bench and see them off",
            "La banda de las Natillas ocupa el campo de tiro: coge un arma del banco y échalos"),
        new(
            mission_old_banger,
            "Blow up the gang's old banger in the sand pit behind the gun shop",
            "Vuela el cacharro de la banda en el foso de arena tras la armería"),
        new(
            mission_borrow_van,
            "Drive the gang's van to the police station and leave it in the free bay",
            "Lleva la furgoneta de la banda a la comisaría y déjala en la plaza libre"),
        new(
            mission_pawn_shop,
            "The gang holds the Friend at the pawn shop till they get their van back: take out his guards",
            "La banda retiene al Amigo en la casa de empeños hasta recuperar su furgoneta: acaba con sus guardias"),
        new(
            mission_pawn_shop_rescue,
            "Fetch the Friend from the back room and drive him to the square in the gang's car",
            "Saca al Amigo de la trastienda y llévalo a la plaza en el coche de la banda"),
        new(
            mission_harbour_dash,
            "Fun run: back at the square, jog through the gates twice round the fountain in time",
            "Carrera popular: en la plaza, pasa por las puertas dos vueltas a la fuente a tiempo"),
    ];
}
