/*
 * Mirrors a WantedState on screen: the canvas is on while the state is active, the stars follow
 * its level, and two containers with their progress follow the arrest and vanish zones. Init hides
 * the canvas and stores the state, so it must come before Subscribe. OnEnterState clears what the
 * last pursuit left, and the other handlers then each update one part.
 */
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Core.GameStates;

namespace Brightport.Game.Screens.Hud;

/// <summary>The wanted stars, and how near the player is to arrest or to escape.</summary>
public sealed class WantedScreen : Component, ISubscriber
{
    public required Canvas ScreenCanvas { get; init; }

    /// <summary>In the order in which they light up.</summary>
    public required IReadOnlyList<Image> Stars { get; init; }

    public required SceneObject ArrestContainer { get; init; }

    public required Image ArrestProgress { get; init; }

    public required SceneObject EscapingContainer { get; init; }

    public required Slider EscapingProgress { get; init; }

    public required ParticleBurst StarsParticle { get; init; }

    public float StarEffectScale { get; init; } = 3f;

    public float StarEffectDuration { get; init; } = 0.5f;

    private WantedState State { get => Late.Bound(field); set; }

    public void Init(GameCore gameCore)
    {
        ScreenCanvas.Enabled = false;
        State = gameCore.WantedState;
    }

    public void Subscribe()
    {
        State.OnEnterStateEvent += OnEnterState;
        State.OnExitStateEvent += OnExitState;
        State.OnLevelUpdated += OnLevelUpdated;
        State.OnEnterArrestZoneEvent += OnEnterArrestZone;
        State.OnExitArrestZoneEvent += OnExitArrestZone;
        State.OnEnterVanishZoneEvent += OnEnterVanishZone;
        State.OnExitVanishZoneEvent += OnExitVanishZone;
        State.OnArrestPercentUpdatedEvent += OnArrestPercentUpdated;
        State.OnVanishPercentUpdatedEvent += OnVanishPercentUpdated;
    }

    public void Unsubscribe()
    {
        State.OnEnterStateEvent -= OnEnterState;
        State.OnExitStateEvent -= OnExitState;
        State.OnLevelUpdated -= OnLevelUpdated;
        State.OnEnterArrestZoneEvent -= OnEnterArrestZone;
        State.OnExitArrestZoneEvent -= OnExitArrestZone;
        State.OnEnterVanishZoneEvent -= OnEnterVanishZone;
        State.OnExitVanishZoneEvent -= OnExitVanishZone;
        State.OnArrestPercentUpdatedEvent -= OnArrestPercentUpdated;
        State.OnVanishPercentUpdatedEvent -= OnVanishPercentUpdated;
    }

    private void OnEnterState()
    {
        // Highlight animates a star's scale, so each entry starts again from full size. Which
        // stars are lit is left to OnLevelUpdated.
        foreach (var star in Stars)
        {
            star.LocalScale = Vector3.One;
            star.AnchoredPosition = Vector2.Zero;
        }

        // Both zones start hidden and empty, and the canvas comes on last, so no old progress is
        // seen.
        EscapingContainer.SetActive(false);
        EscapingProgress.Value = 0f;
        ArrestContainer.SetActive(false);
        ArrestProgress.FillAmount = 0f;
        ScreenCanvas.Enabled = true;
    }

    private void OnExitState() => ScreenCanvas.Enabled = false;

    private void OnEnterArrestZone() => ArrestContainer.SetActive(true);

    private void OnExitArrestZone() => ArrestContainer.SetActive(false);

    private void OnEnterVanishZone() => EscapingContainer.SetActive(true);

    private void OnExitVanishZone() => EscapingContainer.SetActive(false);

    /// <summary>
    /// Passed on without scaling, so the state must send it in the range that the fill uses.
    /// </summary>
    private void OnArrestPercentUpdated(float percent) => ArrestProgress.FillAmount = percent;

    private void OnVanishPercentUpdated(float percent) => EscapingProgress.Value = percent;

    private void OnLevelUpdated(int level)
    {
        // With two stars lit and a level of 3, the first two stay as they are, the third lights up
        // with an effect and the rest are off. Level 0 puts them all out, and a level above the
        // number of stars lights them all.
        for (var i = 0; i < Stars.Count; i++)
        {
            // Must be read before the next line overwrites Enabled, or no star would ever count as
            // newly lit.
            var lightsUp = i < level && !Stars[i].Enabled;
            Stars[i].Enabled = i < level;
            if (lightsUp)
            {
                Highlight(Stars[i]);
            }
        }
    }

    private void Highlight(Image star)
    {
        // One burst serves all the stars, so it has to be moved to this one before it plays.
        StarsParticle.MoveTo(star);
        // Until the component is running, a star lights up without the burst or the swing in
        // scale.
        if (IsRunning)
        {
            StarsParticle.Play();
            PoseTweens.LocalScale.FromTo(star, Vector3.One, new Vector3(StarEffectScale), new(StarEffectDuration, Ease.Wobble));
        }
    }
}
