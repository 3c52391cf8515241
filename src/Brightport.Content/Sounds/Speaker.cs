/*
 * Gives each voice a fixed set of clips, made up front by babbling every mood at that voice's
 * pitch, for Says to look up.
 */
using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;

namespace Brightport.Content.Sounds;

/// <summary>One person's voice, with a few takes of every mood.</summary>
public sealed class Speaker
{
    private const int TakeCount = 3;
    private const float Peak = 0.55f;

    private readonly Dictionary<Mood, AudioClip[]> _takes;

    /// <summary>
    /// Takes are numbered 0 to 2 for the babble, but clip names count from 1, as in "deep voice,
    /// Happy 1".
    /// </summary>
    private Speaker(string name, float pitch) => _takes = Enum.GetValues<Mood>().ToDictionary(
        mood => mood,
        mood => Clips.Takes(TakeCount, $"{name} voice, {mood}", Babble.SecondsOf(mood), Peak, take =>
            Babble.Say(mood, pitch, take)));

    public static Speaker Deep { get; } = new("deep", 95f);

    public static Speaker Low { get; } = new("low", 130f);

    public static Speaker High { get; } = new("high", 205f);

    public static Speaker Bright { get; } = new("bright", 265f);

    /// <summary>
    /// Must stay below the four speakers: static initialisers run in textual order, and higher up
    /// it would collect nulls.
    /// </summary>
    public static IReadOnlyList<Speaker> All { get; } = [Deep, Low, High, Bright];

    public IReadOnlyList<AudioClip> Says(Mood mood) => _takes[mood];
}
