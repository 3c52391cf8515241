/*
 * Lets clips and player controls work together without knowing each other. A clip pauses its
 * timeline here and listeners learn of it by event; Resume later sets the same timeline going.
 * Skip requests travel the other way, from the controls to the running mixer.
 */
using Brightport.Engine.Timelines;

namespace Brightport.Game.Story.CutScenes;

public enum PauseType
{
    None = 0,
}

/// <summary>Which ways the player may skip through a timeline.</summary>
public enum TimeMachineControlType
{
    None = 0,
    All = 1,
    Next = 2,
    Previous = 3,
}

/// <summary>The hub between the clips that pause a timeline or offer skipping, and the controls that answer them.</summary>
public sealed class TimelineManager
{
    /// <summary>
    /// The timeline that Resume will set going, or null while none is held.
    /// </summary>
    private Director? _playable;

    public event Action<PauseType>? OnPause;

    public event Action? OnResume;

    public event Action<TimeMachineControlType>? OnTimeControlActivated;

    public event Action? OnTimeControlDeactivated;

    public event Action? OnNextMarker;

    public event Action? OnPreviousMarker;

    public void Pause(Director playable, PauseType pauseType)
    {
        _playable = playable;
        // Speed zero holds the playhead in place, whereas a stop would end the cut-scene.
        playable.Speed = 0f;
        OnPause?.Invoke(pauseType);
    }

    public void Resume()
    {
        if (_playable is not { } playable)
        {
            return;
        }

        // Cleared before the event, so a handler that calls Resume again returns at once.
        _playable = null;
        OnResume?.Invoke();
        // Checked after the handlers have run, since the timeline may be gone by then.
        if (playable.Exists())
        {
            playable.Speed = 1f;
        }
    }

    public void ActivateTimeControl(TimeMachineControlType type) => OnTimeControlActivated?.Invoke(type);

    public void DeactivateTimeControl() => OnTimeControlDeactivated?.Invoke();

    public void NextMarker() => OnNextMarker?.Invoke();

    public void PreviousMarker() => OnPreviousMarker?.Invoke();
}
