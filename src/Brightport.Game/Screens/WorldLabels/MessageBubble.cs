/*
 * Shows a bubble over a target and counts its time down on each late frame. Show starts the
 * countdown, and calling it again restarts the time with the new target. OnLateFrame calls Hide
 * when the time runs out or the target is missing or inactive.
 */
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Screens.WorldLabels;

/// <summary>A speech bubble. It hides when its time is up or its speaker is gone, but never deactivates itself.</summary>
public sealed class MessageBubble : Component
{
    private SceneObject? _target;
    private bool _activated;
    private float _duration;

    public required CameraFacedSticker Sticker { get; init; }

    public required AbstractRunnable ShowRunnable { get; init; }

    public required AbstractRunnable HideRunnable { get; init; }

    public void Show(SceneObject target, float duration)
    {
        (_activated, _duration, _target) = (true, duration, target);
        Sticker.SetTarget(target);
        ShowRunnable.Run();
    }

    public void Hide()
    {
        // Makes later frames return early; otherwise HideRunnable would be run again on each of
        // them.
        _activated = false;
        HideRunnable.Run();
    }

    protected override void OnLateFrame()
    {
        if (!_activated)
        {
            return;
        }

        _duration -= App.Clock.DeltaTime;
        if (_duration <= 0f || _target is not { IsActive: true })
        {
            Hide();
        }
    }
}
