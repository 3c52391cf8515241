/*
 * Listens to the player's cut-scene state from StartMission until the awaited cinematic ends or
 * the mission is reset. Entering Data.Cinematic sets _isPresented, and the next exit then unhooks
 * both handlers and completes the mission.
 */
using Brightport.Game.Core.PlayerStates;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>
/// Completes as its cinematic ends, if that began while it ran. Other cinematics do not count. It never starts one itself.
/// </summary>
public sealed class MissionCinematic : AbstractMission<MissionCinematicData>
{
    /// <summary>
    /// The exit event does not say which cinematic ended, so this flag does; an exit without it is
    /// ignored and the mission goes on waiting.
    /// </summary>
    private bool _isPresented;

    private CutSceneState CutScene => Context.GetPlayerCore().CutSceneState;

    public override void ResetMissionState()
    {
        Unhook();
        _isPresented = false;
    }

    protected override void StartMission()
    {
        _isPresented = false;
        CutScene.OnCinematicEnterEvent += OnCinematicEnter;
        CutScene.OnCinematicExitEvent += OnCinematicExit;
        RaiseStarted();
    }

    private void Unhook()
    {
        CutScene.OnCinematicEnterEvent -= OnCinematicEnter;
        CutScene.OnCinematicExitEvent -= OnCinematicExit;
    }

    private void OnCinematicEnter(Cinematic cinematic)
    {
        if (cinematic == Data.Cinematic)
        {
            _isPresented = true;
        }
    }

    private void OnCinematicExit()
    {
        if (!_isPresented)
        {
            return;
        }

        Unhook();
        CompleteMission();
        _isPresented = false;
    }
}
