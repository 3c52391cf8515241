/*
 * Ties two buttons and a pair of show and hide animations to the player's property overview.
 * Entering the overview runs the show animation and leaving it runs the hide one, while the
 * buttons call straight into the player core. Stopping does not hide the controls here; that waits
 * for the exit event.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.World.Properties;

namespace Brightport.Game.Screens.Cinematics;

/// <summary>The controls that show while the player looks round a property before buying it.</summary>
public sealed class PropertyOverviewScreen : Component, ISubscriber
{
    public required Button StopOverview { get; init; }

    public required Button NextCamera { get; init; }

    public required AbstractRunnable ShowControls { get; init; }

    public required AbstractRunnable HideControls { get; init; }

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    /// <summary>
    /// Must come before Subscribe, which reads the player core. Giving another core while
    /// subscribed would make Unsubscribe detach from the wrong one.
    /// </summary>
    public void Init(PlayerCore playerCore)
    {
        PlayerCore = playerCore;
        ShowControls.SetStartState();
    }

    public void Subscribe()
    {
        PlayerCore.CutSceneState.OnOverviewPropertyEnterEvent += OnOverviewEnter;
        PlayerCore.CutSceneState.OnOverviewPropertyExitEvent += HideControls.Run;
        NextCamera.Clicked += PlayerCore.NextOverviewPropertyCamera;
        StopOverview.Clicked += PlayerCore.FinishOverviewProperty;
    }

    public void Unsubscribe()
    {
        PlayerCore.CutSceneState.OnOverviewPropertyEnterEvent -= OnOverviewEnter;
        PlayerCore.CutSceneState.OnOverviewPropertyExitEvent -= HideControls.Run;
        NextCamera.Clicked -= PlayerCore.NextOverviewPropertyCamera;
        StopOverview.Clicked -= PlayerCore.FinishOverviewProperty;
    }

    private void OnOverviewEnter(PropertyOverviewRig rig) => ShowControls.Run();
}
