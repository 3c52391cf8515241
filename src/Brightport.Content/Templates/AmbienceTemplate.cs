using Brightport.Content.City.Plan;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Game.World.Ambience;

namespace Brightport.Content.Templates;

/// <summary>The places of the city that have a sound of their own, and the sources that play the ambience.</summary>
public sealed class AmbienceTemplate
{
    /// <summary>
    /// Going from one producer to another dips the sound, so each coast is a single one: so far out at sea that its edge
    /// runs almost straight along the shore.
    /// </summary>
    private const float Offshore = 3000f;

    private static readonly AmbienceClips Shore = new() { Day = Ambiences.ShoreDay, Night = Ambiences.ShoreNight, Volume = 0.55f };
    private static readonly AmbienceClips Park = new() { Day = Ambiences.ParkDay, Night = Ambiences.ParkNight, Volume = 0.45f };
    private static readonly AmbienceClips Centre = new() { Day = Ambiences.Centre, Night = Ambiences.CityNight, Volume = 0.35f };
    private static readonly AmbienceClips Wind = new() { Day = Ambiences.Mountain, Volume = 0.45f };

    public AmbienceTemplate(CityPlan plan) => Bindings = new AmbienceBindings
    {
        PrimaryAmbience = Layer("City"),
        SecondaryAmbience = Layer("Place"),
        Producers =
        [
            Producer("Centre", Centre, plan.PlayerStart.Position, inner: 70f, outer: 130f),
            Producer("Park", Park, MiddleOf(plan, District.Park), inner: 65f, outer: 110f),
            Producer("Mountain", Wind, Mountain.Summit, inner: 110f, outer: 170f),
            Coast("South shore", -Vector3.Forward, -Island.Town.Min.Y),
            Coast("West shore", -Vector3.Right, -Island.Town.Min.X),
            Coast("East shore", Vector3.Right, Island.Town.Max.X),
            Coast("North shore", Vector3.Forward, Mountain.Center.Y + Mountain.Radii.Y),
        ],
    };

    public SceneObject Root { get; } = new("Ambience");

    public AmbienceBindings Bindings { get; }

    private static Vector3 MiddleOf(CityPlan plan, District district)
    {
        var centers = plan.Blocks.Where(block => block.District == district).Select(block => block.Center).ToList();
        return (centers.Aggregate(Vector2.Add) / centers.Count).AtHeight(0f);
    }

    /// <param name="edge">Metres from the middle of the map to where the town ends on that side.</param>
    private AmbienceProducer Coast(string name, Vector3 seawards, float edge) =>
        Producer(name, Shore, seawards * (edge + Offshore), inner: Offshore - 20f, outer: Offshore + 45f);

    private AmbienceProducer Producer(string name, AmbienceClips clips, Vector3 position, float inner, float outer) =>
        new AmbienceProducer { Clips = clips, InnerRadius = inner, OuterRadius = outer }
            .On(Root.Add(new SceneObject(name, position)));

    private AmbienceMixer Layer(string name) =>
        new() { DaySource = Source($"{name} by day"), NightSource = Source($"{name} by night") };

    private AudioSource Source(string name) => new AudioSource { Loop = true, Volume = 0f }.On(Root.Add(new SceneObject(name)));
}
