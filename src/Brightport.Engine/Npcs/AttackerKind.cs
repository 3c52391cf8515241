/*
 * Tells an attacking player from an attacking NPC.
 */
namespace Brightport.Engine.Npcs;

public enum AttackerKind
{
    /// <summary>
    /// Zero, so an unset value reads as the player.
    /// </summary>
    Player,
    Npc,
}
