/*
 * Crossfades three engine layers by moving their volumes part of the way to a target on each
 * Update. SetPlaying alone starts and stops the layers, and Update alone sets their volume and
 * pitch, so the caller needs both.
 */
namespace Brightport.Game.Vehicles.Cars.Geared.Effects;

/// <summary>Mixes an engine from three loops: idling, coasting and pulling.</summary>
internal sealed class EngineEffects(CarSounds sounds)
{
    private const float Loud = VehicleControl.MaxSoundVolume;
    private const float Soft = Loud / 2f;
    private const float IdleCeiling = 0.36f;
    private const float Rise = 0.1f;
    private const float Fall = 0.2f;

    private readonly AudioProxy _idle = new(sounds.IdleEngine);
    private readonly AudioProxy _low = new(sounds.LowEngine);
    private readonly AudioProxy _high = new(sounds.HighEngine);
    private float _lastPitch;

    public void SetPlaying(bool playing)
    {
        foreach (var layer in (ReadOnlySpan<AudioProxy>)[_idle, _low, _high])
        {
            if (playing)
            {
                layer.Play();
            }
            else
            {
                layer.Stop();
            }
        }
    }

    /// <param name="pitch">1 is idling.</param>
    public void Update(float pitch, bool onThrottle, bool isShifting)
    {
        if (!_idle.HasSource || !_low.HasSource || !_high.HasSource)
        {
            return;
        }

        if (pitch <= 1f)
        {
            _idle.LerpVolume(Loud, Rise);
            _low.LerpVolume(Soft, Rise);
            _high.LerpVolume(0f, Rise);
            return;
        }

        // Rising pitch counts as pulling even off the throttle; a gear change overrules both and
        // brings the coasting layer back.
        var pulling = (pitch > _lastPitch || onThrottle) && !isShifting;
        _idle.LerpVolume(IdleCeiling - pitch, Rise);
        // The layer going out covers 0.2 of its gap per call and the one coming in 0.1: high goes
        // from 0 to 0.03, then 0.057.
        _low.LerpVolume(pulling ? 0f : Soft, pulling ? Fall : Rise);
        _high.LerpVolume(pulling ? Loud : 0f, pulling ? Rise : Fall);
        _low.SetPitch(pitch);
        _high.SetPitch(pitch);
        _lastPitch = pitch;
    }
}
