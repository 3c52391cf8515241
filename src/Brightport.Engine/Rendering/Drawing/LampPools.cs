using Brightport.Engine.Rendering.Lighting;

namespace Brightport.Engine.Rendering.Drawing;

/// <summary>
/// Point and spot lights as patches on a map seen from above. A pixel reads that map once, so the number of lights costs
/// it nothing.
/// </summary>
public sealed class LampPools
{
    /// <summary>The side of the map in metres.</summary>
    public const float Size = 320f;

    /// <summary>A colour is stored at this share of its strength, which leaves room for lights to add up.</summary>
    public const float Headroom = 0.5f;

    /// <summary>The map moves in whole steps, or the pools would shimmer.</summary>
    private const float Step = 5f;

    private const float Lead = 0.3f;

    /// <summary>A sprite's height is that of its light, above which it fades.</summary>
    public SpriteList Pools { get; } = new();

    public Vector3 Center { get; private set; }

    internal void Begin(Pose eye)
    {
        Pools.Clear();
        Center = Vector3.Round((eye.Position + eye.Forward * Size * Lead).Flat / Step) * Step;
    }

    internal void Add(Light light)
    {
        var position = light.Owner.Position;
        var offset = Vector2.Abs((position - Center).XZ);
        var inside = Scalar.Fraction(0f, Size * 0.1f, Size / 2f - light.Range - MathF.Max(offset.X, offset.Y));
        if (inside * light.Intensity <= 0f)
        {
            return;
        }

        var color = light.Color.Shaded(light.Intensity * inside * Headroom).Pack();
        var ahead = light.Owner.Forward.Flat;
        if (light.Kind == LightKind.Point || ahead.Length() < 0.3f)
        {
            Pools.Add(position, Vector3.Right * light.Range, Vector3.Forward * light.Range, SpriteShape.Glow, color);
            return;
        }

        var along = ahead.Normalized * light.Range / 2f;
        var across = Vector3.Cross(Vector3.Up, along) * Scalar.Sin(light.SpotAngle / 2f);
        Pools.Add(position + along, across, along, new SpriteShape(1.2f), color);
    }
}
