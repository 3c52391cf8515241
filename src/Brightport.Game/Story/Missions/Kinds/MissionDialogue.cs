/*
 * Builds a fresh dialogue tree at each start, hands it to the character at the meeting point and
 * waits for the tree's completion event. StartMission hooks that event before the character gets
 * the dialogue. The finish stops the role and completes the mission, while taking the dialogue off
 * the character is left to ResetMissionState.
 */
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.World;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Completes when the character's dialogue has run to its end.</summary>
public sealed class MissionDialogue : AbstractMission<MissionDialogueData>
{
    private MissionCharacterController? _characterController;
    private MissionCharacter? _character;
    private DialogueTree? _dialogue;

    public override void ResetMissionState()
    {
        // Before the first start there is no dialogue or role to take back, so a reset does
        // nothing.
        if (_dialogue is null || _characterController is null)
        {
            return;
        }

        _dialogue.OnCompleteEvent -= OnDialogueComplete;
        _characterController.UnsetCharacterDialogue(Data.Character);
        _characterController.StopRole(Data.Character);
    }

    protected override void StartMission()
    {
        var controller = _characterController = Context.GetCharacterController();
        _character = controller.GetCharacter(Data.Character);
        _dialogue = DialogueTree.CreateFromData(Data.Dialogue);
        _dialogue.OnCompleteEvent += OnDialogueComplete;
        controller.ActivateCharacterBot(Data.Character, Data.MeetingPointId);
        controller.SetCharacterDialogue(Data.Character, _dialogue);
        controller.PlayRole(Data.Character);
        RaiseStarted();
    }

    /// <summary>
    /// True only for the meeting point, where StartMission activates the character.
    /// </summary>
    protected override bool SomeoneStandsAt(WorldId target) => target == Data.MeetingPointId;

    private void OnDialogueComplete()
    {
        Late.Bound(_dialogue).OnCompleteEvent -= OnDialogueComplete;
        Late.Bound(_characterController).StopRole(Data.Character);
        CompleteMission();
    }
}
