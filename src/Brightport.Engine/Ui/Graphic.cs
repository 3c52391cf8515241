using Brightport.Engine.Ui.Drawing;

namespace Brightport.Engine.Ui;

/// <summary>An element that shows something of its own.</summary>
public abstract class Graphic(string name) : Element(name)
{
    /// <summary>Of this element alone; <see cref="Element.Alpha"/> fades its children too.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>While false it draws nothing itself, though its children do.</summary>
    public bool Enabled { get; set; } = true;

    public Gradient? Gradient { get; set; }

    public Shadow? Shadow { get; set; }

    public float GradientAngle
    {
        get => Gradient?.Angle ?? 0f;
        set => Gradient = Gradient is { } gradient ? gradient with { Angle = value } : null;
    }

    public Rgba ShadowColor
    {
        get => Shadow?.Color ?? Rgba.Clear;
        set => Shadow = Shadow.GetValueOrDefault() with { Color = value };
    }

    private protected sealed override void Draw(Drawer drawer)
    {
        if (Enabled)
        {
            DrawGraphic(drawer);
        }
    }

    private protected abstract void DrawGraphic(Drawer drawer);
}
