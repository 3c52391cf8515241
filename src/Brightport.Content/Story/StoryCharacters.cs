using Brightport.Content.City.Assembly;
using Brightport.Content.People.Shape;
using Brightport.Content.People;
using Brightport.Content.People.Minds;
using Brightport.Content.Sounds;
using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Population;
using Brightport.Game.Population.Catalogs;
using Brightport.Game.Story.Characters;
using static Brightport.Content.People.BottomStyle;
using static Brightport.Content.People.Dyes;
using static Brightport.Content.People.HairStyle;
using static Brightport.Content.People.HatStyle;
using static Brightport.Content.People.TopStyle;

namespace Brightport.Content.Story;

/// <summary>The two people whom the story keeps coming back to, with looks and voices that nobody else in town has.</summary>
internal static class StoryCharacters
{
    private const float VoiceSeconds = 2.6f;
    private const float VoicePeak = 0.5f;

    /// <summary>In a red tracksuit, with a headband and a whistle's worth of bounce.</summary>
    public static Look TrainerLook { get; } =
        new(FaceType.Girl, Brown, new(Ponytail, Raven), new(Hoodie, Red, White), new(Trousers, Red))
        {
            Build = Build.Slim,
            Hat = new(Headband, White),
            Shoes = White,
            Features = new Features(Mouth.Grin),
        };

    /// <summary>Easy-going, in dungarees, with a cap on backwards and paint on his hands.</summary>
    public static Look FriendLook { get; } =
        new(FaceType.Guy, Fair, new(Curls, Ginger), new(Dungarees, Sky, Yellow), new(Trousers, Sky))
        {
            Hat = new(Cap, Orange),
            Extras = Extras.Backpack,
            Features = new Features(Mouth.Smile, Rosy: true),
        };

    /// <summary>A quick, bright chatter that rises at the end of each phrase.</summary>
    public static AudioClip TrainerVoice { get; } = Voice("Trainer voice", 240f, Mood.Chatty, Mood.Happy);

    /// <summary>Slower and lower, with a question in it.</summary>
    public static AudioClip FriendVoice { get; } = Voice("Friend voice", 125f, Mood.Chatty, Mood.Asking);

    public static IReadOnlyList<MissionCharacterData> For(Cast cast) =>
    [
        Character(MissionCharacterId.Trainer, cast.Add(TrainerLook, NpcKinds.StoryCast), TrainerVoice),
        Character(MissionCharacterId.Friend, cast.Add(FriendLook, NpcKinds.StoryCast), FriendVoice),
    ];

    /// <summary>A yellow exclamation mark over a head.</summary>
    public static Follower ExclamationSign()
    {
        var follower = new Follower();
        _ = new SceneObject("Dialogue sign") { follower, new MeshRenderer(Exclamation) { DrawDistance = 120f } };
        return follower;
    }

    private static readonly Mesh Exclamation = Mesh.Build(mesh =>
    {
        mesh.Box(new Vector3(0f, 0.32f, 0f), new Vector3(0.12f, 0.42f, 0.12f), Paints.Yellow);
        mesh.Box(new Vector3(0f, 0.02f, 0f), new Vector3(0.13f, 0.13f, 0.13f), Paints.Yellow);
    });

    private static MissionCharacterData Character(MissionCharacterId id, CharacterInfo info, AudioClip voice) =>
        new() { Id = id, Npc = info.Npc, Actor = info.Actor, Voice = voice };

    /// <summary>Phrases of two moods, one after the other, with a breath between, to loop for as long as a line lasts.</summary>
    private static AudioClip Voice(string name, float pitch, Mood first, Mood second) =>
        Clips.Once(name, VoiceSeconds, VoicePeak, () =>
        {
            var speech = new Signal(VoiceSeconds);
            speech.Add(Babble.Say(first, pitch, seed: 1), 0f, 1f);
            speech.Add(Babble.Say(second, pitch, seed: 2), Babble.SecondsOf(first) + 0.25f, 1f);
            return speech;
        });
}
