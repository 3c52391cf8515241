/*
 * Drives two kinds of property scene. A presentation shows one view and ends by its own timer,
 * while an overview keeps a repeating timer that asks the player core for the next view until the
 * exit handler stops it. Both open with StartCutScene and close with FinishCutScene, except when
 * CancelPresentation cuts a presentation off.
 */
using Brightport.Engine.Tweens;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.World.Properties;

namespace Brightport.Game.Story.CutScenes;

// Showing off a property: one view for a moment, or a tour of views that lasts until the player ends it.
public sealed partial class GamePlayScenarioManager
{
    public const float PropertyPresentDuration = 5f;
    public const float PropertyOverviewSwitchDelay = 12f;

    private Tween? _propertyPresentTimer;
    private Tween? _propertyOverviewCameraChanger;

    private void OnPresentProperty(PropertyPresentRig rig)
    {
        bindings.PropertyPresentCamera.Owner.Pose = rig.CameraPosition.Pose;
        StartCutScene();
        Show(bindings.PropertyPresentDirector);
        // The field is kept so that CancelPresentation can stop the timer before
        // FinishPresentation runs.
        _propertyPresentTimer = App.Tweens.Timer(
            bindings.PropertyPresentDirector.Owner, new(PropertyPresentDuration) { OnComplete = FinishPresentation });
    }

    private void FinishPresentation()
    {
        FinishCutScene();
        Hide(bindings.PropertyPresentDirector);
        PlayerCore.FinishPresentProperty();
    }

    /// <summary>Arrest or death has closed it, and its end must not hand control back in the middle of their scene.</summary>
    private void CancelPresentation()
    {
        _propertyPresentTimer?.Stop();
        Hide(bindings.PropertyPresentDirector);
    }

    private void OnOverviewEnter(PropertyOverviewRig rig)
    {
        StartCutScene();
        Show(bindings.PropertyOverviewDirector);
        StartCameraSwitcher();
    }

    private void OnOverviewCameraChanged(OverviewCameraRig view)
    {
        // Restarts the wait, so each view gets its full time: if the view changes 8 seconds in,
        // the next automatic change comes at 20, not 12.
        StartCameraSwitcher();
        // Stopped while the camera is moved, then played again for the new view.
        bindings.PropertyOverviewDirector.Stop();
        bindings.PropertyOverviewCamera.Owner.Pose = view.Owner.Pose;
        bindings.PropertyOverviewDirector.Play();
        DialogueManager.Hide();
        DialogueManager.Show(view.Title, view.Text, DialogueType.None);
    }

    private void OnOverviewExit()
    {
        // The timer loops, so left running it would go on asking for views after the tour.
        _propertyOverviewCameraChanger?.Stop();
        DialogueManager.Hide();
        FinishCutScene();
        Hide(bindings.PropertyOverviewDirector);
    }

    private void StartCameraSwitcher()
    {
        // Stops the previous timer first, or two would be switching views at once.
        _propertyOverviewCameraChanger?.Stop();
        _propertyOverviewCameraChanger = App.Tweens.Timer(
            bindings.PropertyOverviewDirector.Owner,
            new(PropertyOverviewSwitchDelay) { Loop = TweenLoop.Loop, OnComplete = PlayerCore.NextOverviewPropertyCamera });
    }
}
