/*
 * Plays one ambulance call in a running game up to the moment it comes in, then has the player
 * leave the van before answering. The patient must end up canceled and without a map icon.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Map;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Vehicles;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Jobs;

/// <summary>A call that is dropped at the very moment that it comes in.</summary>
public sealed class AmbulanceCallTests : IDisposable
{
    private readonly GameplayRun _gameplay = new();

    private GameManager Game => _gameplay.Game;

    private AmbulanceState Job => Game.MiniGameCore.AmbulanceState;

    public void Dispose() => _gameplay.Dispose();

    [Fact]
    public void APatientWhoseCallIsDroppedAsItComesInIsNotPutOnTheMap()
    {
        var bay = CityPlan.Shared.Sites.Hospital.DropOff;
        var van = App.Stage.Spawn(CarTemplate.Create(CarModels.Ambulance).At(CarBody.StandingOn(bay)));
        _gameplay.Run.Frames(2);
        Game.PlayerCore.TryEnterVehicle(van.Get<IEnterableVehicle>());
        _gameplay.Run.Seconds(1f);
        Assert.True(Job.IsActive);

        // Steps single frames so that the loop stops in the first frame in which the call is
        // waiting; a longer step could miss that moment. It gives up after 30 simulated seconds.
        for (var left = 30f; !Job.IsWaitingAcceptance; left -= _gameplay.Run.FrameTime)
        {
            Assert.True(left > 0f, "no call came");
            _gameplay.Run.Frames(1);
        }

        // Picked out before the player leaves, because afterwards the patient is no longer in the
        // Waiting state.
        var patient = Game.AmbulancePatientsManager.Fares.Single(each => each.GetState() == PatientState.Waiting);
        Game.PlayerCore.TryLeaveVehicle();
        _gameplay.Run.Seconds(1f);

        Assert.Equal(PatientState.Canceled, patient.GetState());
        Assert.False(Late.Bound(patient.HumanBotUnit.Brain.Owner.Find<MapEntityVisibility>()).Entity.ShowsIcon);
    }
}
