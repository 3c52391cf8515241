using Brightport.Engine.Audio;
using Brightport.Game.Progression.Memes;

namespace Brightport.Game.World.Effects;

public sealed record SoundInfo(AudioClip Audio)
{
    /// <summary>In seconds.</summary>
    public float Length => Audio.Length;

    /// <summary>The picture that pops up with the sound.</summary>
    public MemeInfo? Meme { get; init; }

    public bool IsVoice { get; init; }
}
