/*
 * Finds the trigger volume at a map point once, listens to it from the start, and completes on the
 * first entry, while a reset stops the listening.
 */
using Brightport.Game.Player;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Completes as the player, on foot or at the wheel, enters the volume. Without one it never completes.</summary>
public sealed class MissionPlayerTrigger : AbstractMission<MissionPlayerTriggerData>
{
    private bool _initialized;
    private PlayerTrigger? _trigger;

    public override void ResetMissionState()
    {
        Initialize();
        Unhook();
    }

    protected override void StartMission()
    {
        Initialize();
        if (_trigger is not null)
        {
            _trigger.OnTriggerEnterEvent += OnPlayerEnter;
        }

        RaiseStarted();
    }

    private void Initialize()
    {
        if (!_initialized)
        {
            _initialized = true;
            // Null when no trigger is found there; the mission then still starts, and hooking and
            // unhooking are passed over.
            _trigger = Context.GetMapPoints().GetPoint(Data.PlayerTrigger).Find<PlayerTrigger>();
        }
    }

    private void OnPlayerEnter()
    {
        // Off before completing, so that entering again does not complete it twice.
        Unhook();
        CompleteMission();
    }

    private void Unhook()
    {
        if (_trigger is not null)
        {
            _trigger.OnTriggerEnterEvent -= OnPlayerEnter;
        }
    }
}
