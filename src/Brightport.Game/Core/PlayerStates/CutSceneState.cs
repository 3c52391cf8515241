/*
 * Keeps track of what a cut-scene is showing: a presented property, a property overview, a
 * dialogue or a cinematic. Each kind has a flag that its enter handler sets and its exit handler
 * clears, and both do nothing if the flag already has that value, which keeps enter and exit
 * events in pairs. PlayerCore calls the handlers through its triggers, and leaving the state runs
 * every exit handler as a safety net. The overview also keeps its rig and a camera index, which
 * the next and previous handlers move.
 */
using Brightport.Game.Story;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.World.Properties;

namespace Brightport.Game.Core.PlayerStates;

/// <summary>The player watches. However the state is left, whatever was begun gets its exit event exactly once.</summary>
public sealed class CutSceneState : BaseState
{
    /// <summary>
    /// Set only while an overview runs; the camera methods read their list of cameras from it.
    /// </summary>
    private PropertyOverviewRig? _lastPropertyOverviewRig;
    private int _propertyOverviewCameraIndex;

    public event Action<PropertyPresentRig>? OnPresentPropertyEnterEvent;

    public event Action? OnPresentPropertyExitEvent;

    public event Action<PropertyOverviewRig>? OnOverviewPropertyEnterEvent;

    public event Action? OnOverviewPropertyExitEvent;

    public event Action<OverviewCameraRig>? OnOverviewCameraChangedEvent;

    public event Action<DialogueItem>? OnDialogueEnterEvent;

    public event Action<DialogueItem>? OnContinueDialogueEvent;

    public event Action<float>? OnProgressDialogueEvent;

    public event Action? OnDialogueExitEvent;

    public event Action<Cinematic>? OnCinematicEnterEvent;

    public event Action? OnCinematicExitEvent;

    public bool IsPropertyPresented { get; private set; }

    public bool IsPropertyOverviewed { get; private set; }

    public bool IsDialoguePresented { get; private set; }

    public bool IsCinematicPresented { get; private set; }

    /// <summary>
    /// After a normal finish the flag is already false and its handler stays silent. After an
    /// arrest or a death in mid-scene the flag is still true, and the exit event is raised here.
    /// </summary>
    public override void OnExitState()
    {
        OnPresentPropertyExit();
        OnOverviewPropertyExit();
        OnDialogueExit();
        OnCinematicExit();
        base.OnExitState();
    }

    internal void OnPresentPropertyEnter(PropertyPresentRig rig)
    {
        if (!IsPropertyPresented)
        {
            // Set before the event, so listeners that read the flag see the new state.
            IsPropertyPresented = true;
            OnPresentPropertyEnterEvent?.Invoke(rig);
        }
    }

    internal void OnPresentPropertyExit()
    {
        if (IsPropertyPresented)
        {
            IsPropertyPresented = false;
            OnPresentPropertyExitEvent?.Invoke();
        }
    }

    internal void OnOverviewPropertyEnter(PropertyOverviewRig rig)
    {
        if (!IsPropertyOverviewed)
        {
            // The rig, the flag and the index must be in place before ChangeOverviewCamera, which
            // ignores the call without the first two.
            _lastPropertyOverviewRig = rig;
            IsPropertyOverviewed = true;
            _propertyOverviewCameraIndex = 0;
            OnOverviewPropertyEnterEvent?.Invoke(rig);
            // Comes after the enter event, so listeners know the rig before they are told of its
            // first camera.
            ChangeOverviewCamera(0);
        }
    }

    internal void OnOverviewPropertyExit()
    {
        if (IsPropertyOverviewed)
        {
            IsPropertyOverviewed = false;
            OnOverviewPropertyExitEvent?.Invoke();
            // Dropped so that the rig is not kept alive after the overview. Camera changes are
            // refused from the moment the flag is cleared, even while the exit event runs.
            _lastPropertyOverviewRig = null;
        }
    }

    internal void OnOverviewNextCamera() => ChangeOverviewCamera(_propertyOverviewCameraIndex + 1);

    internal void OnOverviewPreviousCamera() => ChangeOverviewCamera(_propertyOverviewCameraIndex - 1);

    internal void OnDialogueEnter(DialogueItem item)
    {
        if (!IsDialoguePresented)
        {
            IsDialoguePresented = true;
            OnDialogueEnterEvent?.Invoke(item);
        }
    }

    internal void OnContinueDialogue(DialogueItem item)
    {
        // Without a running dialogue the item is dropped and no event is raised.
        if (IsDialoguePresented)
        {
            OnContinueDialogueEvent?.Invoke(item);
        }
    }

    internal void OnProgressDialogue(float percent)
    {
        if (IsDialoguePresented)
        {
            OnProgressDialogueEvent?.Invoke(percent);
        }
    }

    internal void OnDialogueExit()
    {
        if (IsDialoguePresented)
        {
            IsDialoguePresented = false;
            OnDialogueExitEvent?.Invoke();
        }
    }

    internal void OnCinematicEnter(Cinematic cinematic)
    {
        if (!IsCinematicPresented)
        {
            IsCinematicPresented = true;
            OnCinematicEnterEvent?.Invoke(cinematic);
        }
    }

    internal void OnCinematicExit()
    {
        if (IsCinematicPresented)
        {
            IsCinematicPresented = false;
            OnCinematicExitEvent?.Invoke();
        }
    }

    /// <summary>The index wraps round at both ends.</summary>
    private void ChangeOverviewCamera(int index)
    {
        if (IsPropertyOverviewed && _lastPropertyOverviewRig is { Cameras: var cameras })
        {
            // Adding the count keeps a step back from zero from going negative. With 3 cameras, -1
            // gives (-1 + 3) % 3 = 2, and 3 gives 6 % 3 = 0. The list needs at least one camera,
            // as the remainder by zero throws.
            _propertyOverviewCameraIndex = (index + cameras.Count) % cameras.Count;
            OnOverviewCameraChangedEvent?.Invoke(cameras[_propertyOverviewCameraIndex]);
        }
    }
}
