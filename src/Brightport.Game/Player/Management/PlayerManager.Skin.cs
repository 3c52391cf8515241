using Brightport.Engine.Animation;
using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Game.Player.Management;

// The actor is the player's visible body. It is active only in a driving seat and in cut-scenes.
public sealed partial class PlayerManager
{
    private RiggedActor? _actorRig;
    private SceneObject? _leftArmTransform;
    private SceneObject? _rightArmTransform;
    private SceneObject? _actorTransform;

    public event Action? OnSkinChanged;

    private SceneObject Actor => Late.Bound(_actorTransform);

    public Animator GetActorAnimator() => Actor.Get<Animator>();

    public SceneObject GetLeftArm() => Late.Bound(_leftArmTransform);

    public SceneObject GetRightArm() => Late.Bound(_rightArmTransform);

    public void ChangeSkin(Skin skin)
    {
        _actorTransform?.Destroy();
        _leftArmTransform?.Destroy();
        _rightArmTransform?.Destroy();
        _actorTransform = Spawn(skin.Actor);
        _leftArmTransform = Spawn(skin.Arm);
        _rightArmTransform = Spawn(skin.Arm);
        _actorRig = _actorTransform.Find<RiggedActor>();
        OnSkinChanged?.Invoke();
    }

    public void SetActorCutSceneMode()
    {
        // The scene is filmed from elsewhere, with the body in it, and those in it come as close as it takes.
        bindings.PlayerRoom.Enabled = false;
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

    public void SyncActorWithBody() => MoveActor(GetGroundPosition(), _playerTransform.Rotation);

    public void MoveActor(Vector3 position, Quaternion rotation) => Actor.Pose = new Pose(position, rotation);

    private static SceneObject Spawn(Func<SceneObject> template) => App.Stage.Spawn(template().Inactive());
}
