using Brightport.Engine.Rendering.Drawing;

namespace Brightport.Engine.Rendering.Effects;

/// <summary>An unlit band along the way that its object has just come, which narrows and fades with age.</summary>
public sealed class TrailRenderer : RenderComponent
{
    private const int Capacity = 48;

    private readonly List<(Vector3 Position, double Time)> _points = new(Capacity + 1);

    /// <summary>Switching it on starts a fresh trail, which is not joined to where the object was before.</summary>
    public bool Emitting
    {
        get;
        set
        {
            if (value && !field)
            {
                Clear();
            }

            field = value;
        }
    } = true;

    /// <summary>Seconds that a point lasts.</summary>
    public float Life { get; init; } = 0.4f;

    public float Width { get; init; } = 0.1f;

    public Rgba Color { get; set; } = Rgba.White;

    public Blending Blending { get; init; } = Blending.Transparent;

    private double Now => Owner.Runtime.Clock.PreciseTime;

    public void Clear() => _points.Clear();

    internal override void Submit(DrawList list)
    {
        var ribbon = new Ribbon(list.World.Sprites, list.Eye.Position, Blending);
        for (var i = 0; i < _points.Count; i++)
        {
            var direction = _points[Math.Min(i + 1, _points.Count - 1)].Position - _points[Math.Max(i - 1, 0)].Position;
            var youth = Scalar.Clamp01(1f - (float)(Now - _points[i].Time) / Life);
            ribbon.Add(_points[i].Position, direction, Width * youth, Color.WithAlpha(Color.A * youth));
        }
    }

    protected override void OnLateFrame()
    {
        while (_points.Count > Capacity || (_points.Count > 0 && Now - _points[0].Time > Life))
        {
            _points.RemoveAt(0);
        }

        if (!Emitting)
        {
            return;
        }

        // At high frame rates the newest point is moved along, so that the points still span the trail's whole life.
        if (_points.Count > 1 && _points[^1].Time - _points[^2].Time < Life / Capacity)
        {
            _points.RemoveAt(_points.Count - 1);
        }

        _points.Add((Owner.Position, Now));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
