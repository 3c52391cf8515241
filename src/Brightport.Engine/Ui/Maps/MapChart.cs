namespace Brightport.Engine.Ui.Maps;

/// <summary>The ground as flat shapes, in metres east and north. It stays sharp at every zoom.</summary>
/// <param name="Ground">Lies under all shapes, out to any distance.</param>
/// <param name="Shapes">Later ones cover earlier ones.</param>
public sealed record MapChart(Rgba Ground, IReadOnlyList<MapShape> Shapes)
{
    /// <summary>
    /// The shapes painted once, if the chart was made with a picture. It is drawn wherever it would not show its
    /// pixels; nearer in, the shapes are drawn themselves.
    /// </summary>
    public MapPicture? Picture { get; private init; }

    /// <summary>A copy that draws from a picture of itself, with <paramref name="metresPerPixel"/>.</summary>
    public MapChart WithPicture(float metresPerPixel) => this with { Picture = MapPicture.Paint(this, metresPerPixel) };
}
