/*
 * Turns the state of the vehicle, its motor and its gearbox into sound along two paths. Once a
 * frame, the looping sources get a target volume, and the motor loops a shared pitch, while a rise
 * in gear plays a single knock. Crashes come in through the vehicle's event instead, between
 * frames or not, and are thinned out by a timer. The loops start and stop through one fading
 * helper, so volumes are not set anywhere else.
 */
using Brightport.Engine.Audio;
using Brightport.Engine.Physics;

namespace Brightport.Engine.Vehicles;

/// <summary>
/// The voice of the <see cref="Vehicle"/> on its object: a motor that follows the revs, tyres, boost and crashes.
/// </summary>
public sealed class VehicleAudio : Component
{
    private const float MotorVolume = 0.55f;
    private const float Inaudible = 0.01f;
    private const float FadeRate = 4f;
    private const float LoudestCrashSpeed = 20f;
    private const float CrashPause = 0.25f;

    /// <summary>
    /// The gear as of the last frame, against which a change is noticed.
    /// </summary>
    private int _gear = Gearbox.Neutral;
    private float _nextCrashTime;

    public required AudioSource Idle { get; init; }

    public required AudioSource Coasting { get; init; }

    public required AudioSource Pulling { get; init; }

    public required AudioSource Skid { get; init; }

    public required AudioSource Boost { get; init; }

    /// <summary>Plays the sounds that do not loop.</summary>
    public required AudioSource Knocks { get; init; }

    public required AudioClip GearChange { get; init; }

    public required IReadOnlyList<AudioClip> Crashes { get; init; }

    private Vehicle Vehicle => field ??= Owner.Get<Vehicle>();

    private Gearbox Gearbox => field ??= Owner.Get<Gearbox>();

    protected override void OnCreated() => Vehicle.Crashed += PlayCrash;

    protected override void OnFrame()
    {
        var motor = Vehicle.Motor;
        var (running, load) = (motor.HasPower ? MotorVolume : 0f, Gearbox.DrivePedal);
        // Blends from the idle loop, alone up to 0.17, to the two driving loops, alone from 0.35.
        // Load then splits those: at full revs and half load, coasting aims at 0.55 × 0.5 × 0.7 ≈
        // 0.19 and pulling at 0.275.
        var revving = Scalar.Fraction(0.17f, 0.35f, motor.TargetPitch);
        Idle.Pitch = Coasting.Pitch = Pulling.Pitch = Scalar.Mix(0.55f, 2.9f, motor.TargetPitch);
        Fade(Idle, running * (1f - revving) * 0.7f);
        Fade(Coasting, running * revving * (1f - load) * 0.7f);
        Fade(Pulling, running * revving * load);
        Fade(Skid, Vehicle.Skid * 0.6f);
        Fade(Boost, motor.IsBoosting && motor.IsRunning ? 0.7f : 0f);
        // Only a shift up from first or higher knocks; shifting down or setting off is silent.
        if (Gearbox.Gear > _gear && _gear >= Gearbox.First)
        {
            Knocks.PlayOneShot(GearChange, 0.5f);
        }

        _gear = Gearbox.Gear;
    }

    /// <summary>A silent loop is stopped, so that a parked vehicle takes up no voices.</summary>
    private static void Fade(AudioSource loop, float volume)
    {
        // A stopped loop counts as silent whatever volume it still carries, so it fades in from 0.
        // At 4 a second, reaching 0.55 takes about 0.14 seconds.
        loop.Volume = Scalar.MoveTowards(loop.IsPlaying ? loop.Volume : 0f, volume, FadeRate * App.Clock.DeltaTime);
        if (!loop.IsPlaying && volume > Inaudible)
        {
            loop.Play();
        }
        else if (loop.IsPlaying && MathF.Max(volume, loop.Volume) <= Inaudible)
        {
            // Both the target and the present volume must be inaudible; otherwise a loop would be
            // cut off mid-fade, or just as it starts.
            loop.Stop();
        }
    }

    private void PlayCrash(Contact contact)
    {
        // Crashes during the pause are dropped and do not lengthen it.
        if (App.Clock.Time >= _nextCrashTime)
        {
            _nextCrashTime = App.Clock.Time + CrashPause;
            // An impact at 10 gives 0.25 + 0.75 × 0.5 = 0.625.
            var volume = Scalar.Mix(0.25f, 1f, contact.ImpactSpeed / LoudestCrashSpeed);
            Knocks.PlayOneShot(Crashes[App.Random.Range(0, Crashes.Count)], volume);
        }
    }
}
