/*
 * Describes what the view ray rests on as a verb and an optional name, once a frame, and rebinds
 * the label only when that pair differs from the last one shown. The field starts as null, so the
 * first frame shows a caption.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Player.Reach;
using Brightport.Game.World.Interactions;

namespace Brightport.Game.Screens.OnFoot;

/// <summary>Words the prompt that using and grabbing share.</summary>
public sealed class InteractCaption : Component
{
    private (WordIDs Verb, WordIDs? Thing)? _shown;

    public required CameraRayCast ViewRay { get; init; }

    public required Label Label { get; init; }

    protected override void OnLateFrame()
    {
        var caption = Describe(ViewRay.Interactbale);
        if (_shown != caption)
        {
            Show(caption.Verb, caption.Thing);
        }
    }

    /// <summary>
    /// The order of the arms matters: an open door must be tested before the general door arm, or
    /// it would read as one to open. A proxy takes the caption of what stands behind it, by
    /// recursion; with nothing found there it falls through to the later arms.
    /// </summary>
    private static (WordIDs Verb, WordIDs? Thing) Describe(IInteractable? target) => target switch
    {
        null => (WordIDs.prompt_grab, null),
        PickupItem pickup => (WordIDs.prompt_take, pickup.Item.ItemNameID),
        MissionPickup pickup => (WordIDs.prompt_take, pickup.MissionItem.ItemNameID),
        InteractiveProxy proxy when proxy.Target.Find<IInteractable>() is { } behind => Describe(behind),
        Openable { IsOpen: true } or IDoor { IsOpened: true } => (WordIDs.prompt_close, null),
        Openable or IDoor => (WordIDs.prompt_open, null),
        _ => (WordIDs.prompt_use, null),
    };

    private void Show(WordIDs verb, WordIDs? thing)
    {
        _shown = (verb, thing);
        Label.Bind(() => thing is { } name ? Ln.Get(verb, Ln.Get(name)) : Ln.Get(verb));
    }
}
