namespace Brightport.Game.Player.Reach;

/// <summary>One thing that the view ray can offer, and the prompt that offers it.</summary>
/// <param name="detectionMethod">Whether the search for an action ends at this one.</param>
internal sealed class ActionButton(SceneObject button, Func<SceneObject, bool> detectionMethod)
{
    public SceneObject Button => button;

    public bool IsDetected { get; private set; }

    /// <summary>Taken to be shown at first, so that the first frame hides it.</summary>
    public bool ButtonState { get; private set; } = true;

    public bool Detect(SceneObject target) => detectionMethod(target);

    public void SetDetection(bool isDetected) => IsDetected = isDetected;

    public void SetButtonState(bool isShown)
    {
        ButtonState = isShown;
        Button.SetActive(isShown);
    }
}
