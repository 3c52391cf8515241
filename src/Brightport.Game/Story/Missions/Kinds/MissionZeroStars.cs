using Brightport.Game.Core;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>
/// Completes once the player is not wanted: at once when they are not, else when they slip away. An arrest ends the
/// chase without slipping away, so it does not complete it.
/// </summary>
public sealed class MissionZeroStars : AbstractMission<MissionZeroStarsData>
{
    private GameCore? _core;

    public override void ResetMissionState()
    {
        _core ??= Context.GetGameCore();
        _core.ExplorationState.OnVanishedEvent -= OnVanished;
    }

    protected override void StartMission()
    {
        _core = Context.GetGameCore();
        RaiseStarted();
        if (!_core.WantedState.IsActive)
        {
            CompleteMission();
            return;
        }

        _core.ExplorationState.OnVanishedEvent += OnVanished;
    }

    private void OnVanished()
    {
        Late.Bound(_core).ExplorationState.OnVanishedEvent -= OnVanished;
        CompleteMission();
    }
}
