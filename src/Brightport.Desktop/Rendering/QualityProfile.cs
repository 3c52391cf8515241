using Brightport.Engine.Rendering;

namespace Brightport.Desktop.Rendering;

/// <summary>What a quality level buys.</summary>
/// <param name="Samples">Samples a pixel; 1 for none.</param>
/// <param name="FilterEdges">Smooths edges in the finished picture, which is far cheaper than more samples.</param>
internal sealed record QualityProfile(float Resolution, int Samples, bool FilterEdges, int ShadowResolution, float ShadowRadius)
{
    private static readonly QualityProfile Low = new(0.75f, Samples: 1, FilterEdges: false, 1024, ShadowRadius: 100f);
    private static readonly QualityProfile Medium = new(1f, Samples: 1, FilterEdges: true, 2048, ShadowRadius: 140f);
    private static readonly QualityProfile High = new(1f, Samples: 4, FilterEdges: false, 4096, ShadowRadius: 220f);

    public static QualityProfile Of(Quality quality) => quality switch
    {
        <= Quality.Low => Low,
        Quality.Medium => Medium,
        _ => High,
    };
}
