using Brightport.Content.Memes;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Game.Core.Events;
using Brightport.Game.Population.Catalogs;
using Brightport.Game.Population.Npcs;
using Brightport.Game.Progression.Memes;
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

    public static ReactionsSettings Reactions(Speaker speaker, Temper temper, MemeInfoEvent memes) => new()
    {
        MemeSoundEvent = memes,
        HitSounds = Lines(speaker, Mood.Hurt),
        FleeSounds = Lines(speaker, Mood.Scared),
        SuccessSounds = Lines(speaker, Mood.Happy),
        FailSounds = Lines(speaker, Mood.Angry),
        // A greeting brings no picture: the unimpressed cat popped up over a friendly hello. A gruff look is that cat.
        DetectSounds = temper switch
        {
            Temper.Friendly => Lines(speaker, Mood.Chatty, Mood.Asking, Mood.Happy),
            Temper.Gruff => Lines(speaker, MemePictures.Unimpressed, Mood.Angry),
            _ => new([]),
        },

        // An emote would stop a fighter in the middle of a chase.
        DetectionEmotionsIds = temper == Temper.Friendly ? [ExplainEmote, GreetEmote] : [],
        HitReactionChance = 0.5f,
        FleeReactionChance = 0.8f,
        DetectReactionChance = 0.35f,
    };

    private static SoundsCatalog Lines(Speaker speaker, params Mood[] moods) => Lines(speaker, picture: null, moods);

    /// <summary>The lines of those moods, each with the mood's own picture unless another is given.</summary>
    private static SoundsCatalog Lines(Speaker speaker, MemeInfo? picture, params Mood[] moods) =>
        new([.. moods.SelectMany(mood => speaker.Says(mood).Select((clip, take) => Line(clip, mood, take, picture ?? PictureOf(mood))))]);

    /// <summary>Only the first take of a mood brings a picture, which keeps pictures a surprise.</summary>
    private static SoundInfo Line(AudioClip clip, Mood mood, int take, MemeInfo? picture) =>
        new(clip) { IsVoice = mood != Mood.Hurt, Meme = take == 0 ? picture : null };

    private static MemeInfo? PictureOf(Mood mood) => mood switch
    {
        Mood.Scared => MemePictures.Shocked,
        Mood.Angry => MemePictures.Angry,
        Mood.Hurt => MemePictures.Tearful,
        _ => null,
    };
}
