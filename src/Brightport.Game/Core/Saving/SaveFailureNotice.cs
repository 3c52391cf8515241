namespace Brightport.Game.Core.Saving;

/// <summary>Tells the player for a while, each time that the disk has refused a save.</summary>
public sealed class SaveFailureNotice : Component
{
    private const float ShownSeconds = 8f;

    /// <summary>Starts inactive.</summary>
    public required SceneObject Banner { get; init; }

    protected override void OnEnabled()
    {
        App.Preferences.SaveFailed += OnSaveFailed;
        if (App.Preferences.SaveError is not null)
        {
            OnSaveFailed();
        }
    }

    protected override void OnDisabled() => App.Preferences.SaveFailed -= OnSaveFailed;

    private void OnSaveFailed()
    {
        StopAllRoutines();
        StartRoutine(ShowBanner());
    }

    private IEnumerator<Wait> ShowBanner()
    {
        Banner.SetActive(true);
        yield return Wait.UnscaledSeconds(ShownSeconds);
        Banner.SetActive(false);
    }
}
