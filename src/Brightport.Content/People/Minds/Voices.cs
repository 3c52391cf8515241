using Brightport.Content.Sounds;
using Brightport.Game.Core.Events;
using Brightport.Game.Population.Catalogs;
using Brightport.Game.Population.Npcs;
using Brightport.Game.World.Effects;

namespace Brightport.Content.People.Minds;

/// <summary>Who has which voice, and what they use it for.</summary>
public static class Voices
{
    private const int ExplainEmote = 1;
    private const int GreetEmote = 2;

    public static Speaker Of(Look look) => (look.FaceType, look.Build) switch
    {
        (FaceType.Girl, Build.Slim) => Speaker.Bright,
        (FaceType.Girl, _) => Speaker.High,
        (_, Build.Stout) => Speaker.Deep,
        _ => Speaker.Low,
    };

    internal static ReactionsSettings Reactions(Speaker speaker, Temper temper, MemeInfoEvent memes) => new()
    {
        MemeSoundEvent = memes,
        HitSounds = new([.. speaker.Says(Mood.Hurt).Select(clip => new SoundInfo(clip))]),
        FleeSounds = Lines(speaker, Mood.Scared),
        SuccessSounds = Lines(speaker, Mood.Happy),
        FailSounds = Lines(speaker, Mood.Angry),
        DetectSounds = temper switch
        {
            Temper.Friendly => Lines(speaker, Mood.Chatty, Mood.Asking, Mood.Happy),
            Temper.Gruff => Lines(speaker, Mood.Angry),
            _ => new([]),
        },

        // An emote would stop a fighter in the middle of a chase.
        DetectionEmotionsIds = temper == Temper.Friendly ? [ExplainEmote, GreetEmote] : [],
        HitReactionChance = 0.5f,
        FleeReactionChance = 0.8f,
        DetectReactionChance = 0.35f,
    };

    private static SoundsCatalog Lines(Speaker speaker, params Mood[] moods) =>
        new([.. moods.SelectMany(speaker.Says).Select(clip => new SoundInfo(clip) { IsVoice = true })]);
}
