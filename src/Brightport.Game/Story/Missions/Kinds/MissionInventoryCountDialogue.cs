/*
 * Moves between two stages, gathering and dialogue, as the amount held crosses the required count.
 * StartMission hooks the inventory and the dialogue, places the character and creates its marker
 * hidden, then runs Check for what is held already. Later slot events for the item run Check
 * again, which enters or leaves the dialogue stage. The end of the dialogue completes the mission,
 * and both that and a reset release the marker, stop the role and unhook.
 */
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Map.Targets;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Dialogue;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>
/// While the player holds fewer than the count, the character waits with nothing to say; with enough, it is marked where
/// it stands, which is where it strolls to once a talk is cut short, and it has its dialogue, which completes the mission. Dropping below the count takes both away again.
/// </summary>
public sealed class MissionInventoryCountDialogue : AbstractMission<MissionInventoryCountDialogueData>
{
    private bool _initialized;
    private InventoryObject? _inventory;
    private ItemObject? _observable;
    /// <summary>
    /// Set by Check on entering the dialogue stage and cleared by LeaveDialogueStage. It picks the
    /// title and tells Check which crossing to look for. Completion leaves it set, so the dialogue
    /// title stays until a reset.
    /// </summary>
    private bool _isDialogueStage;
    private MissionCharacterController? _characterController;
    private MissionCharacter? _character;
    private DialogueTree? _dialogue;
    private MissionTargetsList? _targetsList;
    private SceneObject? _marked;

    private InventoryObject Inventory => Late.Bound(_inventory);

    private MissionCharacterController Characters => Late.Bound(_characterController);

    private DialogueTree Dialogue => Late.Bound(_dialogue);

    private MissionTargetsList TargetsList => Late.Bound(_targetsList);

    private SceneObject Marked => Late.Bound(_marked);

    public override string GetTitle() => _isDialogueStage ? Ln.Get(Data.DialogueTitle) : base.GetTitle();

    public override void ResetMissionState()
    {
        Initialize();
        // The inventory and the dialogue are kept from one attempt to the next, so a handler left
        // on here would run twice after a retry.
        Unhook();
        TargetsList.Release();
        Characters.StopRole(Data.Character);
        if (_isDialogueStage)
        {
            LeaveDialogueStage();
        }
    }

    protected override void StartMission()
    {
        Initialize();
        Inventory.OnCreated += OnSlotEvent;
        Inventory.OnRemoved += OnSlotEvent;
        Inventory.OnChanged += OnSlotChanged;
        Dialogue.OnCompleteEvent += OnDialogueComplete;
        Characters.ActivateCharacterBot(Data.Character, Data.MeetingPointId);
        Characters.PlayRole(Data.Character);
        var marker = Data.CharacterMarker;
        TargetsList.Create(marker.MarkerType, Marked, marker.SearchingRadius, marker.SearchingErrorPercent);
        // Created hidden, so that Check has only to show or hide it as the count is reached or
        // lost.
        TargetsList.Hide(Marked);
        RaiseStarted();
        // Items held before the start raise no event. It follows RaiseStarted so that an update
        // raised here comes after the start.
        Check();
    }

    private void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _inventory = Context.GetInventoryObject();
        _observable = Data.Item;
        _characterController = Context.GetCharacterController();
        _character = _characterController.GetCharacter(Data.Character);
        // Built once and used again by later attempts.
        _dialogue = DialogueTree.CreateFromData(Data.Dialogue);
        var marker = Data.CharacterMarker;
        _targetsList = new MissionTargetsList(
            Context.GetMapTargets(), Context.GetCompass(), marker.UsePositionMarker, marker.HidePositionMarkerCloseup);
        _marked = _character.GetBot().Model;
    }

    private void OnSlotChanged(InventorySlot slot, int delta) => OnSlotEvent(slot);

    private void OnSlotEvent(InventorySlot slot)
    {
        if (slot.Item == _observable)
        {
            Check();
        }
    }

    private void Check()
    {
        // No slot means none held, which is enough only for a Count of 0 or below. With a Count of
        // 3, an amount of 2 falls short and 3 is enough.
        var isValid = Inventory.GetSlot(Data.Item) is { } slot ? slot.Amount >= Data.Count : Data.Count <= 0;
        // Acts only on a crossing: with a Count of 3, going from 3 to 4 changes nothing, while
        // dropping to 2 takes the branch below.
        if (isValid && !_isDialogueStage)
        {
            TargetsList.Show(Marked);
            _isDialogueStage = true;
            Characters.ActivateCharacterBot(Data.Character, Data.MeetingPointId);
            Characters.SetCharacterDialogue(Data.Character, Dialogue);
            RaiseUpdated();
        }
        else if (!isValid && _isDialogueStage)
        {
            TargetsList.Hide(Marked);
            LeaveDialogueStage();
            RaiseUpdated();
        }
    }

    private void LeaveDialogueStage()
    {
        _isDialogueStage = false;
        Characters.UnsetCharacterDialogue(Data.Character);
        Characters.ActivateCharacterBot(Data.Character, Data.MeetingPointId);
    }

    private void OnDialogueComplete()
    {
        TargetsList.Release();
        Characters.StopRole(Data.Character);
        // Must come before the items are taken, or the smaller amount would run Check and leave
        // the dialogue stage after the mission is complete.
        Unhook();
        CompleteMission();

        // Only what is held is taken: a slot that is gone already is not made again in debt.
        if (Data.Decrement && Inventory.GetSlot(Data.Item) is { } slot)
        {
            // Taken by adding a negative amount: with 5 held and a Count of 3, 2 are left.
            Inventory.AddItem(slot.Item, -Data.Count);
        }
    }

    private void Unhook()
    {
        Inventory.OnCreated -= OnSlotEvent;
        Inventory.OnRemoved -= OnSlotEvent;
        Inventory.OnChanged -= OnSlotChanged;
        Dialogue.OnCompleteEvent -= OnDialogueComplete;
    }
}
