using System.Runtime.CompilerServices;

namespace Brightport.Engine.Rendering;

/// <summary>The planes round a view, facing inwards: left, right, bottom, top, near, far.</summary>
[InlineArray(PlaneCount)]
public struct Frustum
{
    public const int PlaneCount = 6;

    private Plane _first;

    /// <summary>From a matrix that takes the world to clip space, with depth from -1 to 1.</summary>
    public static Frustum Of(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var frustum = default(Frustum);
        for (var axis = 0; axis < 3; axis++)
        {
            frustum[axis * 2] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            frustum[axis * 2 + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }

        return frustum;
    }

    public readonly bool Touches(in Bounds bounds)
    {
        var (center, extents) = (bounds.Center, bounds.Extents);
        foreach (ref readonly var plane in this)
        {
            if (Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), extents) < 0f)
            {
                return false;
            }
        }

        return true;
    }
}
