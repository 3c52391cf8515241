/*
 * Ties the player's prison, hospital and cut-scene events to their handlers, and gives the story a
 * small set of calls for its camera and its cut-scene modes. Init must come before Subscribe,
 * which reads PlayerCore at once. A story sequence enters a mode through one of the two start
 * calls, poses and activates the cinematic camera as it needs, and leaves through the matching
 * finish call. The modes themselves are kept by PlayerManager, so this class holds no flag that
 * could fall out of step with it.
 */
using Brightport.Engine.Timelines;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Screens.Feedback;
using Brightport.Game.Screens.Hud;
using Brightport.Game.Story.Dialogue;

namespace Brightport.Game.Story.CutScenes;

/// <summary>
/// Directs the cut-scenes round the player, and lends the story its camera. It has no mode of its own: each sequence begins
/// with an event of <see cref="Core.PlayerCore"/> and ends by firing the next trigger.
/// </summary>
public sealed partial class GamePlayScenarioManager(ScenarioBindings bindings) : ISubscriber
{
    private GameCore GameCore { get => Late.Bound(field); set; }

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private DialogueManager DialogueManager { get => Late.Bound(field); set; }

    private EffectsScreen EffectsScreen { get => Late.Bound(field); set; }

    private FadeScreen FadeScreen { get => Late.Bound(field); set; }

    public void Init(
        GameCore gameCore,
        PlayerCore playerCore,
        PlayerManager playerManager,
        DialogueManager dialogueManager,
        EffectsScreen effectsScreen,
        FadeScreen fadeScreen)
    {
        (GameCore, PlayerCore, PlayerManager, DialogueManager) = (gameCore, playerCore, playerManager, dialogueManager);
        (EffectsScreen, FadeScreen) = (effectsScreen, fadeScreen);
    }

    /// <summary>
    /// Adding is not idempotent: a second call without Unsubscribe between would run each handler
    /// twice for one event.
    /// </summary>
    public void Subscribe()
    {
        var cutScene = PlayerCore.CutSceneState;
        PlayerCore.PrisonState.OnEnterStateEvent += OnArrested;
        PlayerCore.PrisonState.OnLeaveEvent += OnLeavePrison;
        PlayerCore.HospitalState.OnEnterStateEvent += OnKilled;
        PlayerCore.HospitalState.OnLeaveEvent += OnLeaveHospital;
        cutScene.OnPresentPropertyEnterEvent += OnPresentProperty;
        cutScene.OnOverviewPropertyEnterEvent += OnOverviewEnter;
        cutScene.OnOverviewPropertyExitEvent += OnOverviewExit;
        cutScene.OnOverviewCameraChangedEvent += OnOverviewCameraChanged;
        cutScene.OnDialogueEnterEvent += OnDialogueEnter;
        cutScene.OnDialogueExitEvent += OnDialogueExit;
    }

    /// <summary>
    /// Mirrors Subscribe line for line. A handler added there but not removed here would go on
    /// being called after this manager has let go.
    /// </summary>
    public void Unsubscribe()
    {
        var cutScene = PlayerCore.CutSceneState;
        PlayerCore.PrisonState.OnEnterStateEvent -= OnArrested;
        PlayerCore.PrisonState.OnLeaveEvent -= OnLeavePrison;
        PlayerCore.HospitalState.OnEnterStateEvent -= OnKilled;
        PlayerCore.HospitalState.OnLeaveEvent -= OnLeaveHospital;
        cutScene.OnPresentPropertyEnterEvent -= OnPresentProperty;
        cutScene.OnOverviewPropertyEnterEvent -= OnOverviewEnter;
        cutScene.OnOverviewPropertyExitEvent -= OnOverviewExit;
        cutScene.OnOverviewCameraChangedEvent -= OnOverviewCameraChanged;
        cutScene.OnDialogueEnterEvent -= OnDialogueEnter;
        cutScene.OnDialogueExitEvent -= OnDialogueExit;
    }

    /// <summary>
    /// CancelCameraMovement comes before the camera goes live, as it comes first in both start
    /// calls. The player's mode is left as it is.
    /// </summary>
    public void ActivateCinematicCamera()
    {
        CancelCameraMovement();
        // Both objects are needed: the virtual camera gives the view, and CinematicCamera renders
        // it.
        bindings.CinematicVirtualCamera.Owner.SetActive(true);
        bindings.CinematicCamera.SetActive(true);
    }

    public void DeactivateCinematicCamera()
    {
        bindings.CinematicVirtualCamera.Owner.SetActive(false);
        bindings.CinematicCamera.SetActive(false);
    }

    /// <summary>
    /// Poses the virtual camera's object, not CinematicCamera. It activates nothing, so a shot can
    /// be set up before it is seen.
    /// </summary>
    public void SetCinematicCameraPosition(Vector3 position, Quaternion rotation) =>
        GetCinematicCameraTransform().Pose = new Pose(position, rotation);

    /// <summary>
    /// Hands out the object itself, so a caller that moves it moves the shot.
    /// </summary>
    public SceneObject GetCinematicCameraTransform() => bindings.CinematicVirtualCamera.Owner;

    public SceneObject GetGameplayCameraTransform() => PlayerManager.GetCameraTransform();

    /// <summary>
    /// Sets the mode only; the cinematic camera is switched on separately. FinishCutScene is its
    /// counterpart.
    /// </summary>
    public void StartCutScene()
    {
        CancelCameraMovement();
        PlayerManager.SetCutSceneMode();
    }

    public void FinishCutScene() => PlayerManager.UnsetCutSceneMode();

    /// <summary>
    /// A mode with its own pair of calls in PlayerManager, so it is ended by
    /// FinishCutSceneWithActor and not by FinishCutScene.
    /// </summary>
    public void StartCutSceneWithActor()
    {
        CancelCameraMovement();
        PlayerManager.SetActorCutSceneMode();
    }

    public void FinishCutSceneWithActor() => PlayerManager.UnsetActorCutSceneMode();

    public bool IsCutSceneActive() => PlayerManager.IsCutSceneActive();

    /// <summary>
    /// The timelines' objects start out inactive, so the owner is switched on before Play.
    /// </summary>
    private static void Show(Director director)
    {
        director.Owner.SetActive(true);
        director.Play();
    }

    /// <summary>
    /// The reverse order of Show: the timeline stops while its object is still active.
    /// </summary>
    private static void Hide(Director director)
    {
        director.Stop();
        director.Owner.SetActive(false);
    }
}
