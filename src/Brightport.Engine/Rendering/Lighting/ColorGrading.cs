namespace Brightport.Engine.Rendering.Lighting;

/// <summary>Applied to the view of a camera whose post-processing is on.</summary>
public sealed class ColorGrading
{
    /// <summary>In stops: 1 doubles the light.</summary>
    public float Exposure { get; set; }

    /// <summary>From -100 to 100.</summary>
    public float Contrast { get; set; }

    /// <summary>From -100 to 100.</summary>
    public float Saturation { get; set; }
}
