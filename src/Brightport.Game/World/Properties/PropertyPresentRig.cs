/*
 * Gives the player core one camera place to show, through a reference taken once on creation; if
 * that was null, Present does nothing.
 */
using Brightport.Game.Core;

namespace Brightport.Game.World.Properties;

/// <summary>The single view that shows off a property.</summary>
public sealed class PropertyPresentRig : Component
{
    private PlayerCore? _playerCore;

    public required SceneObject CameraPosition { get; init; }

    public void Present() => _playerCore?.StartPresentProperty(this);

    protected override void OnCreated() => _playerCore = GameManager.Instance?.PlayerCore;
}
