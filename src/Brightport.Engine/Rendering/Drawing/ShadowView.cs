using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Engine.Rendering.Drawing;

/// <summary>The scenery round a point, as the sun sees it.</summary>
public readonly record struct ShadowView(Vector3 Center, Vector3 TowardsSun, float Radius)
{
    private const float Depth = 420f;
    private const float Height = 30f;

    /// <summary>Ground lower than this shades nothing.</summary>
    private const float LowestCaster = 0.4f;

    /// <summary>Metres across a texel, at most.</summary>
    public float TexelSize(int resolution) => Radius * 2f / resolution;

    /// <summary>From the world to clip space. It moves by whole texels, so shadows keep their edges.</summary>
    public Matrix4x4 Matrix(int resolution)
    {
        var rotation = Quaternion.Look(-TowardsSun).Inverted;
        var half = new Vector3(Radius, MathF.Min(Radius, Radius * TowardsSun.Y + Height), Depth);
        var texel = half * 2f / resolution;
        var center = Vector3.Round(rotation * Center / texel) * texel;
        return Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(Vector3.One / half);
    }

    /// <summary>Fills the list with the scenery that casts shadows here.</summary>
    public void CollectCasters(Graphics graphics, int resolution, List<MeshDraw> casters)
    {
        casters.Clear();
        var frustum = Frustum.Of(Matrix(resolution));
        foreach (var component in graphics.Components)
        {
            if (component is MeshRenderer { IsSolidScenery: true } renderer && frustum.Touches(renderer.Bounds))
            {
                Collect(renderer, frustum, graphics.DetailScale, casters);
            }
        }
    }

    private void Collect(MeshRenderer renderer, in Frustum frustum, float detailScale, List<MeshDraw> casters)
    {
        var mesh = renderer.MeshAt(renderer.Bounds.DistanceTo(Center));
        foreach (ref readonly var section in mesh.Sections)
        {
            var bounds = section.Bounds.Transformed(renderer.Owner.WorldMatrix);
            var reach = MathF.Min(section.Reach * detailScale, renderer.DrawDistance);
            if (bounds.Max.Y > LowestCaster && bounds.DistanceTo(Center) <= reach && frustum.Touches(bounds))
            {
                new MeshDraw(renderer, mesh, Shading.Plain, section.FirstIndex, section.IndexCount, 0f).AppendTo(casters);
            }
        }
    }
}
