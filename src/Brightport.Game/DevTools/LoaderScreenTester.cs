/*
 * Animates a loader screen's progress from 0 to 1 with a tween, and keeps that tween so that a
 * reset or a new run can stop it.
 */
using Brightport.Engine.Tweens;
using Brightport.Game.Services.Loading;

namespace Brightport.Game.DevTools;

/// <summary>Runs the loader screen's progress without loading anything.</summary>
public sealed class LoaderScreenTester : Component
{
    private Tween? _tween;

    public required LoaderScreen LoaderScreen { get; init; }

    public float LoadingDuration { get; init; } = 3f;

    public void ResetScreen()
    {
        _tween?.Stop();
        LoaderScreen.SetProgress(0f);
    }

    public void PlayScreen()
    {
        // Stopped first, or two tweens would write the progress in turn.
        _tween?.Stop();
        _tween = App.Tweens.Value(Owner, 0f, 1f, LoaderScreen.SetProgress, new TweenOptions(LoadingDuration));
    }
}
