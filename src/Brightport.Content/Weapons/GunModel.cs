using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.Weapons;

/// <summary>A gun in the pieces that move apart when it is fired and reloaded. They share one space.</summary>
public sealed class GunModel(Action<MeshBuilder> frame, Action<MeshBuilder> slide, Action<MeshBuilder> magazine)
{
    public Mesh Frame { get; } = Mesh.Build(frame);

    public Mesh Slide { get; } = Mesh.Build(slide);

    public Mesh Magazine { get; } = Mesh.Build(magazine);

    /// <summary>All the pieces as one, for a gun that is only carried or shown.</summary>
    public Mesh Whole { get; } = Mesh.Build(frame + slide + magazine);

    public required Vector3 Muzzle { get; init; }

    /// <summary>The middle of the rear sight.</summary>
    public required Vector3 Sight { get; init; }
}
