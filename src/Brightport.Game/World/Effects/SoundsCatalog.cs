/*
 * Wraps a fixed list of sounds, handed out whole or one at a time by random pick; HasSounds tells
 * beforehand whether there is anything to pick.
 */
using Brightport.Engine.Audio;

namespace Brightport.Game.World.Effects;

/// <summary>Sounds to choose from, all equally likely.</summary>
public sealed class SoundsCatalog(IReadOnlyList<SoundInfo> sounds)
{
    public bool HasSounds() => sounds.Count > 0;

    public IReadOnlyList<SoundInfo> GetAllSounds() => sounds;

    public AudioClip GetRandom() => GetRandomSoundInfo().Audio;

    public SoundInfo GetRandomSoundInfo() => App.Random.Pick(sounds);
}
