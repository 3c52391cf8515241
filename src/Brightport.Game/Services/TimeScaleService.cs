/*
 * Freezes or resumes the game clock, setting its time scale before telling listeners of the
 * change.
 */
namespace Brightport.Game.Services;

public sealed class TimeScaleService
{
    public event Action? OnPauseEvent;

    public event Action? OnPlayEvent;

    public void Pause()
    {
        App.Clock.TimeScale = 0f;
        OnPauseEvent?.Invoke();
    }

    public void Play()
    {
        App.Clock.TimeScale = 1f;
        OnPlayEvent?.Invoke();
    }
}
