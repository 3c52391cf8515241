using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;

namespace Brightport.Content.Sounds;

/// <summary>The voices of the story's two characters, looped for as long as a line of theirs is up.</summary>
public static class StoryVoices
{
    private const float Seconds = 2.6f;
    private const float Peak = 0.5f;
    private const float Breath = 0.25f;

    /// <summary>A quick, bright chatter that rises at the end.</summary>
    public static AudioClip Trainer { get; } = Voice("Trainer voice", 240f, Mood.Chatty, Mood.Happy);

    /// <summary>Slower and lower, with a question in it.</summary>
    public static AudioClip Friend { get; } = Voice("Friend voice", 125f, Mood.Chatty, Mood.Asking);

    /// <summary>Two phrases, one after the other with a breath between, faded at both ends so that the loop joins quietly.</summary>
    private static AudioClip Voice(string name, float pitch, Mood first, Mood second) => Clips.Once(name, Seconds, Peak, () =>
    {
        var speech = new Signal(Seconds);
        speech.Add(Babble.Say(first, pitch, seed: 1), 0f, 1f);
        speech.Add(Babble.Say(second, pitch, seed: 2), Babble.SecondsOf(first) + Breath, 1f);
        return speech;
    });
}
