using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    private static Phrase[] Items =>
    [
        new(item_money, "Money", "Dinero"),
        new(item_money_description, "Accepted everywhere in Brightport.", "Se acepta en todo Brightport."),
    ];
}
