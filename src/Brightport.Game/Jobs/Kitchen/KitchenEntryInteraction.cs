/*
 * Runs ShowEntry each time exploration begins and HideEntry each time it ends, and passes the
 * cook's interaction on to KitchenPlay. Init must come before Subscribe: while no game is set,
 * Subscribe attaches nothing and Interact does nothing.
 */
using Brightport.Game.Screens.Runnables;
using Brightport.Game.World.Interactions;

namespace Brightport.Game.Jobs.Kitchen;

/// <summary>Where the cook starts a shift. It is there exactly while no job runs.</summary>
public sealed class KitchenEntryInteraction : Component, ISimpleInteraction
{
    private MiniGameCore? _miniGame;

    public required WordIDs ButtonText { get; init; }

    public required AbstractRunnable ShowEntry { get; init; }

    public required AbstractRunnable HideEntry { get; init; }

    public void Init(MiniGameCore miniGame) => _miniGame = miniGame;

    public string GetButtonText() => Ln.Get(ButtonText);

    public void Interact() => _miniGame?.KitchenPlay();

    public void Subscribe()
    {
        if (_miniGame is { } game)
        {
            game.ExplorationState.OnEnterStateEvent += OnEnterExploration;
            game.ExplorationState.OnExitStateEvent += OnExitExploration;
        }
    }

    /// <summary>
    /// Removes the same two handlers that Subscribe added. The entry has to keep the same game in
    /// between, or the old one would go on calling these handlers.
    /// </summary>
    public void Unsubscribe()
    {
        if (_miniGame is { } game)
        {
            game.ExplorationState.OnEnterStateEvent -= OnEnterExploration;
            game.ExplorationState.OnExitStateEvent -= OnExitExploration;
        }
    }

    private void OnEnterExploration() => ShowEntry.Run();

    private void OnExitExploration() => HideEntry.Run();
}
