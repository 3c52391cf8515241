/*
 * Labels the controls, the prompts for things within reach, the inventory and the state of a
 * police chase, in words short enough to stand beside a key or an object.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// One English word may need two Ids: "Move" is "Moverse" here, for walking, but "Mover" in
    /// map_pan, for dragging the map. Only prompt_take has a slot, for the name of the thing:
    /// "Take: Pistol".
    /// </summary>
    private static Phrase[] Hud =>
    [
        new(hint_move, "Move", "Moverse"),
        new(hint_look, "Look", "Mirar"),
        new(hint_jump, "Jump", "Saltar"),
        new(hint_crouch, "Crouch, slide", "Agacharse, deslizarse"),
        new(hint_drive, "Drive", "Conducir"),
        new(hint_hand_brake, "Hand brake", "Freno de mano"),
        new(hint_boost, "Boost", "Turbo"),
        new(hint_get_out, "Get out", "Bajar"),
        new(no_way_out, "No room to get out here: drive on a little", "No hay sitio para bajar aquí: avanza un poco"),
        new(wanted_arrest, "Being arrested!", "¡Te están deteniendo!"),
        new(wanted_escaping, "Losing the police", "Dando esquinazo"),
        new(prompt_use, "Use", "Usar"),
        new(prompt_grab, "Grab", "Agarrar"),
        new(prompt_take, "Take: {0}", "Recoger: {0}"),
        new(prompt_open, "Open", "Abrir"),
        new(prompt_close, "Close", "Cerrar"),
        new(prompt_enter, "Get in", "Subir"),
        new(prompt_throw, "Throw", "Lanzar"),
        new(inventory_title, "Inventory", "Inventario"),
        new(inventory_hint, "Choose a weapon to take it in hand.", "Elige un arma para empuñarla."),
    ];
}
