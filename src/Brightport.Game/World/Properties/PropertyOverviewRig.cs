/*
 * Hands its list of camera views to the player core, which it looks up once on creation; if there
 * was none, Overview does nothing.
 */
using Brightport.Game.Core;

namespace Brightport.Game.World.Properties;

/// <summary>The tour of a property.</summary>
public sealed class PropertyOverviewRig : Component
{
    private PlayerCore? _playerCore;

    /// <summary>At least one.</summary>
    public required IReadOnlyList<OverviewCameraRig> Cameras { get; init; }

    public void Overview() => _playerCore?.StartOverviewProperty(this);

    protected override void OnCreated() => _playerCore = GameManager.Instance?.PlayerCore;
}
