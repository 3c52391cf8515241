namespace Brightport.Engine.Rendering.Lighting;

/// <summary>Applied to the view of a camera whose post-processing is on.</summary>
public sealed class ColorGrading
{
    /// <summary>In stops: 1 doubles the light.</summary>
    public float Exposure { get; set; }

    /// <summary>While off, the view is drawn as with an exposure of 0, whatever <see cref="Exposure"/> holds.</summary>
    public bool ExposureOverride { get; set; } = true;

    /// <summary>From -100 to 100.</summary>
    public float Contrast { get; set; }

    /// <summary>While off, the view is drawn as with a contrast of 0, whatever <see cref="Contrast"/> holds.</summary>
    public bool ContrastOverride { get; set; } = true;

    public float AppliedExposure => ExposureOverride ? Exposure : 0f;

    public float AppliedContrast => ContrastOverride ? Contrast : 0f;

    /// <summary>From -100 to 100.</summary>
    public float Saturation { get; set; }
}
