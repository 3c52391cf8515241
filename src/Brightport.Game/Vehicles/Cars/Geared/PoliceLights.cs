/*
 * Runs a flashing pattern frame by frame while ExtraLights is on, and starts or stops the siren on
 * its change event. The lamps are lit from OnFrame but put out by the event handler, since OnFrame
 * does nothing once the state is off.
 */
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering.Lighting;

namespace Brightport.Game.Vehicles.Cars.Geared;

/// <summary>A light bar and a siren that follow the <see cref="Geared.ExtraLights"/> beside them.</summary>
public sealed class PoliceLights : Component
{
    private const int Steps = 12;

    /// <summary>
    /// Counts down in steps of the pattern, not in seconds. A frame takes one step at most, however
    /// long it lasts.
    /// </summary>
    private float _timer;
    private int _lightNum;

    /// <summary>Steps of the pattern in a second.</summary>
    public float Time { get; init; } = 20f;

    public AudioSource? PoliceAudioSource { get; init; }

    /// <summary>At least one, when there is a source.</summary>
    public IReadOnlyList<AudioClip> PoliceAudioClips { get; init; } = [];

    public required Light[] RedLights { get; init; }

    public required Light[] BlueLights { get; init; }

    private ExtraLights ExtraLights => field ??= Owner.Get<ExtraLights>();

    protected override void OnEnabled() => ExtraLights.OnStateChanged += OnStateChanged;

    protected override void OnDisabled()
    {
        ExtraLights.OnStateChanged -= OnStateChanged;
        // Disabling leaves ExtraLights.State as it was, so the lamps and the siren are put out
        // directly.
        OnStateChanged(false);
    }

    protected override void OnFrame()
    {
        if (!ExtraLights.State)
        {
            return;
        }

        _timer -= App.Clock.DeltaTime * Time;
        if (_timer <= 0f)
        {
            // Red twice, blue twice, then a rest.
            (_timer, _lightNum) = (1f, _lightNum % Steps + 1);
            // Red is on in steps 1 and 3, blue in 5 and 7; the others are dark, and 12 wraps to 1.
            Switch(RedLights, _lightNum is 1 or 3);
            Switch(BlueLights, _lightNum is 5 or 7);
        }
    }

    private static void Switch(Light[] lights, bool on)
    {
        foreach (var light in lights)
        {
            light.Enabled = on;
        }
    }

    private void OnStateChanged(bool on)
    {
        if (!on)
        {
            Switch(RedLights, false);
            Switch(BlueLights, false);
        }

        if (PoliceAudioSource is not { } siren)
        {
            return;
        }

        // Stopped before the clip is swapped. A clip is picked on switching off too, so the list
        // is read both times.
        siren.Stop();
        (siren.Mute, siren.Clip) = (!on, App.Random.Pick(PoliceAudioClips));
        if (on)
        {
            siren.Play();
        }
    }
}
