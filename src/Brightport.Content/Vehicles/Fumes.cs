/*
 * Switches smoke and flame on and off in each frame by the state of the Vehicle and the Motor on
 * its owner. The constructor hangs the emitters on the car's Frame, but the two components are
 * looked up only on first use, so both must be on the owner by the time this one is enabled.
 */
using Brightport.Content.Effects;
using Brightport.Engine.Rendering.Effects;
using Brightport.Engine.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>Smoke from the rear tyres of a <see cref="Vehicle"/> that slides, and a flame from its exhaust under boost.</summary>
internal sealed class Fumes : Component
{
    public static readonly ParticleStyle Smoke = Particles.Dust(0, 0.8f, Rgba.White) with
    {
        Rate = 36f,
        Capacity = 26,
        Speed = (0.5f, 2f),
        Color = Rgba.White.WithAlpha(0.4f),
    };

    /// <summary>
    /// Without a burst the flame is a steady stream, whose rate the constructor sets: 70 a second
    /// for 0.14 s keeps about 10 particles alive, within the capacity of 12.
    /// </summary>
    public static readonly ParticleStyle Flame = Particles.Flash(0.3f, Particles.Amber) with
    {
        Burst = 0,
        Capacity = 12,
        Life = 0.14f,
        Speed = (5f, 8f),
        Spread = 8f,
        Growth = 0.3f,
        Attached = true,
    };

    private const float SmokingSkid = 0.3f;

    private readonly ParticleEmitter[] _tyres;
    private readonly ParticleEmitter _exhaust;

    public Fumes(CarBody car)
    {
        var shape = car.Model.Shape;
        // Hubs with negative Z are the rear ones. Their height is replaced by 0.1, just above the
        // road.
        _tyres = [.. shape.Hubs.Where(hub => hub.Z < 0f).Select(hub => Emitter(Smoke, hub with { Y = 0.1f }, Vector3.Up))];
        // For the saloon this is 0.42 m right of the middle and 2.25 m back, at the very tail.
        _exhaust = Emitter(Flame with { Rate = 70f }, new Vector3(shape.Size.X * 0.22f, 0.32f, -shape.Size.Z / 2f), Vector3.Back);
        car.Frame.AddRange([.. _tyres.Select(tyre => tyre.Owner), _exhaust.Owner]);
    }

    private Vehicle Vehicle => field ??= Owner.Get<Vehicle>();

    private Motor Motor => field ??= Owner.Get<Motor>();

    public static ParticleEmitter Emitter(ParticleStyle style, Vector3 place, Vector3 direction) =>
        new ParticleEmitter(
            style)
        { PlayOnEnable = true }.On(new SceneObject("Fumes", new Pose(place, Quaternion.Look(direction))));

    /// <summary>
    /// The emitters play as soon as they are enabled, so their state is set at once and not left
    /// until the next frame.
    /// </summary>
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var slides = Vehicle.Skid > SmokingSkid;
        foreach (var tyre in _tyres)
        {
            tyre.Emitting = slides;
        }

        _exhaust.Emitting = Motor.IsBoosting;
    }
}
