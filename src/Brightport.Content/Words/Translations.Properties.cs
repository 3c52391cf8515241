/*
 * English and Spanish texts for things met around town: property for sale, snacks, the job list,
 * the captions of the map arrow and small uses such as the radio or the washing machine. The table
 * is a property that builds its array on each read. It is read through Translations.All, from
 * where AddTo hands the phrases to the lexicon.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// Each entry gives the ID, then the English, then the Spanish. Numbered placeholders must
    /// survive translation: with "Taxista" for {0}, the Spanish of jobs_marked reads "Taxista:
    /// marcado en tu mapa. Sigue la flecha". A language may move {0} and {1} about, but an index
    /// with no value to fill it makes .NET formatting throw. The advert button has the same words
    /// as fee_watch_advert in the Police table under another ID, so rewording one leaves the other
    /// as it was.
    /// </summary>
    private static Phrase[] Properties =>
    [
        new(overview_next, "Next view", "Otra vista"),
        new(overview_stop, "End the tour", "Terminar la visita"),
        new(shop_buy, "Buy", "Comprar"),
        new(shop_watch_advert, "Watch an advert", "Ver un anuncio"),
        new(shop_with_advert, "with an advert", "con un anuncio"),
        new(shop_owned, "Yours already", "Ya es tuyo"),
        new(shop_for_sale, "FOR SALE", "SE VENDE"),
        new(property_overview, "Look around", "Echar un vistazo"),
        new(food_title, "Snacks", "Tentempiés"),
        new(food_burger, "Burger", "Hamburguesa"),
        new(food_hot_dog, "Hot dog", "Perrito caliente"),
        new(food_ice_cream, "Ice cream", "Helado"),
        new(food_lemonade, "Lemonade", "Limonada"),
        new(jobs_title, "Jobs in town", "Trabajos aquí"),
        new(jobs_hint, "Pick one and the map marks where it starts.", "Elige uno y el mapa marcará dónde empieza."),
        new(jobs_taxi, "Taxi driver", "Taxista"),
        new(jobs_ambulance, "Ambulance driver", "Conductor de ambulancia"),
        new(jobs_police, "Bounty hunter", "Cazarrecompensas"),
        new(jobs_kitchen, "Pizza cook", "Pizzero"),
        new(jobs_marked, "{0}: marked on your map. Follow the arrow", "{0}: marcado en tu mapa. Sigue la flecha"),
        new(arrow_caption, "{0} · {1}", "{0} · {1}"),
        new(arrow_mark, "Your mark", "Tu marca"),
        new(arrow_drop_off, "Drop-off", "Destino"),
        new(arrow_patient, "Patient", "Paciente"),
        new(arrow_hospital, "Hospital", "Hospital"),
        new(arrow_search_zone, "Search zone", "Zona de búsqueda"),
        new(arrow_card, "Hidden card", "Carta escondida"),
        new(arrow_checkpoint, "Checkpoint", "Punto de control"),
        new(first_aid_use, "Patch up", "Curarse"),
        new(home_shed_locked, "Locked. Only the owner has the key.", "Cerrado. Solo el dueño tiene la llave."),
        new(radio_switch, "Radio on or off", "Encender o apagar la radio"),
        new(shop_sold, "SOLD", "VENDIDO"),
        new(laundry_start, "Run a wash", "Poner una lavadora"),
    ];
}
