/*
 * Maps each player state event to one set of canvases. The events come from the exploration,
 * prison, hospital and cut-scene states of PlayerCore, and each handler passes its set to
 * EnterState, which does the switching. No current set is remembered, so the last event raised
 * decides what is on.
 */
using Brightport.Game.Story;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.World.Properties;

namespace Brightport.Game.Screens;

// Leaving a cut-scene, prison or hospital needs no handler: exploration is entered again, which raises the walking event.
public sealed partial class UIGameManager
{
    /// <summary>
    /// Goes through All once and gives each canvas its final state, so one that belongs to both the
    /// old and the new set isn't turned off in between. If All holds A, B and C and the state holds
    /// B and C, then A goes off and B and C go on. An empty state turns off everything in All.
    /// </summary>
    public void EnterState(CanvasesState state)
    {
        foreach (var canvas in bindings.All.Group)
        {
            canvas.SetActive(state.Group.Contains(canvas));
        }
    }

    /// <summary>
    /// Only hooks the events and shows nothing by itself, so the canvases stay as they are until
    /// the next event. PlayerCore must have been set by Init.
    /// </summary>
    private void SubscribeGroups()
    {
        PlayerCore.ExplorationState.OnWalkingEvent += ShowWalking;
        PlayerCore.ExplorationState.OnDrivingEvent += ShowDriving;
        PlayerCore.PrisonState.OnEnterStateEvent += ShowBeforePrison;
        PlayerCore.PrisonState.OnInsideEvent += ShowInPrison;
        PlayerCore.PrisonState.OnLeaveEvent += ShowOutPrison;
        PlayerCore.HospitalState.OnEnterStateEvent += ShowBeforeHospital;
        PlayerCore.HospitalState.OnInsideEvent += ShowInHospital;
        PlayerCore.HospitalState.OnLeaveEvent += ShowOutHospital;
        PlayerCore.CutSceneState.OnPresentPropertyEnterEvent += ShowPresentProperty;
        PlayerCore.CutSceneState.OnOverviewPropertyEnterEvent += ShowOverviewProperty;
        PlayerCore.CutSceneState.OnDialogueEnterEvent += ShowDialogue;
        PlayerCore.CutSceneState.OnCinematicEnterEvent += ShowCinematic;
    }

    /// <summary>
    /// Mirrors SubscribeGroups line for line. A handler added there must be removed here too, or
    /// the player's states will keep calling this manager. Named methods are used because a lambda
    /// written again here would not match the one that was added.
    /// </summary>
    private void UnsubscribeGroups()
    {
        PlayerCore.ExplorationState.OnWalkingEvent -= ShowWalking;
        PlayerCore.ExplorationState.OnDrivingEvent -= ShowDriving;
        PlayerCore.PrisonState.OnEnterStateEvent -= ShowBeforePrison;
        PlayerCore.PrisonState.OnInsideEvent -= ShowInPrison;
        PlayerCore.PrisonState.OnLeaveEvent -= ShowOutPrison;
        PlayerCore.HospitalState.OnEnterStateEvent -= ShowBeforeHospital;
        PlayerCore.HospitalState.OnInsideEvent -= ShowInHospital;
        PlayerCore.HospitalState.OnLeaveEvent -= ShowOutHospital;
        PlayerCore.CutSceneState.OnPresentPropertyEnterEvent -= ShowPresentProperty;
        PlayerCore.CutSceneState.OnOverviewPropertyEnterEvent -= ShowOverviewProperty;
        PlayerCore.CutSceneState.OnDialogueEnterEvent -= ShowDialogue;
        PlayerCore.CutSceneState.OnCinematicEnterEvent -= ShowCinematic;
    }

    private void ShowWalking() => EnterState(bindings.Walking);

    private void ShowDriving() => EnterState(bindings.Driving);

    private void ShowBeforePrison() => EnterState(bindings.BeforePrison);

    private void ShowInPrison() => EnterState(bindings.InPrison);

    private void ShowOutPrison() => EnterState(bindings.OutPrison);

    private void ShowBeforeHospital() => EnterState(bindings.BeforeHospital);

    private void ShowInHospital() => EnterState(bindings.InHospital);

    private void ShowOutHospital() => EnterState(bindings.OutHospital);

    /// <summary>
    /// The argument of this handler and the three below is there only to fit the event's signature,
    /// since the set is the same whichever rig, item or cinematic comes with it.
    /// </summary>
    private void ShowPresentProperty(PropertyPresentRig rig) => EnterState(bindings.PresentProperty);

    private void ShowOverviewProperty(PropertyOverviewRig rig) => EnterState(bindings.OverviewProperty);

    private void ShowDialogue(DialogueItem item) => EnterState(bindings.Dialogue);

    private void ShowCinematic(Cinematic cinematic) => EnterState(bindings.Cinematic);
}
