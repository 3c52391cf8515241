using Brightport.Engine.Rendering;

namespace Brightport.Engine.Ui;

/// <summary>
/// A canvas that stands in the world, with its pivot at its object's position. It is read by looking along its forward
/// and is invisible from the other side. It is unlit, takes no input, and is hidden by whatever stands in front of it.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    private const float CoarsestDetail = 0.125f;
    private const float FinestDetail = 2f;

    public WorldCanvas(string name, float width, float height)
        : base(name) => Size = new Vector2(width, height);

    public float MetresPerUnit { get; init; } = 0.005f;

    public float DrawDistance { get; init; } = 60f;

    /// <summary>From its own units, measured from its top left, to the world.</summary>
    internal Matrix4x4 ToWorld => Matrix4x4.CreateTranslation(new Vector3(-Pivot * Size, 0f))
        * Matrix4x4.CreateScale(MetresPerUnit, -MetresPerUnit, 0f) * WorldMatrix;

    internal override Matrix3x2 ToParent => Matrix3x2.Identity;

    private protected override Vector2 Room => Size;

    internal bool IsSeenBy(Camera camera)
    {
        var line = Position - camera.Owner.Position;
        var reach = new Vector3(Size.Length() * MetresPerUnit * WorldScale.X);
        return Enabled && line.Length() <= DrawDistance && Vector3.Dot(line, Forward) > 0f && camera.Layers.Contains(Layer)
            && camera.Sees(new Bounds(Position - reach, Position + reach));
    }

    /// <summary>
    /// The pixels to a unit at which to paint its text and pictures. It goes in doublings, so that walking up to a canvas
    /// repaints it only a few times.
    /// </summary>
    internal float DetailFor(Camera camera, float screenHeight)
    {
        var viewHeight = 2f * camera.Spread.Y * Vector3.Distance(Position, camera.Owner.Position);
        var detail = Math.Clamp(MetresPerUnit * WorldScale.Y * screenHeight / viewHeight, CoarsestDetail, FinestDetail);
        return MathF.Pow(2f, MathF.Ceiling(MathF.Log2(detail)));
    }
}
