/*
 * Builds a band in a SpriteList: the first Add only stores a pair of edge vertices, and later ones
 * join theirs to the stored pair, so neighbouring quads share an edge.
 */
using Brightport.Engine.Rendering.Drawing;

namespace Brightport.Engine.Rendering.Effects;

/// <summary>Strings a band that faces the camera from point to point.</summary>
internal struct Ribbon(SpriteList sprites, Vector3 eye, Blending blending)
{
    private (SpriteVertex Left, SpriteVertex Right)? _last;

    public void Add(Vector3 point, Vector3 direction, float width, Rgba color)
    {
        // At right angles to both the band and the line of sight, half the width long.
        var side = Vector3.Cross(direction, point - eye).Normalized * width / 2f;
        var packed = SpriteList.Pack(color, blending);
        var left = new SpriteVertex(point - side, -Vector2.UnitX, SpriteShape.Puff, packed);
        var right = new SpriteVertex(point + side, Vector2.UnitX, SpriteShape.Puff, packed);
        if (_last is { } last)
        {
            sprites.Add(last.Left, left, right, last.Right);
        }

        _last = (left, right);
    }
}
