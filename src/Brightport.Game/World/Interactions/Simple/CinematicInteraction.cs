/*
 * Starts its cut-scene through the player core, which is fetched once at creation. Nothing here
 * limits it to one use, and without a game manager using it does nothing.
 */
using Brightport.Game.Core;
using Brightport.Game.Story;

namespace Brightport.Game.World.Interactions.Simple;

/// <summary>Starts a cut-scene.</summary>
public sealed class CinematicInteraction : Component, ISimpleInteraction
{
    private PlayerCore? _playerCore;

    public required WordIDs Button { get; init; }

    public required Cinematic Cinematic { get; init; }

    public string GetButtonText() => Ln.Get(Button);

    public void Interact() => _playerCore?.StartCinematic(Cinematic);

    protected override void OnCreated() => _playerCore = GameManager.Instance?.PlayerCore;
}
