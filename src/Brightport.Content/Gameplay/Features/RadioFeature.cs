/*
 * Supplies the in-car music: Settings builds a playlist from Tunes.Radio, and Bind adds an audio
 * source to the scene at volume 0, so it is silent until something raises it.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Game.Vehicles.Music;
using Brightport.Game.World.Effects;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The music that plays in every car.</summary>
internal static class RadioFeature
{
    /// <summary>
    /// Each read builds a new object and catalog.
    /// </summary>
    public static VehicleMusicPlayerData Settings => new()
    {
        Playlist = new SoundsCatalog([.. Tunes.Radio.Select(tune => new SoundInfo(tune))]),
        PlayerWorker = new() { WorkerName = "Radio", Rate = 0.5f },
    };

    public static VehicleMusicPlayerBindings Bind(SceneAssembly scene) =>
        new() { Source = new AudioSource { Volume = 0f }.On(scene.Add(new SceneObject("Radio"))) };
}
