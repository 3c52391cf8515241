using Brightport.Engine.Rendering.Effects;

namespace Brightport.Game.Items.Weapons;

/// <summary>Fades the line on its object, which is invisible until a shot shows it.</summary>
public sealed class TrailFaide : Component
{
    private const float Speed = 45f;

    private Rgba _color;
    private long _shownFrame = -1;

    private LineRenderer LineRenderer => field ??= Owner.Get<LineRenderer>();

    public void SetAlpha(int value)
    {
        _shownFrame = App.Clock.FrameCount;
        Apply(value);
    }

    protected override void OnCreated()
    {
        _color = LineRenderer.StartColor;
        Apply(0f);
    }

    protected override void OnFrame()
    {
        // At 45 frames a second or fewer one step takes the whole alpha, so the shot's own frame is spared.
        if (_shownFrame != App.Clock.FrameCount)
        {
            Apply(Scalar.Mix(_color.A, 0f, App.Clock.DeltaTime * Speed));
        }
    }

    private void Apply(float alpha)
    {
        _color = _color.WithAlpha(alpha);
        (LineRenderer.StartColor, LineRenderer.EndColor) = (_color, _color);
    }
}
