/*
 * English and Spanish texts for landing in prison or hospital and for settling the fee that
 * follows, which reach the lexicon when Translations.All spreads this table.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// Bail and hospital bill have their own titles and buttons, while the fee_ texts name neither
    /// and so suit both. The debt text promises a rule: leave now, owe the rest, repay from later
    /// earnings. Reword it if that rule changes.
    /// </summary>
    private static Phrase[] Police =>
    [
        new(prison_title, "Behind bars", "Entre rejas"),
        new(
            prison_text,
            "The sergeant is ready to forget the whole thing, for a price.",
            "El sargento está dispuesto a olvidarlo todo, por un precio."),
        new(prison_pay, "Pay the bail", "Pagar la fianza"),
        new(hospital_title, "Patched up", "Como nuevo"),
        new(
            hospital_text,
            "The doctors have put everything back. Only the bill is left.",
            "Los médicos lo han puesto todo en su sitio. Solo queda la factura."),
        new(hospital_pay, "Pay the bill", "Pagar la factura"),
        new(fee_watch_advert, "Watch an advert", "Ver un anuncio"),
        new(fee_your_money, "Your money", "Tu dinero"),
        new(
            fee_debt,
            "Short of it? You go all the same, and owe the rest: what you earn next pays it off.",
            "¿No te llega? Sales igual y debes el resto: lo que ganes después lo paga."),
    ];
}
