/*
 * Holds one audio source, which must be set at construction.
 */
using Brightport.Engine.Audio;

namespace Brightport.Game.Player.Sounds;

public sealed class FpsSfxBindings
{
    public required AudioSource AudioSource { get; init; }
}
