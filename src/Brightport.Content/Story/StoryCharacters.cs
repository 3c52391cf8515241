using Brightport.Content.City.Assembly;
using Brightport.Content.People.Shape;
using Brightport.Content.People;
using Brightport.Content.People.Minds;
using Brightport.Content.Sounds;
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

    public static IReadOnlyList<MissionCharacterData> For(Cast cast) =>
    [
        Character(MissionCharacterId.Trainer, cast.Add(TrainerLook, NpcKinds.StoryCast), StoryVoices.Trainer),
        Character(MissionCharacterId.Friend, cast.Add(FriendLook, NpcKinds.StoryCast), StoryVoices.Friend),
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
}
