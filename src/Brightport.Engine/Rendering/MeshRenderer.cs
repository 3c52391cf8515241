using Brightport.Engine.Rendering.Drawing;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer(Mesh mesh) : RenderComponent
{
    private Bounds? _bounds;

    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            _bounds = null;
        }
    } = mesh;

    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies the material's tint, for fades and flashes of this object alone.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>A plainer mesh, drawn instead beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh { get; init; }

    public float FarDistance { get; init; } = 120f;

    /// <summary>Beyond this nothing is drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Scenery that never moves. It casts a true shadow; things that move get a blob.</summary>
    public bool IsStatic { get; init; }

    /// <summary>In world space.</summary>
    public virtual Bounds Bounds => _bounds ??= Mesh.Bounds.Transformed(Owner.WorldMatrix);

    /// <summary>Whether it lies in the main camera's view; things in between are not considered.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera && camera.Sees(Bounds, Owner.Layer);

    /// <summary>Whether it casts shadows and hides what is behind it.</summary>
    internal bool IsSolidScenery => IsStatic && Material.Blending == Blending.Opaque;

    internal Mesh MeshAt(float distance) => distance > FarDistance && FarMesh is { } far ? far : Mesh;

    internal override void OnPoseChanged() => _bounds = null;

    internal override void Submit(DrawList list) => list.AddMesh(this);
}
