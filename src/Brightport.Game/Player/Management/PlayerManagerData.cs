using Brightport.Engine.Audio;
using Brightport.Game.Player.Water;

namespace Brightport.Game.Player.Management;

public sealed class PlayerManagerData
{
    public Skin? DefaultSkin { get; init; }

    public IReadOnlyList<Skin> Skins { get; init; } = [];

    /// <summary>How many grabbed objects are remembered as the player's.</summary>
    public int MaxTmpOwningItems { get; init; } = 5;

    /// <summary>Seconds for which an object stays the player's after it was let go.</summary>
    public float UnOwningExpireTime { get; init; } = 5f;

    /// <summary>Metres by which the view shakes at the very centre of an explosion.</summary>
    public float CameraExplosionShakeIntensity { get; init; } = 0.5f;

    public float CameraExplosionShakeDuration { get; init; } = 1f;

    /// <summary>How far an explosion is felt, as a multiple of its radius.</summary>
    public float CameraExplosionRadiusMultiplier { get; init; } = 1.5f;

    /// <summary>The mixer group of the car that the player drives.</summary>
    public AudioGroup? PlayerVehicleAudioChannel { get; init; }

    /// <summary>The group that a car goes back to when the player leaves it.</summary>
    public AudioGroup? GeneralVehicleAudioChannel { get; init; }

    /// <summary>In decibels, for the camera that follows the car.</summary>
    public float VehicleOutdoorVolume { get; init; } = 20f;

    /// <summary>In decibels, for every other camera.</summary>
    public float VehicleIndoorVolume { get; init; } = -30f;

    public required PlayerMapLimiterSettings PlayerMapLimiterSettings { get; init; }

    public int UnderWaterDamagePerSecond { get; init; } = 10;
}
