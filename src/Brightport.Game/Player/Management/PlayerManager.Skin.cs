using Brightport.Engine.Animation;

namespace Brightport.Game.Player.Management;

// The actor is the player's visible body. It is active only in a driving seat and in cut-scenes.
public sealed partial class PlayerManager
{
    private SceneObject? _actor;
    private SceneObject? _leftArm;
    private SceneObject? _rightArm;

    public event Action? OnSkinChanged;

    private SceneObject Actor => Late.Bound(_actor);

    public Animator GetActorAnimator() => Actor.Get<Animator>();

    public SceneObject GetLeftArm() => Late.Bound(_leftArm);

    public SceneObject GetRightArm() => Late.Bound(_rightArm);

    public void ChangeSkin(Skin skin)
    {
        Replace(ref _actor, skin.Actor);
        Replace(ref _leftArm, skin.Arm);
        Replace(ref _rightArm, skin.Arm);
        OnSkinChanged?.Invoke();
    }

    public void SetActorCutSceneMode()
    {
        Actor.SetActive(true);
        SetCutSceneMode();
    }

    public void UnsetActorCutSceneMode()
    {
        Actor.SetActive(false);
        UnsetCutSceneMode();
    }

    public void SetActorScenarioPosition(Vector3 position, Quaternion rotation)
    {
        if (IsDriver())
        {
            ExitVehicleVirtually();
            Unseat();
            Actor.SetActive(true);
        }

        MoveActor(position, rotation);
        OnPlayerTeleported?.Invoke(position);
    }

    public void SyncActorWithBody() => MoveActor(GetGroundPosition(), WalkingBody.Rotation);

    public void MoveActor(Vector3 position, Quaternion rotation) => Actor.Pose = new Pose(position, rotation);

    private static void Replace(ref SceneObject? part, Func<SceneObject> template)
    {
        part?.Destroy();
        part = App.Stage.Spawn(template().Inactive());
    }
}
