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
    [InlineData("a stack of containers", true)]
    [InlineData("a crown of leaves", true)]
    [InlineData("a crown just behind the car", true)]
    [InlineData("a lamp post", false)]
    [InlineData("a trunk", false)]
    [InlineData("a loose thing in the air", false)]
    [InlineData("a trigger", false)]
    public void WhatStandsBetweenPullsTheCameraInOrNot(string between, bool pullsIn)
    {
        using var game = new GameplayRun();
        var (car, eye, target) = Behind(game);
        var middle = Vector3.Lerp(target(), eye.Position, between == "a crown just behind the car" ? 0.25f : 0.5f);
        var (distance, tilt) = (Vector3.Distance(eye.Position, target()), eye.Rotation.EulerAngles.X);

        if (between == "a loose thing in the air")
        {
            Yard.Crate(middle).UseGravity = false;
        }
        else
        {
            // Leaves stop nothing, as any trigger does, but they are on a layer of their own. A wall, a post and a trunk
            // stand too high for the camera to look over; props are on layers of their own too.
            var (size, layer) = between switch
            {
                "a lamp post" => (new Vector3(0.25f, 12f, 0.25f), Layers.ImportanrProps),
                "a trunk" => (new Vector3(0.7f, 12f, 0.7f), Layer.Default),
                "a stack of containers" => (new Vector3(6f, 10f, 2.4f), Layers.ImportanrProps),
                "a crown of leaves" or "a crown just behind the car" => (Vector3.One * 2f, Layers.Foliage),
                "a wall" => (new Vector3(6f, 12f, 1f), Layer.Default),
                _ => (Vector3.One * 2f, Layer.Default),
            };
            // Across the sight, and clear of the car.
            var box = Yard.Block(middle, size, Quaternion.Look((eye.Position - target()).Flat));
            box.IsTrigger = between is "a crown of leaves" or "a crown just behind the car" or "a trigger";
            box.Owner.Layer = layer;
        }

        // Leaves it closes in before smoothly, within a moment; over a wall it also looks down, which wins it some room.
        game.Run.Seconds(0.5f);
        var reach = Vector3.Distance(eye.Position, target());
        Assert.True(pullsIn == reach < distance * 0.75f, $"{between} left the camera {reach} m back of {distance}");
        Assert.True(pullsIn || reach > distance - 0.1f, $"{between} let the camera stand back at {reach} m of {distance}");

        // Only a wall is a reason to look down over the car: before leaves the view would only lie steeply on its roof.
        var steeper = Scalar.AngleBetween(tilt, eye.Rotation.EulerAngles.X);
        var wall = between is "a wall" or "a stack of containers";
        Assert.True(wall || steeper < 1f, $"{between} tilted the camera down by {steeper} degrees");

        // Nor do leaves set it on the roof: it stands among them.
        Assert.True(wall || reach > distance / 2f, $"{between} brought the camera in to {reach} m of {distance}");
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(-0.1f)]
    public void AWallThatTheSightRunsAlongsideIsKeptOutOfTheView(float gap)
    {
        // A bank or a wall beside the car, whose face the sight behind it grazes: nothing stands between, yet the view's
        // near edge would cut into the face.
        using var game = new GameplayRun();
        var (car, eye, target) = Behind(game);
        var camera = Late.Bound(Camera.Main);
        var back = (eye.Position - target()).Flat.Normalized;
        var side = Vector3.Cross(Vector3.Up, back);
        var away = gap < 0f ? -side : side;
        var face = car.Position + back * 6.5f + away * MathF.Abs(gap);
        var wall = Yard.Block(face + away * 2f, new Vector3(4f, 12f, 6f), Quaternion.Look(back));
        wall.Owner.Layer = Layer.Default;

        game.Run.Seconds(1f);
        var nearest = Vector3.Distance(wall.ClosestPoint(eye.Position), eye.Position);
        Assert.True(nearest > camera.NearReach - 0.01f, $"the view stood {nearest} m from the wall, within its near plane");
        Assert.True(Vector3.Distance(eye.Position, target()) > 5f, "the wall beside the sight pulled the view in");
    }

    [Fact]
    public void APostThatStaysBetweenIsLookedPastWhileOneThatGoesByIsNot()
    {
        using var game = new GameplayRun();
        var (car, eye, target) = Behind(game);
        var distance = Vector3.Distance(eye.Position, target());
        var post = Yard.Block(Vector3.Lerp(target(), eye.Position, 0.7f), new Vector3(0.3f, 12f, 0.3f));
        post.Owner.Layer = Layers.ImportanrProps;
        var walls = new QueryFilter(Late.Bound(App.Stage.Find<VehicleCamera>()).LineOfSightMask);
        bool Hidden() => App.Physics.Linecast(eye.Position, target(), out _, walls);

        // For a moment it stays where it was, as for one that flashes by.
        game.Run.Frames(3);
        var (still, place) = (Hidden(), eye.Position);
        game.Run.Seconds(0.1f);
        Assert.True(still && Vector3.Distance(place, eye.Position) < 0.01f, "the view moved at once for a post");

        game.Run.Seconds(1.5f);
        Assert.False(Hidden(), "the post still hides the car");
        Assert.Equal(distance, Vector3.Distance(eye.Position, target()), 0.1f);

        // Once the post is gone it turns back behind the car.
        post.Owner.Destroy();
        game.Run.Seconds(2f);
        var behind = car.Pose.ToLocal(eye.Position);
        Assert.True(MathF.Abs(behind.X) < 0.1f, $"the view stayed {behind.X} m aside");
    }

    /// <summary>A saloon standing on the quay, and the camera settled behind it.</summary>
    private static (SceneObject Car, SceneObject Eye, Func<Vector3> Target) Behind(GameplayRun game)
    {
        var quay = new Pose(new Vector3(318f, 0.2f, -190f));
        var car = App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(quay)));
        var own = car.Get<CameraSettings>();
        game.Game.PlayerCore.TryEnterVehicle(car.Get<IEnterableVehicle>());
        game.Run.Seconds(1f);
        var eye = Late.Bound(Camera.Main).Owner;
        Vector3 Target() => car.Position + Vector3.Up * own.Height;
        Assert.Equal(own.Distance, Vector3.Distance(eye.Position, Target()), 0.05f);
        return (car, eye, Target);
    }
}
