/*
 * Puts the car models one after another on the same spot of an open lot, photographs each on foot
 * from two opposite corners, then from the driver's seat before and after switching the camera.
 * Each car is destroyed before the next is spawned, which frees the spot.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Vehicles;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>Walks round every model, gets in, and looks out through each of its views.</summary>
public sealed class ShowroomPlay : Play
{
    protected override void Run()
    {
        Player.StartPlaying();
        var stand = CityPlan.Shared.Places.OpenLots.First(lot => lot.Name == "South Quay").Pose;
        foreach (var model in CarModels.All)
        {
            var (name, size) = (model.Name.ToLowerInvariant().Replace(' ', '-'), model.Shape.Size);
            var car = Game.Spawn(CarTemplate.Create(model, paint: 0).At(CarBody.StandingOn(stand)));
            // The viewpoints scale with the car's length: a 5 m car is seen from 3.5 m right and
            // 4.25 m ahead.
            Player.StartAt(stand.ToWorld(new Pose(new Vector3(0.7f, 0f, 0.85f) * size.Z)));
            Player.LookAt(car.Position + Vector3.Up * 0.4f);
            Shot($"{name}-front");
            Player.WalkTo(stand.ToWorld(new Vector3(-0.8f, 0f, -0.8f) * size.Z));
            Player.LookAt(car.Position + Vector3.Up * 0.4f);
            Shot($"{name}-rear");

            Player.GetIn(car);
            Seconds(1.5f);
            Shot($"{name}-behind");
            Player.Press(Actions.SwitchCamera);
            Seconds(0.5f);
            Shot($"{name}-inside");
            // Getting in must not have shifted the car by more than 0.2 m.
            ExpectNear(Vector3.Distance(car.Position, CarBody.StandingOn(stand).Position), 0f, 0.2f);
            Player.GetOut();
            car.Destroy();
        }
    }
}
