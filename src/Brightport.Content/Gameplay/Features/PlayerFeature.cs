/*
 * Provides the player's settings and puts the walking player and the driver into the scene. Bind
 * sorts their parts into the scene's element lists, by walking or driving and by desktop or touch,
 * and then hands those lists over in PlayerBindings with the cameras and controllers.
 */
using Brightport.Content.People;
using Brightport.Engine.Audio;
using Brightport.Game.Player.Driving;
using Brightport.Game.Player.Harm;
using Brightport.Game.Player.Management;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The player and their controls.</summary>
internal static class PlayerFeature
{
    /// <summary>
    /// Each read builds new data with new audio groups, so two reads do not share a channel.
    /// </summary>
    public static PlayerManagerData Settings => new()
    {
        DefaultSkin = PlayerSkin.Default,
        Skins = [PlayerSkin.Default],
        PlayerVehicleAudioChannel = new AudioGroup("Driven car") { VolumeParameter = PlayerVehicleAudio.ExposedVehicleVolume },
        GeneralVehicleAudioChannel = new AudioGroup("Traffic"),
        VehicleOutdoorVolume = 0f,
        VehicleIndoorVolume = -6f,
        PlayerMapLimiterSettings = WaterFeature.Settings,
    };

    public static PlayerBindings Bind(SceneAssembly scene)
    {
        var player = scene.Player;
        scene.AddRange(player.Roots);
        scene.WalkerElements.AddRange(player.WalkerElements);
        scene.PcElements.AddRange(player.PcElements);
        scene.MobileElements.AddRange(player.MobileElements);

        // The driver brings a single desktop and a single touch element, which join the walking
        // player's in the same two lists.
        var driver = scene.Driver;
        scene.AddRange(driver.Roots);
        scene.CarElements.AddRange(driver.CarElements);
        scene.PcElements.Add(driver.Desktop);
        scene.MobileElements.Add(driver.Touch);
        // Passes the scene's lists rather than the player's own, since only they hold the driver's
        // parts as well.
        return new PlayerBindings
        {
            PlayerAITarget = scene.AddTreeOf(new PlayerAITarget().OnObject("Player target")),
            CarCamera = driver.Camera,
            CarController = driver.Input,
            PlayerCamera = player.WalkingCamera.Owner,
            PlayerController = player.Controller,
            PlayerRoom = player.Room,
            PlayerWalkerElements = scene.WalkerElements,
            PlayerCarElements = scene.CarElements,
            PcElements = scene.PcElements,
            MobileElements = scene.MobileElements,
        };
    }
}
