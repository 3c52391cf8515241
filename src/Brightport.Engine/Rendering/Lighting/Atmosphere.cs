namespace Brightport.Engine.Rendering.Lighting;

/// <summary>The light and haze that fill a scene. One runs at a time.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The light that falls from the open sky.</summary>
    public Rgba AmbientColor { get; set; } = new(0.62f, 0.69f, 0.82f);

    public float AmbientIntensity { get; set; } = 1f;

    /// <summary>The distance at which haze hides everything.</summary>
    public float HazeDistance { get; set; } = 1150f;

    /// <summary>A camera below this height is under water.</summary>
    public float SeaLevel { get; init; } = float.NegativeInfinity;

    public Sky Sky { get; init; } = new();

    public ColorGrading Grading { get; init; } = new();

    protected override void OnEnabled() => Owner.Runtime.Graphics.Atmosphere = this;

    protected override void OnDisabled()
    {
        if (Owner.Runtime.Graphics.Atmosphere == this)
        {
            Owner.Runtime.Graphics.Atmosphere = null;
        }
    }
}
