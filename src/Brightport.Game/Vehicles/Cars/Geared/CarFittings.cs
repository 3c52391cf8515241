using Brightport.Engine.Audio;
using Brightport.Engine.Rendering.Effects;
using Brightport.Engine.Rendering.Lighting;

namespace Brightport.Game.Vehicles.Cars.Geared;

public sealed record CarLights(IReadOnlyList<Light> BrakeLights, IReadOnlyList<Light> ReverseLights);

/// <summary>The engine sounds only when all three of its layers are there.</summary>
public sealed record CarSounds
{
    public AudioSource? IdleEngine { get; init; }

    public AudioSource? LowEngine { get; init; }

    public AudioSource? HighEngine { get; init; }

    public AudioSource? Nitro { get; init; }

    public AudioSource? SwitchGear { get; init; }
}

public sealed record CarParticles
{
    /// <summary>Makes the smoke of one wheel: an object with a <see cref="ParticleEmitter"/>.</summary>
    public Func<SceneObject>? BrakeParticlePrefab { get; init; }

    /// <summary>The flames of the boost.</summary>
    public IReadOnlyList<ParticleEmitter> ShiftParticles { get; init; } = [];
}

/// <summary>What the tyres do on ground of one tag.</summary>
public sealed record HitGround(string Tag, Rgba BrakeColor)
{
    /// <summary>Loose ground, which is heard and thrown up without a skid too.</summary>
    public bool Grounded { get; init; }

    public AudioClip? BrakeSound { get; init; }

    public AudioClip? GroundSound { get; init; }
}
