using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;
using Brightport.Engine.Audio;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Cameras;
using Brightport.Game.World;
using Brightport.Tests.Engine.Physics;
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

    [Fact]
    public void TheFirstCarIsFollowedAsItAsksAndOneThatAsksNothingAsTheCameraLikes()
    {
        using var game = new GameplayRun();
        var quay = new Pose(new Vector3(318f, 0.2f, -190f));
        var saloon = App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(quay)));
        var rally = App.Stage.Spawn(SprungCarTemplate.Create().At(CarBody.StandingOn(quay.ToWorld(new Pose(Vector3.Right * 8f)))));
        var own = saloon.Get<CameraSettings>();

        Assert.Equal(own.Distance, Follow(saloon, own.Height), 0.05f);
        var camera = Late.Bound(App.Stage.Find<VehicleCamera>());
        game.Game.PlayerCore.TryLeaveVehicle();
        Assert.Equal(camera.Distance, Follow(rally, camera.Height), 0.05f);

        float Follow(SceneObject car, float height)
        {
            game.Game.PlayerCore.TryEnterVehicle(car.Get<IEnterableVehicle>());
            game.Run.Seconds(1f);
            return Vector3.Distance(Late.Bound(Camera.Main).Owner.Position, car.Position + Vector3.Up * height);
        }
    }

    [Theory]
    [InlineData("a wall", true)]
    [InlineData("a crown of leaves", true)]
    [InlineData("a loose thing in the air", false)]
    [InlineData("a trigger", false)]
    public void WhatStandsBetweenPullsTheCameraInOrNot(string between, bool pullsIn)
    {
        using var game = new GameplayRun();
        var quay = new Pose(new Vector3(318f, 0.2f, -190f));
        var car = App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(quay)));
        var own = car.Get<CameraSettings>();
        game.Game.PlayerCore.TryEnterVehicle(car.Get<IEnterableVehicle>());
        game.Run.Seconds(1f);
        var eye = Late.Bound(Camera.Main).Owner;
        var middle = Vector3.Lerp(car.Position + Vector3.Up * own.Height, eye.Position, 0.5f);
        Assert.Equal(own.Distance, Vector3.Distance(eye.Position, car.Position + Vector3.Up * own.Height), 0.05f);

        if (between == "a loose thing in the air")
        {
            Yard.Crate(middle).UseGravity = false;
        }
        else
        {
            // Leaves stop nothing, as any trigger does, but they are on a layer of their own.
            var box = Yard.Block(middle, Vector3.One * 2f);
            box.IsTrigger = between != "a wall";
            box.Owner.Layer = between == "a crown of leaves" ? Layers.Foliage : Layer.Default;
        }

        game.Run.Frames(2);
        var reach = Vector3.Distance(eye.Position, car.Position + Vector3.Up * own.Height);
        Assert.Equal(pullsIn, reach < own.Distance / 2f);
    }
}
