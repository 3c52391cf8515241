/*
 * Couples slider and map both ways while enabled: a slider move sets the map's zoom, and a zoom
 * change moves the slider.
 */
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Maps;

namespace Brightport.Game.Map;

/// <summary>Ties the first slider under its object to the map's zoom.</summary>
public sealed class ZoomSliderExtension : Component
{
    private Slider? _slider;

    public required MiniMap MiniMap { get; init; }

    protected override void OnCreated()
    {
        _slider = Owner.FindInChildren<Slider>();
        _slider?.SetRange(MiniMap.MinZoom, MiniMap.MaxZoom);
    }

    protected override void OnEnabled()
    {
        // Catches up with zoom changes missed while disabled, and comes before the slider is
        // hooked so that this write does not return through SetZoom.
        ShowZoom();
        _slider?.ValueChanged += SetZoom;
        MiniMap.ZoomChanged += ShowZoom;
    }

    protected override void OnDisabled()
    {
        _slider?.ValueChanged -= SetZoom;
        MiniMap.ZoomChanged -= ShowZoom;
    }

    private void ShowZoom() => _slider?.Value = MiniMap.Zoom;

    private void SetZoom(float zoom) => MiniMap.Zoom = zoom;
}
