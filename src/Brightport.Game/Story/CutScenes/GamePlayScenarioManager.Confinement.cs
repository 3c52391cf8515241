/*
 * Runs the scenes around arrest and death in matching steps. Film starts the outdoor scene and
 * prepares the indoor one, the screen effect then calls Confine to move the actor inside, and
 * LetOut ends the stay when the player leaves. Both changes of place happen in the callback of a
 * fade-in, and the fade-out follows only once they are done.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Timelines;

namespace Brightport.Game.Story.CutScenes;

// From the arrest to the cage and from death to the bed, and out again.
public sealed partial class GamePlayScenarioManager
{
    private Animator BustedCameraAnimator => bindings.BustedVirtualCamera.Owner.Get<Animator>();

    /// <summary>
    /// Called again for each scene, so that the camera follows and looks at the actor in use at
    /// that moment.
    /// </summary>
    public void UpdateFollowCameras() =>
        bindings.BustedVirtualCamera.Follow = bindings.BustedVirtualCamera.LookAt = PlayerManager.GetActorAnimator().Owner;

    private void OnArrested()
    {
        Film(bindings.ArrestProcess, bindings.PrisonDirector);
        EffectsScreen.BustedEffect(
            () => Confine(bindings.ArrestProcess, bindings.PrisonDirector, bindings.PrisonStartPosition, PlayerCore.EnterCage));
    }

    private void OnKilled()
    {
        Film(bindings.DeathProcess, bindings.HospitalDirector);
        bindings.HospitalVirtualCamera.Owner.Pose = bindings.HospitalCameraPosition.Pose;
        EffectsScreen.KilledEffect(
            () => Confine(bindings.DeathProcess, bindings.HospitalDirector, bindings.HospitalStartPosition, PlayerCore.EnterBed));
    }

    private void OnLeavePrison() => LetOut(bindings.PrisonDirector, GameCore.Release);

    private void OnLeaveHospital() => LetOut(bindings.HospitalDirector, GameCore.Heal);

    /// <summary>A driver stays in the seat, and is only filmed.</summary>
    private void Film(Director process, Director inside)
    {
        // Has to precede the new scene: a presentation timer left running would finish the
        // cut-scene while this one plays.
        CancelPresentation();
        UpdateFollowCameras();
        var (actor, isDriving) = (PlayerManager.GetActorAnimator(), PlayerManager.IsDriver());
        // Muted for a driver, so the character track does not pull the actor out of the seat.
        SetMuteTrackState(process, CharacterTrack, isDriving);
        SetDirectorCharacter(process, actor);
        SetDirectorCameraMovement(process, BustedCameraAnimator);
        SetDirectorCharacter(inside, actor);
        inside.Owner.SetActive(true);
        StartCutSceneWithActor();
        Show(process);
        if (!isDriving)
        {
            PlayerManager.SyncActorWithBody();
        }
    }

    /// <summary>
    /// The indoor director was made active in Film but plays only from here, after the actor has
    /// been placed. The cage or bed state begins when the fade-out ends.
    /// </summary>
    private void Confine(Director process, Director inside, SceneObject place, Action onInside) => FadeScreen.FadeIn(() =>
    {
        Hide(process);
        PlayerManager.SetActorScenarioPosition(place.Position, place.Rotation);
        inside.Play();
        FadeScreen.FadeOut(onInside);
    });

    private void LetOut(Director inside, Action setFree) => FadeScreen.FadeIn(() =>
    {
        Hide(inside);
        setFree();
        FinishCutSceneWithActor();
        FadeScreen.FadeOut();
    });
}
