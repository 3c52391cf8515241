using Brightport.Engine.Audio;

namespace Brightport.Game.Player.Sounds;

/// <summary>The takes of each sound that a body makes. No list may be empty.</summary>
public class CharacterSFX
{
    public required IReadOnlyList<AudioClip> WalkSFX { get; init; }

    public required IReadOnlyList<AudioClip> RunSFX { get; init; }

    public required IReadOnlyList<AudioClip> JumpSFX { get; init; }

    public required IReadOnlyList<AudioClip> LandSFX { get; init; }

    public required IReadOnlyList<AudioClip> SlideSFX { get; init; }

    public required IReadOnlyList<AudioClip> DeathSFX { get; init; }

    public required IReadOnlyList<AudioClip> DamagedSFX { get; init; }
}

public sealed class PlayerSFX : CharacterSFX;
