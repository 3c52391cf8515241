/*
 * Adds flat shapes to a MeshBuilder at a given depth. Oval and Stroke only work out outlines and
 * pass them to Decal, which hands the polygon to the mesh, so they too must keep its direction of
 * travel.
 */
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.People.Shape;

/// <summary>Flat drawings that face +Z.</summary>
internal static class Decals
{
    extension(MeshBuilder mesh)
    {
        /// <summary>The outline goes up its side towards -X and comes down the other.</summary>
        public void Decal(float z, Rgba color, params ReadOnlySpan<Vector2> outline)
        {
            Span<Vector3> corners = stackalloc Vector3[outline.Length];
            for (var i = 0; i < outline.Length; i++)
            {
                // Filled from the back, which reverses the outline's winding for Polygon.
                corners[^(i + 1)] = new Vector3(outline[i], z);
            }

            mesh.Polygon(corners, color);
        }

        public void Oval(float z, Rgba color, Vector2 center, Vector2 radii, int sides = 8)
        {
            Span<Vector2> outline = stackalloc Vector2[sides];
            for (var i = 0; i < sides; i++)
            {
                // The half step puts a flat edge at the top: with 8 sides the first corner is at
                // 22.5 degrees.
                var (sine, cosine) = float.SinCosPi((2f * i + 1f) / sides);
                outline[i] = center + new Vector2(sine, cosine) * radii;
            }

            mesh.Decal(z, color, outline);
        }

        public void Stroke(float z, Rgba color, float thickness, params ReadOnlySpan<Vector2> points)
        {
            for (var i = 1; i < points.Length; i++)
            {
                var (from, to) = (points[i - 1], points[i]);
                // Half the thickness, square to the segment. Each segment is its own rectangle,
                // and fewer than two points draw nothing.
                var aside = new Vector2(from.Y - to.Y, to.X - from.X).Normalized * thickness / 2f;
                mesh.Decal(z, color, from - aside, from + aside, to + aside, to - aside);
            }
        }
    }
}
