/*
 * Hands SFXManager the clip lists that it picks takes from.
 */
namespace Brightport.Game.Player.Sounds;

public sealed class FpsSfxManagerData
{
    public required PlayerSFX PlayerSfx { get; init; }
}
