/*
 * Turns the state of the driving into lamps, tyre smoke and noise, and the engine's mix. The
 * engine, nitro and light helpers are built on first use and then kept. A gear change sets
 * _shiftTime through TryShift, and UpdateEngineSound runs it down.
 */
using Brightport.Game.Vehicles.Cars.Geared.Effects;

namespace Brightport.Game.Vehicles.Cars.Geared;

// What is seen and heard of the driving.
public sealed partial class VehicleControl
{
    public const float MaxSoundVolume = 0.3f;

    private const float ReversingSpeed = 2f;
    private const float DustySpeed = 5f;
    private const float SquealingSlip = 0.5f;
    private const float SmokingSlip = 0.6f;
    private const float LooseGroundVolume = 0.15f;
    private const float SkidVolume = 0.33f;
    private const float PitchAtIdleRpm = 1.2f;
    private const float HighestPitch = 10f;
    /// <summary>
    /// Per call, not per second: a lull of 1.5 lasts about 15 calls.
    /// </summary>
    private const float LullStep = 0.1f;

    // What is left of the lull in the engine's sound after a gear change.
    private float _shiftTime;

    private EngineEffects Engine => field ??= new EngineEffects(CarSounds);

    private NitroEffect Nitro => field ??= new NitroEffect(CarSounds.Nitro, CarParticles.ShiftParticles);

    private CarLightsProxies Lights => field ??= new CarLightsProxies(CarLights);

    private void UpdateLights()
    {
        if (_motorActive)
        {
            // Once SwapPedalsInReverse has flipped _accel, pulling back in reverse is positive and
            // does not by itself light the brake lamps.
            Lights.Update(_brake || _accel < 0f || Speed < StandingSpeed, CurrentGear == Reverse && Speed > ReversingSpeed);
        }
        else
        {
            Lights.SwitchOff();
        }
    }

    private void UpdateSkid(WheelComponent wheel, float seconds)
    {
        if (wheel.Effect is not { } effect)
        {
            return;
        }

        if (wheel.Collider.Hit is not { } hit)
        {
            // A wheel in the air goes quiet at once, without the fade.
            effect.Stop();
            return;
        }

        var surface = SurfaceOf(hit.Collider.Owner.Tag);
        // Ground with no entry keeps the last sound and colour, and can still smoke in a skid.
        if (surface is not null)
        {
            effect.SetSound(Slides(SquealingSlip) ? surface.BrakeSound : surface.GroundSound);
            effect.SetColor(surface.BrakeColor);
        }

        // Loose ground comes first, as it needs no slip; under the brake it falls through to the
        // skid cases.
        if (_motorActive && surface is { Grounded: true } && Speed > DustySpeed && !_brake)
        {
            effect.Play(LooseGroundVolume);
        }
        else if (!_motorActive || !Slides(SmokingSlip))
        {
            effect.FadeOut(seconds);
        }
        else if (wheel.IsRear || _accel < 0f)
        {
            effect.Play(SkidVolume);
        }

        // The brake counts as a slide at any slip, though only above StandingSpeed.
        bool Slides(float slip) => (MathF.Abs(hit.SidewaysSlip) > slip || _brake) && Speed > StandingSpeed;
    }

    /// <summary>Of several with the same tag, the last.</summary>
    private HitGround? SurfaceOf(string tag)
    {
        for (var i = CarSetting.HitGround.Count - 1; i >= 0; i--)
        {
            if (CarSetting.HitGround[i].Tag == tag)
            {
                return CarSetting.HitGround[i];
            }
        }

        return null;
    }

    private void UpdateEngineSound()
    {
        // 0 at idle and 1 at the shift-up point: with the default settings 1500 rpm gives 0.5 and
        // a pitch of 1.7, and below 100 rpm the pitch rests at 1.
        var revs = (MotorRpm - CarSetting.IdleRpm) / (CarSetting.ShiftUpRpm - CarSetting.IdleRpm);
        _shiftTime = Scalar.MoveTowards(_shiftTime, 0f, LullStep);
        Engine.Update(Math.Clamp(revs + PitchAtIdleRpm, 1f, HighestPitch), onThrottle: _accel > 0f, isShifting: _shiftTime > 0f);
    }
}
