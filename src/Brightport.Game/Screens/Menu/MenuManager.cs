/*
 * Hands the menu screen its services, then turns its play request into a music fade and a scene
 * load. OnCreated runs MenuScreen.Init before OnEnabled subscribes, an order that matters because
 * MenuScreen.Subscribe reads those services. OnDisabled removes the same handlers, so that
 * enabling again does not double them.
 */
using Brightport.Engine.Audio;
using Brightport.Engine.Timelines;
using Brightport.Engine.Tweens;
using Brightport.Game.Services;
using Brightport.Game.Services.Loading;

namespace Brightport.Game.Screens.Menu;

/// <summary>Ties the main-menu scene to the application's services.</summary>
public sealed class MenuManager : Component
{
    private const float MusicFadeSeconds = 0.5f;

    public required MenuScreen MenuScreen { get; init; }

    /// <summary>Plays the menu's music.</summary>
    public required AudioSource TrackSource { get; init; }

    /// <summary>Stopped once the music has faded.</summary>
    public required IReadOnlyList<Director> Directors { get; init; }

    /// <summary>Rests while the game is paused.</summary>
    public required Director HeadlineDirector { get; init; }

    private SceneService SceneService { get => Late.Bound(field); set; }

    private TimeScaleService TimeScaleService { get => Late.Bound(field); set; }

    protected override void OnCreated()
    {
        var services = ServiceContainer.Instance;
        (SceneService, TimeScaleService) = (services.SceneService, services.TimeScaleService);
        MenuScreen.Init(services.GameService, services.ConsentService, services.EventCore);
    }

    protected override void OnEnabled()
    {
        MenuScreen.Subscribe();
        MenuScreen.OnPlayEvent += Play;
        TimeScaleService.OnPauseEvent += OnPause;
        TimeScaleService.OnPlayEvent += OnPlay;
    }

    protected override void OnDisabled()
    {
        MenuScreen.Unsubscribe();
        MenuScreen.OnPlayEvent -= Play;
        TimeScaleService.OnPauseEvent -= OnPause;
        TimeScaleService.OnPlayEvent -= OnPlay;
    }

    /// <summary>
    /// LoadGameplay is called as soon as the fade has been started, without waiting for it; only
    /// StopDirectors hangs on the fade's end.
    /// </summary>
    private void Play()
    {
        var fade = new TweenOptions(MusicFadeSeconds) { OnComplete = StopDirectors };
        AudioTweens.Volume.To(TrackSource, 0f, fade);
        SceneService.LoadGameplay();
    }

    private void StopDirectors()
    {
        foreach (var director in Directors)
        {
            director.Stop();
        }
    }

    private void OnPause() => HeadlineDirector.Pause();

    /// <summary>
    /// Answers the time scale's play event, unlike Play, which answers the menu's button.
    /// </summary>
    private void OnPlay() => HeadlineDirector.Play();
}
