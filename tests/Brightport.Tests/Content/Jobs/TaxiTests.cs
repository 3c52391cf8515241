using Brightport.Content.Vehicles;
using Brightport.Game.Jobs.Taxi;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.Jobs;

/// <summary>What the taxi's settings must hold for the rings on the ground to mean what they show.</summary>
public sealed class TaxiTests : IDisposable
{
    private readonly GameplayRun _scene = new();

    private TaxiPassengersSettings Settings => _scene.Game.Data.TaxiPassengersManagerData.Settings;

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The ring round a waiting passenger, and the one round their destination, is where a player stops. A cab whose
    /// nose is just inside it stands with its middle, which is what is measured, half a cab farther out; the passenger
    /// must come to it all the same, and be set down.
    /// </summary>
    [Fact]
    public void ACabWithItsNoseInTheRingIsNearEnough()
    {
        var halfCab = CarModels.Taxi.Shape.Size.Z / 2f;
        Assert.True(
            Settings.FollowRadius >= Settings.WaitingZoneRadius + halfCab,
            $"{Settings.FollowRadius} m against a ring of {Settings.WaitingZoneRadius} m and half a cab of {halfCab} m");
    }
}
