using Brightport.Content.People;
using Brightport.Content.Settings;
using Brightport.Content.Vehicles;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Drivers;
using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Playtest.Harness;

/// <summary>A car with a computer driver whose way the script chooses, where the traffic's drivers choose their own.</summary>
public sealed class Chauffeur(Vector3[] waypoints, DriverSettings settings) : Component
{
    public VehicleDriverBrain Brain { get; } = new(settings);

    /// <summary>Metres from the line through the waypoints.</summary>
    public float Stray => waypoints.Zip(waypoints.Skip(1), DistanceFromLeg).Min();

    /// <summary>Arranges a start: a car of the traffic on the first waypoint, facing the second, with somebody in it.</summary>
    public static Chauffeur Start(Playthrough game, Vector3[] waypoints, bool looped = false, DriverSettings? settings = null, CarModel? model = null)
    {
        var chauffeur = new Chauffeur(waypoints, settings ?? Drivers.Traffic);
        var start = CarBody.StandingOn(new Pose(waypoints[0], (waypoints[1] - waypoints[0]).Heading));
        var car = model is null ? CarUnits.Traffic.GetRandom().Template() : CarTemplate.Create(model);
        game.Spawn(car.With(chauffeur).At(start));
        chauffeur.Figure = game.Spawn(Human.Actor(App.Random.Pick(Looks.Civilians)));
        chauffeur.Figure.Get<RiggedActor>().SetRig(car.Get<RigUniversal>());
        chauffeur.Brain.EnterVehicle(car.Get<IEnterableVehicle>());
        chauffeur.Brain.SetWaypoints(waypoints, looped, brakeOnReach: false);
        return chauffeur;
    }

    private SceneObject? Figure { get; set; }

    protected override void OnFrame() => Brain.Update(App.Clock.DeltaTime);

    protected override void OnDestroyed() => Figure?.Destroy();

    private float DistanceFromLeg(Vector3 from, Vector3 to)
    {
        var along = Vector3.Dot(Owner.Position - from, to - from) / Vector3.DistanceSquared(from, to);
        return (Owner.Position - Vector3.Mix(from, to, along)).Flat.Length();
    }
}
