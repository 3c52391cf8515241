using Brightport.Game.Population;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.World;
using Brightport.Game.World.Sight;

namespace Brightport.Game.Story.Characters;

// Once a missions tick: who talks, who is brought on ahead, who goes.
public sealed partial class MissionCharacterController
{
    private void Tick()
    {
        if (_isPaused)
        {
            return;
        }

        var camera = PlayerManager.GetCameraTransform();
        var player = Player.Position;
        foreach (var character in _characters.Values)
        {
            if (!character.IsActive() || character.GetState() != MissionCharacterState.Npc)
            {
                continue;
            }

            var distance = Vector3.Distance(player, character.GetPosition());
            if (distance > _data.DialogueDistance)
            {
                CheckTeleport(character, camera, distance);
            }

            // A player in a cut-scene, a cell or a bed still counts as walking, but cannot be talked to.
            else if (PlayerManager.IsExploring() && PlayerManager.IsWalker() && character.HasDialogue())
            {
                CheckDialogue(character, camera);
            }
        }
    }

    /// <summary>
    /// Eye to eye: the player looks the character's way and it looks back, with nothing between. Measured between the
    /// player's eyes and its head: from the middle of the player's body its feet drop out of a level view at arm's
    /// reach, and that middle drops out of its gaze.
    /// </summary>
    private void CheckDialogue(MissionCharacter character, SceneObject camera)
    {
        var (head, eyes) = (character.GetBotHead(), camera.Position);
        if (!View.IsFacingInAngle(eyes, camera.Forward, head.Position, _data.DialogueAngle)
            || !View.IsFacingInAngle(head.Position, head.Forward, eyes, _data.DialogueAngle)
            || View.IsViewBlocked(eyes, head.Position, TagsLayers.GetEyeContactObstaclesLayers()))
        {
            return;
        }

        PlayDialogue(character);
    }

    private void PlayDialogue(MissionCharacter character)
    {
        if (character.GetDialogue() is not { } dialogue)
        {
            return;
        }

        var (id, bot, head) = (character.GetID(), character.GetBot(), character.GetBotHead());
        dialogue.SetTarget(head);
        DialogueManager.StartDialogue(dialogue, OnStart, OnComplete, OnCutShort);

        void OnStart()
        {
            _voice.PlaySpeak(head.Position, character.GetVoice());
            character.UnsetDialogue();
            _talking[id] = dialogue;
            UnsetExclamationIcon(character);
            bot.PlayEmoteLoopAnimation(dialogue.GetEmotionID());
        }

        void OnComplete()
        {
            _talking.Remove(id);
            StopTalking(bot);
        }

        // An arrest or a death in mid-dialogue: the mission that still waits for it gets it back, to start again.
        void OnCutShort()
        {
            StopTalking(bot);
            if (_talking.Remove(id, out var owed) && owed == dialogue && !character.HasDialogue())
            {
                SetCharacterDialogue(id, dialogue);
            }
        }
    }

    private void StopTalking(Population.Units.HumanBotUnit bot)
    {
        _voice.StopSpeak();
        bot.StopEmoteLoopAnimation();
        bot.SetWanderDynamic();
    }

    private void CheckTeleport(MissionCharacter character, SceneObject camera, float distance)
    {
        if (distance < _data.MinPlayerBackDistance)
        {
            return;
        }

        if (!character.HasDialogue())
        {
            if (distance >= _data.MinPlayerFrontDistance && !character.IsPlayingRole())
            {
                DeactivateCharacter(character.GetID());
            }

            return;
        }

        var destination = character.GetDestinationPosition();
        if (Vector3.Distance(character.GetPosition(), destination) < _data.MinTeleportDistance)
        {
            return;
        }

        var inView = View.IsFacingInAngle(camera.Position, camera.Forward, character.GetPosition(), InViewAngle);
        if (distance < (inView ? _data.MinPlayerFrontDistance : _data.MinPlayerBackDistance))
        {
            return;
        }

        if (Vector3.Distance(destination, camera.Position) < _data.MinPlayerBackDistance)
        {
            TeleportNearPlayer(character, camera);
            return;
        }

        // Somebody or a car on the spot is waited out; the character is not seen meanwhile.
        var bot = character.GetBot();
        if (!Placement.IsFree(bot.Template.Room, new Pose(destination, character.GetDestinationRotation())))
        {
            return;
        }

        bot.Teleport(destination, character.GetDestinationRotation());
        bot.UpdateStartingPosition();
    }

    /// <summary>Behind the player, on a pavement, and from there on foot: the character is never seen to appear.</summary>
    private void TeleportNearPlayer(MissionCharacter character, SceneObject camera)
    {
        var distance = _data.MinPlayerBackDistance * 0.5f;
        var spawn = SpawnUtils.GetSpawnPosition(camera, NearTeleportAngleRange, InViewAngle, distance, distance, true);
        if (!PathManager.GetNearestPedestrianPosition(spawn.Position, out var spot, distance * NearTeleportPointError))
        {
            return;
        }

        var destination = character.GetDestinationPosition();
        var bot = character.GetBot();
        var facing = (destination - spot).Flat;
        var rotation = facing.LengthSquared() > 0f ? Quaternion.Look(facing) : bot.Model.Rotation;
        if (!Placement.IsFree(bot.Template.Room, new Pose(spot, rotation)))
        {
            return;
        }

        bot.Teleport(spot, rotation);
        bot.Follow(destination);
    }
}
