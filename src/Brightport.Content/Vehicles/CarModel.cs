using Brightport.Content.Sounds;
using Brightport.Content.Vehicles.Shapes;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.Vehicles;

/// <summary>One make of vehicle: its looks, its figures and its voice.</summary>
public sealed class CarModel
{
    public required string Name { get; init; }

    public required VehicleShape Shape { get; init; }

    /// <summary>The colours that it is sold in, as 0xRRGGBB.</summary>
    public required IReadOnlyList<uint> Paints { get; init; }

    public float Mass { get; init; } = 1200f;

    /// <summary>Watts for each kilogram.</summary>
    public float Power { get; init; } = 90f;

    /// <summary>Metres a second.</summary>
    public float TopSpeed { get; init; } = 45f;

    public float Grip { get; init; } = 1.3f;

    public int Health { get; init; } = 100;

    public EngineSound Engine { get; init; } = EngineSound.Saloon;

    public AudioClip Horn { get; init; } = VehicleSounds.Horn;

    public CarMeshes Meshes => LazyInitializer.EnsureInitialized(ref field, () => new CarMeshes(this));

    /// <summary>The whole vehicle as one still mesh on the ground, for a showroom or a picture.</summary>
    public Mesh Display(int paint = 0) => Meshes.Still(paint, afar: false);
}
