using Brightport.Content.City.Plan;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Game.World.Ambience;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The places of the city that have a sound of their own, and the sources that play the ambience.</summary>
internal static class AmbienceFeature
{
    /// <summary>
    /// Going from one producer to another dips the sound, so each coast is a single one: so far out at sea that its edge
    /// runs almost straight along the shore.
    /// </summary>
    private const float Offshore = 3000f;

    private static readonly AmbienceClips Shore = new() { Day = Ambiences.ShoreDay, Night = Ambiences.ShoreNight, Volume = 0.5f };
    private static readonly AmbienceClips Park = new() { Day = Ambiences.ParkDay, Night = Ambiences.ParkNight, Volume = 0.45f };
    private static readonly AmbienceClips Centre = new() { Day = Ambiences.Centre, Night = Ambiences.CityNight, Volume = 0.35f };
    private static readonly AmbienceClips Wind = new() { Day = Ambiences.Mountain, Volume = 0.45f };

    public static AmbienceManagerData Settings => new()
    {
        CheckWorker = new() { WorkerName = "Ambience", Rate = 0.5f },
        DefaultAmbience = new() { Day = Ambiences.CityDay, Night = Ambiences.CityNight, Volume = 0.3f },
        InstantFadeSpeed = 1f,
    };

    public static AmbienceBindings Bind(SceneAssembly scene) => new()
    {
        PrimaryAmbience = Layer(scene, "City"),
        SecondaryAmbience = Layer(scene, "Place"),
        Producers =
        [
            Producer(scene, "Centre", Centre, scene.Plan.PlayerStart.Position, inner: 70f, outer: 130f),
            Producer(scene, "Park", Park, MiddleOf(scene.Plan, District.Park), inner: 65f, outer: 110f),
            Producer(scene, "Mountain", Wind, Mountain.Summit, inner: 110f, outer: 170f),
            Coast(scene, "South shore", -Vector3.Forward, -Island.Town.Min.Y),
            Coast(scene, "West shore", -Vector3.Right, -Island.Town.Min.X),
            Coast(scene, "East shore", Vector3.Right, Island.Town.Max.X),
            Coast(scene, "North shore", Vector3.Forward, Mountain.Center.Y + Mountain.Radii.Y),
        ],
    };

    private static Vector3 MiddleOf(CityPlan plan, District district)
    {
        var centers = plan.Blocks.Where(block => block.District == district).Select(block => block.Center).ToList();
        return (centers.Aggregate(Vector2.Add) / centers.Count).AtHeight(0f);
    }

    /// <param name="edge">Metres from the middle of the map to where the town ends on that side.</param>
    private static AmbienceProducer Coast(SceneAssembly scene, string name, Vector3 seawards, float edge) =>
        Producer(scene, name, Shore, seawards * (edge + Offshore), inner: Offshore - 20f, outer: Offshore + 45f);

    private static AmbienceProducer Producer(
        SceneAssembly scene, string name, AmbienceClips clips, Vector3 position, float inner, float outer) =>
        new AmbienceProducer { Clips = clips, InnerRadius = inner, OuterRadius = outer }
            .On(scene.Add(new SceneObject($"{name} ambience", position)));

    private static AmbienceMixer Layer(SceneAssembly scene, string name) => new()
    {
        DaySource = Source(scene, $"{name} ambience by day"),
        NightSource = Source(scene, $"{name} ambience by night"),
    };

    private static AudioSource Source(SceneAssembly scene, string name) =>
        new AudioSource { Loop = true, Volume = 0f }.On(scene.Add(new SceneObject(name)));
}
