namespace Brightport.Engine.Ui.Maps;

/// <summary>The ground as flat shapes, in metres east and north. It stays sharp at every zoom.</summary>
/// <param name="Ground">Lies under all shapes, out to any distance.</param>
/// <param name="Shapes">Later ones cover earlier ones.</param>
public sealed record MapChart(Rgba Ground, IReadOnlyList<MapShape> Shapes);
