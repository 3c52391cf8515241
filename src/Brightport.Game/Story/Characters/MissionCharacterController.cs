/*
 * Builds the cast from its data records and turns mission requests into movement, icons and
 * changes of body. Init supplies the managers, RegisterCharacters then pools the bodies, and
 * Subscribe comes last because it hooks the characters registered by then. Requests change a
 * MissionCharacter, whose events return here to show, hide or animate its walker and actor.
 * Dialogue icons, running dialogues and the visibility snapshot are kept by character id, and Tick
 * works on the same characters and dialogues.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Engine.Npcs;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Population;
using Brightport.Game.Population.Npcs;
using Brightport.Game.Population.Paths;
using Brightport.Game.Population.Units;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.Story.Missions;
using Brightport.Game.Vehicles.Rigs;
using Brightport.Game.World;

namespace Brightport.Game.Story.Characters;

/// <summary>
/// The story's cast, made once and never handed back. Missions place a character at a meeting point and give it a
/// dialogue; on every missions tick a character that the walking player comes up to and looks in the eye starts talking,
/// and one left far behind is brought on ahead, or switched off when it has nothing to say.
/// </summary>
public sealed partial class MissionCharacterController : ISubscriber
{
    /// <summary>Metres beyond a car's exit point, away from the car, where a passenger is set down.</summary>
    public const float ExitPositionOffset = 1.0f;

    /// <summary>The field of view, in degrees either side, within which a character is taken to be seen.</summary>
    private const float InViewAngle = 81f;

    private const float NearTeleportAngleRange = 90f;
    /// <summary>
    /// A share of the spawn distance, not metres. With a MinPlayerBackDistance of 40 the spawn
    /// distance is 20, so the pavement point is searched for with a tolerance of 20 * 0.3 = 6.
    /// </summary>
    private const float NearTeleportPointError = 0.3f;

    private readonly MissionsManagerData _data;
    private readonly Dictionary<MissionCharacterId, MissionCharacter> _characters = [];
    /// <summary>
    /// Filled on first need, one icon per character; afterwards an icon is switched on and off
    /// rather than returned to its pool.
    /// </summary>
    private readonly Dictionary<MissionCharacterId, Follower> _dialogueIcons = [];
    private readonly MissionVoice _voice;
    /// <summary>
    /// Visibility of the active characters at the latest HideCharacters, read back by
    /// ShowCharacters.
    /// </summary>
    private readonly List<CharacterSnapshot> _snapshot = [];

    /// <summary>The dialogue under way of each character that is talking, to give back if it is cut short.</summary>
    private readonly Dictionary<MissionCharacterId, DialogueTree> _talking = [];

    private RigAnimator? _rigAnimator;
    private MissionsManager? _missions;
    private PlayerManager? _playerManager;
    private DialogueManager? _dialogueManager;
    private PathManager? _pathManager;
    private MissionItemPools? _missionItems;
    private SceneObject? _player;
    private UnitManager<HumanActorUnit>? _actorManager;
    private UnitManager<HumanBotUnit>? _npcManager;
    private MissionsPoints? _points;
    /// <summary>
    /// Holds back Tick alone; requests from missions and the characters' own events are still
    /// carried out.
    /// </summary>
    private bool _isPaused;

    public MissionCharacterController(AudioSource voiceSource, MissionsManagerData data)
    {
        _data = data;
        _voice = new MissionVoice(voiceSource, data);
    }

    private RigAnimator RigAnimator => Late.Bound(_rigAnimator);

    private MissionsManager Missions => Late.Bound(_missions);

    private PlayerManager PlayerManager => Late.Bound(_playerManager);

    private DialogueManager DialogueManager => Late.Bound(_dialogueManager);

    private PathManager PathManager => Late.Bound(_pathManager);

    private MissionItemPools MissionItems => Late.Bound(_missionItems);

    private SceneObject Player => Late.Bound(_player);

    private MissionsPoints Points => Late.Bound(_points);

    /// <summary>
    /// Must run before RegisterCharacters and Subscribe: the properties above and the unit managers
    /// go through Late.Bound, which needs these fields filled.
    /// </summary>
    public void Init(
        MissionsManager missions,
        PlayerManager playerManager,
        DialogueManager dialogueManager,
        PathManager pathManager,
        MissionsPoints points,
        UnitManager<HumanBotUnit> npcManager,
        UnitManager<HumanActorUnit> actorManager,
        RigAnimator rigAnimator,
        MissionItemPools missionItems)
    {
        (_missions, _playerManager, _dialogueManager, _pathManager, _points) =
            (missions, playerManager, dialogueManager, pathManager, points);
        (_npcManager, _actorManager, _rigAnimator, _missionItems) = (npcManager, actorManager, rigAnimator, missionItems);
        _player = playerManager.GetAttacker();
    }

    /// <summary>A later record with the same id takes the place of an earlier one.</summary>
    public void RegisterCharacters()
    {
        foreach (var record in _data.Characters)
        {
            _characters[record.Id] = CreateCharacter(record);
        }
    }

    /// <summary>
    /// Takes both bodies from their pools at the origin and hides them, so nothing is seen until
    /// the character is activated or seated. The result is not added to the cast here;
    /// RegisterCharacters does that.
    /// </summary>
    public MissionCharacter CreateCharacter(MissionCharacterData data)
    {
        var character = new MissionCharacter(data);
        var bot = Late.Bound(_npcManager).Pool(data.Npc, Vector3.Zero, Quaternion.Identity);
        var actor = Late.Bound(_actorManager).Pool(data.Actor, Vector3.Zero, Quaternion.Identity);
        character.SetBot(bot);
        character.SetActor(actor);
        bot.Hide();
        bot.HideOnMap();
        actor.Hide();
        // The head arrives through a callback, so code that needs it goes through GetBotHead,
        // which has a fallback.
        TamberBones.GetHead(bot.Model.Get<Animator>(), character.SetBotHead);
        return character;
    }

    /// <summary>
    /// Runs after RegisterCharacters, since a character added later would raise its events unheard.
    /// </summary>
    public void Subscribe()
    {
        foreach (var character in _characters.Values)
        {
            character.OnActivated += OnCharacterActivated;
            character.OnDeactivated += OnCharacterDeactivated;
            character.OnEnterCarEvent += OnCharacterEnterVehicle;
            character.OnExitCarEvent += OnCharacterExitVehicle;
        }

        Missions.OnUpdateLoopEvent += Tick;
    }

    /// <summary>
    /// Mirrors Subscribe and needs the same character objects in the dictionary, or the handlers of
    /// a replaced one would stay attached.
    /// </summary>
    public void Unsubscribe()
    {
        Missions.OnUpdateLoopEvent -= Tick;
        foreach (var character in _characters.Values)
        {
            character.OnActivated -= OnCharacterActivated;
            character.OnDeactivated -= OnCharacterDeactivated;
            character.OnEnterCarEvent -= OnCharacterEnterVehicle;
            character.OnExitCarEvent -= OnCharacterExitVehicle;
        }
    }

    /// <summary>
    /// An id that was not registered throws, so callers need no null check and a missing record
    /// shows up at once.
    /// </summary>
    public MissionCharacter GetCharacter(MissionCharacterId id) =>
        _characters.TryGetValue(id, out var character)
            ? character
            : throw new KeyNotFoundException($"Character is not found - {id}");

    public void ActivateCharacterBot(MissionCharacterId id, WorldId pointId)
    {
        var point = Points.GetPoint(pointId);
        ActivateCharacterBot(id, point.Position, point.Rotation);
    }

    /// <summary>An active character walks to the place; an inactive one appears on it, or beside it when somebody stands there.</summary>
    public void ActivateCharacterBot(MissionCharacterId id, Vector3 position, Quaternion rotation)
    {
        var character = GetCharacter(id);
        var bot = character.GetBot();
        bot.SetWanderStationary();
        // The place asked for is kept, even if the bot ends up beside it, because CheckTeleport
        // measures from this destination.
        character.SetDestination(position, rotation);
        if (character.IsActive())
        {
            // Already in the world, it must not jump in front of the player, so it walks and its
            // activation is not announced again.
            bot.Follow(position);
            return;
        }

        // Looked for while the bot is hidden, so that its own body, wherever it was left, does not count.
        var spot = Placement.NearestFree(bot.Template.Room, new Pose(position, rotation)) ?? new Pose(position, rotation);
        // Raises OnActivated, which puts up the exclamation icon if a dialogue was set while the
        // character was inactive.
        character.Activate();
        bot.Show();
        bot.Teleport(spot.Position, spot.Rotation);
        // Comes after the teleport, so that the starting position is taken at the new spot and not
        // where the bot was left.
        bot.UpdateStartingPosition();
    }

    public void DeactivateCharacter(MissionCharacterId id)
    {
        var character = GetCharacter(id);
        // Keeps OnDeactivated to real changes, so a repeated call does nothing. Tick calls this
        // while walking through the cast, which works because only the character's flag changes
        // and not the dictionary.
        if (character.IsActive())
        {
            character.Deactivate();
        }
    }

    public void PlayRole(MissionCharacterId id) => GetCharacter(id).PlayRole();

    public void StopRole(MissionCharacterId id) => GetCharacter(id).StopRole();

    /// <summary>Stands where it is, and loops the emote until it is freed.</summary>
    public void MakeHostageCharacterWaiting(MissionCharacterId id, int emotionId)
    {
        var bot = GetCharacter(id).GetBot();
        bot.SetWanderStationary();
        bot.PlayEmoteLoopAnimation(emotionId);
    }

    public void MakeHostageCharacterFollowing(MissionCharacterId id, SceneObject followTarget)
    {
        var bot = GetCharacter(id).GetBot();
        // The waiting emote loops until stopped, so it has to end before the bot sets off after
        // its target.
        bot.StopEmoteLoopAnimation();
        bot.StartFollowCompanion(followTarget);
    }

    /// <summary>Glad, once, and then free to stroll about.</summary>
    public void MakeHostageCharacterRescued(MissionCharacterId id, int emotionId)
    {
        var bot = GetCharacter(id).GetBot();
        // Following ends first; the bot would otherwise still be tied to its companion when it is
        // set to wander.
        bot.StopFollowCompanion(NpcBehaviour.Passive);
        bot.PlayPositiveReactionSound();
        bot.PlayEmoteAnimation(emotionId);
        bot.SetWanderDynamic();
    }

    public void SetCharacterDialogue(MissionCharacterId id, DialogueTree dialogue)
    {
        var character = GetCharacter(id);
        character.SetDialogue(dialogue);
        // An inactive character gets no icon yet, as it would hang over a hidden body;
        // OnCharacterActivated adds it later.
        if (character.IsActive())
        {
            SetExclamationIcon(character);
        }
    }

    /// <summary>A dialogue under way is no longer owed back if it is cut short.</summary>
    public void UnsetCharacterDialogue(MissionCharacterId id)
    {
        var character = GetCharacter(id);
        character.UnsetDialogue();
        // With the entry gone, the cut-short callback in PlayDialogue finds nothing to give back.
        _talking.Remove(id);
        // Undoes the stationary wandering set when the character was placed, leaving it free to
        // move on.
        character.GetBot().SetWanderDynamic();
        UnsetExclamationIcon(character);
    }

    public void SetExclamationIcon(MissionCharacter character)
    {
        var id = character.GetID();
        // Only the first call for a character takes an icon from the pool; later calls find it
        // here and switch it on again.
        if (!_dialogueIcons.TryGetValue(id, out var icon))
        {
            _dialogueIcons[id] = icon = MissionItems.PoolIcon(MissionIconType.Exclamation).GetItem();
        }

        icon.Owner.SetActive(true);
        // Set on each call, because the first may have come before the head was reported and so
        // have aimed at the body.
        icon.SetTarget(character.GetBotHead());
        icon.SetOffset(_data.HeadOffset);
    }

    public void UnsetExclamationIcon(MissionCharacter character)
    {
        if (_dialogueIcons.TryGetValue(character.GetID(), out var icon))
        {
            icon.Owner.SetActive(false);
        }
    }

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    /// <summary>
    /// Covers active characters only; inactive ones are neither recorded nor touched, so
    /// ShowCharacters cannot bring them up.
    /// </summary>
    public void HideCharacters()
    {
        _snapshot.Clear();
        foreach (var character in _characters.Values.Where(character => character.IsActive()))
        {
            // Both visibilities are read before the hiding below, which would otherwise make each
            // one false.
            _snapshot.Add(new CharacterSnapshot(
                character.GetID(), character.GetBot().IsVisible(), character.GetActor().IsVisible()));
            character.HideActor();
            character.HideBot();
        }
    }

    /// <summary>
    /// Shows just the body that was visible before: a seated character gets its actor back and a
    /// walking one its bot. Nothing happens if no character was recorded.
    /// </summary>
    public void ShowCharacters()
    {
        foreach (var snapshot in _snapshot)
        {
            var character = GetCharacter(snapshot.ID);
            if (snapshot.IsActorVisible)
            {
                character.ShowActor();
            }

            if (snapshot.IsNpcVisible)
            {
                character.ShowBot();
            }
        }
    }

    /// <summary>
    /// Counterpart of SetCharacterDialogue: whichever comes second, the dialogue or the activation,
    /// puts up the icon.
    /// </summary>
    private void OnCharacterActivated(MissionCharacterId id)
    {
        var character = GetCharacter(id);
        if (character.HasDialogue())
        {
            SetExclamationIcon(character);
        }
    }

    /// <summary>
    /// Takes away the walker, its map mark and its icon. The dialogue itself stays set, so a later
    /// activation shows the icon again.
    /// </summary>
    private void OnCharacterDeactivated(MissionCharacterId id)
    {
        var character = GetCharacter(id);
        character.HideBot();
        character.GetBot().HideOnMap();
        UnsetExclamationIcon(character);
    }

    private void OnCharacterEnterVehicle(MissionCharacterId id, RigUniversal seatRig)
    {
        var character = GetCharacter(id);
        var actor = character.GetActor();
        // The actor takes the walker's place before the boarding animation starts; once that is
        // done the actor goes into its driving loop.
        character.HideBot();
        character.ShowActor();
        RigAnimator.VehicleBoarding(character.GetBot(), actor, seatRig, actor.SetDrivingLoop, null);
    }

    /// <summary>
    /// Sets the walker down outside the car while the actor plays the way out. It relies on running
    /// before ExitVehicleAsPassenger clears the vehicle, and returns without moving anyone if there
    /// is none.
    /// </summary>
    private void OnCharacterExitVehicle(MissionCharacterId id)
    {
        var character = GetCharacter(id);
        if (character.GetVehicle() is not { } vehicle)
        {
            return;
        }

        var car = vehicle.GetVehicle();
        var exit = vehicle.GetNearExitPosition(character.GetPosition());
        // Height is dropped so that the push is level. With the car at (0, 0, 0) and the exit at
        // (2, 0, 0), outward is (2, 0, 0) and the exit moves one metre on, to (3, 0, 0).
        var outward = (exit - car.Position) with { Y = 0f };
        // An exit straight above or below the car's centre gives a zero vector, which has no
        // direction to normalise, so the exit is left as it is.
        if (outward.LengthSquared() > 0f)
        {
            exit += Vector3.Normalize(outward) * ExitPositionOffset;
        }

        var rotation = Quaternion.Look(car.Forward.Flat);
        var (bot, actor) = (character.GetBot(), character.GetActor());
        // Adjusted last, after the offset, so that the room the bot needs is judged at the place
        // it will really stand.
        exit = Placement.OutOf(car, bot.Template.Room, exit, rotation);
        bot.Teleport(exit, rotation);
        actor.SetFallingLoop();
        // The bodies are swapped only when the animation ends; until then the bot waits hidden at
        // the exit and the actor is what is seen.
        RigAnimator.AnimateUnBoarding(actor, bot, exit, rotation, () =>
        {
            character.HideActor();
            character.ShowBot();
        });
    }
}
