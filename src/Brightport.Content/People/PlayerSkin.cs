/*
 * Builds the player's body and first-person arm from the same Looks.Player, on demand, so their
 * colours agree.
 */
using Brightport.Content.Weapons;
using Brightport.Game.Player;

namespace Brightport.Content.People;

internal static class PlayerSkin
{
    public static Skin Default { get; } = new()
    {
        ID = "default",
        Actor = () => Human.Actor(Looks.Player),
        Arm = () => FirstPersonArm.Create(Rgba.Hex(Looks.Player.Skin), Rgba.Hex(Looks.Player.Top.Color)),
    };
}
