/*
 * Keeps the state of one cast member: its two bodies, its dialogue, its destination and the
 * vehicle it rides in. The bodies are handed in after construction through SetBot and SetActor,
 * and GetBot and GetActor depend on that having happened. Activation, boarding and leaving are
 * only announced through events carrying the character's id; the controller listens and does the
 * showing, hiding and animating. The state decides which body counts as the character's position.
 */
using Brightport.Engine.Audio;
using Brightport.Game.Population.Units;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Game.Story.Characters;

/// <summary>
/// One of the cast: a walker that is never handed back, and an actor that takes its place in a seat. It knows where it
/// should stand and what it has to say; the controller moves it and starts its dialogue.
/// </summary>
public sealed class MissionCharacter(MissionCharacterData data) : IVehiclePassenger
{
    private readonly MissionCharacterData _data = data;
    private HumanBotUnit? _bot;
    private HumanActorUnit? _actor;
    /// <summary>
    /// Null until SetBotHead is called; GetBotHead falls back on the body's model until then.
    /// </summary>
    private SceneObject? _botHead;
    private bool _isActive;
    private bool _playsRole;
    private MissionCharacterState _state;
    private DialogueTree? _dialogue;
    private bool _hasDialogue;
    private Vector3 _destinationPosition;
    private Quaternion _destinationRotation = Quaternion.Identity;
    private IEnterableVehicle? _vehicle;

    public event Action<MissionCharacterId>? OnActivated;

    public event Action<MissionCharacterId>? OnDeactivated;

    public event Action<MissionCharacterId, RigUniversal>? OnEnterCarEvent;

    public event Action<MissionCharacterId>? OnExitCarEvent;

    public void Activate()
    {
        _isActive = true;
        OnActivated?.Invoke(_data.Id);
    }

    public void Deactivate()
    {
        _isActive = false;
        OnDeactivated?.Invoke(_data.Id);
    }

    /// <summary>A refused request leaves it on foot, as it was.</summary>
    public void EnterVehicleAsPassenger(IEnterableVehicle vehicle)
    {
        (_vehicle, _state) = (vehicle, MissionCharacterState.Passenger);
        // Vehicle and state are already set here, so a callback made during the request finds the
        // character seated and its vehicle known. A refusal undoes both.
        if (vehicle.EnterPassenger(this))
        {
            vehicle.OnExit += ExitVehicleAsPassenger;
            vehicle.GetDamageSystem().OnDead += ExitVehicleAsPassenger;
            return;
        }

        (_vehicle, _state) = (null, MissionCharacterState.Npc);
    }

    public void ExitVehicleAsPassenger()
    {
        // Leaving can be asked for by the vehicle's exit, its destruction or StopRole. Whichever
        // comes first does the work, and later ones end here.
        if (_state != MissionCharacterState.Passenger || _vehicle is not { } vehicle)
        {
            return;
        }

        // Unhooked before the passenger is let out, so that an exit raised along the way does not
        // come back in. Vehicle and state are cleared last, because the controller's exit handler
        // still needs GetVehicle and the seated position.
        vehicle.OnExit -= ExitVehicleAsPassenger;
        vehicle.GetDamageSystem().OnDead -= ExitVehicleAsPassenger;

        // Left in its seat for want of a free door, it would stay there for good: nothing asks again.
        if (vehicle.CanExit())
        {
            vehicle.ExitPassenger(this);
        }
        else
        {
            vehicle.ForceExitPassenger(this);
        }

        (_vehicle, _state) = (null, MissionCharacterState.Npc);
    }

    /// <summary>
    /// A seated character is where its actor is; the hidden walking body stays behind wherever it
    /// boarded.
    /// </summary>
    public Vector3 GetPosition() =>
        _state == MissionCharacterState.Passenger ? GetActor().Transform.Position : GetBot().Position;

    public void OnEnterCar(RigUniversal seatRig) => OnEnterCarEvent?.Invoke(_data.Id, seatRig);

    public void OnExitCar() => OnExitCarEvent?.Invoke(_data.Id);

    public void PlayRole() => _playsRole = true;

    public void StopRole()
    {
        // Does nothing on foot, so a role can be ended without checking whether the character is
        // seated.
        ExitVehicleAsPassenger();
        _playsRole = false;
    }

    /// <summary>
    /// A tree without items counts as no dialogue: HasDialogue answers false although GetDialogue
    /// still returns the tree. Null gives false too.
    /// </summary>
    public void SetDialogue(DialogueTree? dialogue) => (_dialogue, _hasDialogue) = (dialogue, dialogue?.HasItems() ?? false);

    public void UnsetDialogue() => (_dialogue, _hasDialogue) = (null, false);

    /// <summary>
    /// Only remembered, not acted on; the controller reads it when it decides whether and where to
    /// teleport.
    /// </summary>
    public void SetDestination(Vector3 position, Quaternion rotation) =>
        (_destinationPosition, _destinationRotation) = (position, rotation);

    public Vector3 GetDestinationPosition() => _destinationPosition;

    public Quaternion GetDestinationRotation() => _destinationRotation;

    public void HideBot() => GetBot().Hide();

    public void ShowBot() => GetBot().Show();

    public void HideActor() => GetActor().Hide();

    public void ShowActor() => GetActor().Show();

    public MissionCharacterId GetID() => _data.Id;

    public AudioClip GetVoice() => _data.Voice;

    public MissionCharacterData GetData() => _data;

    public HumanBotUnit GetBot() => Late.Bound(_bot);

    public void SetBot(HumanBotUnit bot) => _bot = bot;

    public HumanActorUnit GetActor() => Late.Bound(_actor);

    public void SetActor(HumanActorUnit actor) => _actor = actor;

    public IEnterableVehicle? GetVehicle() => _vehicle;

    /// <summary>Until the body has reported its head, the body itself.</summary>
    public SceneObject GetBotHead() => _botHead ?? GetBot().Model;

    public void SetBotHead(SceneObject head) => _botHead = head;

    public MissionCharacterState GetState() => _state;

    public bool HasDialogue() => _hasDialogue;

    public DialogueTree? GetDialogue() => _dialogue;

    public bool IsActive() => _isActive;

    public bool IsPlayingRole() => _playsRole;
}
