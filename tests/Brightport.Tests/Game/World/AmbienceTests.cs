/*
 * Checks in a full game scene how the city's ambience and the ambience of the nearest place share
 * the sound. The primary layer plays the city and the secondary layer plays a place, and tests
 * move producers relative to the player to change the mix. Fades take time, so each step lets the
 * scene settle before reading clips and volumes, except where a fade is interrupted on purpose.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Game.Story;
using Brightport.Game.World.Ambience;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.World;

public sealed class AmbienceTests : IDisposable
{
    private const float SettleSeconds = 5f;

    private readonly GameplayRun _scene = new();

    private AmbienceBindings Bindings => _scene.Game.AmbienceBindings;

    private AudioSource City => Bindings.PrimaryAmbience.DaySource;

    private AudioSource Place => Bindings.SecondaryAmbience.DaySource;

    private AmbienceProducer Park => Bindings.Producers.Single(producer => producer.Clips.Day == Ambiences.ParkDay);

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheNearestPlaceTakesOverFromTheCityBetweenItsRadii()
    {
        _scene.Run.Seconds(SettleSeconds);
        Assert.Equal(Ambiences.Centre, Place.Clip);
        Assert.False(City.IsPlaying);

        // The park's sound comes nearer than the centre's, then stands halfway between its radii.
        Park.Owner.Position = _scene.Game.PlayerManager.GetPosition();
        _scene.Run.Seconds(SettleSeconds);
        Assert.Equal(Ambiences.ParkDay, Place.Clip);

        var centre = Bindings.Producers.Single(producer => producer.Clips.Day == Ambiences.Centre);
        // The centre goes far out of reach, so that the park is the place that counts.
        centre.Owner.Position += Vector3.Up * 1000f;
        // The park stood exactly at the player, so this lift is also its distance. Halfway between
        // the radii its share is one half: the place plays at half its own volume and the city
        // gets the other half of its default.
        Park.Owner.Position += Vector3.Up * (Park.InnerRadius + Park.OuterRadius) / 2f;
        _scene.Run.Seconds(SettleSeconds);
        Assert.True(City.IsPlaying && Place.IsPlaying);
        Assert.Equal(Park.Clips.Volume / 2f, Place.Volume, 0.01f);
        Assert.Equal(_scene.Game.Data.AmbienceManagerData.DefaultAmbience.Volume / 2f, City.Volume, 0.01f);
    }

    /// <summary>
    /// With equal radii there is no span to fade over, and a share worked out by dividing by that
    /// span would be 0 / 0 at distance 5.
    /// </summary>
    [Fact]
    public void AProducerWithEqualRadiiPlaysInFull() =>
        Assert.Equal(1f, new AmbienceProducer { Clips = Park.Clips, InnerRadius = 5f, OuterRadius = 5f }.ShareAt(5f));

    [Fact]
    public void ACutSceneEndsInSilenceWhateverFadeItInterrupts()
    {
        var player = _scene.Game.PlayerCore;

        // The first check is swapping the secondary layer's clips by now.
        _scene.Run.Seconds(1f);
        player.StartCinematic(Cinematic.Outro);
        _scene.Run.Seconds(SettleSeconds);
        Assert.False(City.IsPlaying || Place.IsPlaying);

        player.FinishCinematic();
        // Half a second is enough for the city to become audible but not to settle, so the second
        // cut scene interrupts a fade in, where the first interrupted a clip swap.
        _scene.Run.Seconds(0.5f);
        Assert.True(City is { IsPlaying: true, Volume: > 0f });
        player.StartCinematic(Cinematic.Outro);
        _scene.Run.Seconds(SettleSeconds);
        Assert.False(City.IsPlaying || Place.IsPlaying);

        player.FinishCinematic();
        _scene.Run.Seconds(SettleSeconds);
        Assert.True(Place.IsPlaying);
    }
}
