using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;
using Brightport.Engine.Audio;
using Brightport.Engine.Physics;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Cameras;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Player;

public sealed class PlayerVehicleTests
{
    [Fact]
    public void TheDrivenCarHasItsOwnVolumeAndTuningUntilThePlayerLeavesIt()
    {
        using var game = new GameplayRun();
        var spot = CityPlan.Shared.Sites.GunShop.FiringLine.ToWorld(new Pose(new Vector3(-15f, 0f, 14f)));
        var car = App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(spot)));
        var source = Late.Bound(car.FindInChildren<AudioSource>());
        float Decibels() => App.Audio.Mixer.DecibelsOf(Late.Bound(source.Group));
        game.Run.Seconds(0.5f);

        game.Game.PlayerCore.TryEnterVehicle(car.Get<IEnterableVehicle>());
        game.Run.Seconds(1f);
        var outdoors = Decibels();
        App.Stage.Find<VehicleCamera>()?.CameraSwitch();
        Assert.True(Decibels() < outdoors);
        Assert.Equal(new SolverTuning(10, 10, 30f), car.Get<Body>().Tuning);

        game.Game.PlayerCore.TryLeaveVehicle();
        Assert.Equal((0f, SolverTuning.Default), (Decibels(), car.Get<Body>().Tuning));
    }
}
