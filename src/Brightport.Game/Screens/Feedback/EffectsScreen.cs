/*
 * Connects game events to the effect methods and keeps the count by which they share one canvas.
 * Init comes first: it stores the services, records the resting poses that the tweens rely on and
 * hooks the counted banners. OnEnabled resets the screen and then subscribes, and OnDisabled
 * removes the same handlers, while the banner hooks stay until OnDestroyed. Panel effects build on
 * Rock and Whirl and finish in Close. Each EnableCanvas has to be matched by one DisableCanvas, or
 * the canvas goes off too late or too early.
 */
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Core.Saving;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Screens.Memes;
using Brightport.Game.Story.Missions;

namespace Brightport.Game.Screens.Feedback;

/// <summary>
/// The overlay that plays every short feedback, and pays for completed orders and missions as their banners show.
/// Effects may overlap; the canvas is on while any runs. It hears the game only while it is enabled, so it must start
/// inactive, and stay active from <see cref="Init"/> on. Times are seconds and angles degrees.
/// </summary>
public sealed partial class EffectsScreen : Component
{
    /// <summary>
    /// Effects now holding the canvas on. It never falls below 0, and HideEverything sets it back
    /// to 0.
    /// </summary>
    private int _effectsCount;

    /// <summary>
    /// The component has to sit on a Canvas, since any other owner makes this cast throw.
    /// </summary>
    private Canvas Canvas => (Canvas)Owner;

    private GameCore GameCore { get => Late.Bound(field); set; }

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    private InventoryState InventoryState { get => Late.Bound(field); set; }

    private SaveCore SaveCore { get => Late.Bound(field); set; }

    private EventCore EventCore { get => Late.Bound(field); set; }

    private MissionsManager Missions { get => Late.Bound(field); set; }

    private PaycheckManager Paycheck { get => Late.Bound(field); set; }

    /// <summary>A card just picked up covers the middle of the screen, so a banner waits for it.</summary>
    private MemeCard Card { get => Late.Bound(field); set; }

    public void Init(
        GameCore gameCore,
        PlayerCore playerCore,
        InventoryCore inventoryCore,
        SaveCore saveCore,
        EventCore eventCore,
        MissionsManager missions,
        PaycheckManager paycheck,
        MemeCard card)
    {
        (GameCore, PlayerCore, InventoryState) = (gameCore, playerCore, inventoryCore.State);
        (SaveCore, EventCore, Missions, Paycheck, Card) = (saveCore, eventCore, missions, paycheck, card);
        // Popups get this screen's canvas as their default parent, so they show only while it is
        // enabled.
        Array.ForEach(PopupPools, pool => pool.SetDefaultParent(Owner));
        (_bustedStartPosition, _bustedEndPosition) = (BustedRectTransform.AnchoredPosition, Vector2.Zero);
        // Poses are read here, before effects move the panels. The vanished banner, for one, ends
        // its run on the far side of the screen, so reading its position later would give the
        // wrong start.
        _vanishedStartPosition = VanishedTransform.AnchoredPosition;
        _vanishedStartRotation = VanishedTransform.LocalRotation.EulerAngles;
        _savedStartRotation = SavedEffectRect.LocalRotation.EulerAngles;
        // A banner may be a sequence of tweens: the start of its first claims the canvas and the
        // completion of its last releases it. These hooks belong to the tweens themselves, so they
        // are added once here and not at each enabling.
        foreach (var (first, last) in CountedBanners)
        {
            first.Events.OnStarted += EnableCanvas;
            last.Events.OnComplete += DisableCanvas;
        }
    }

    protected override void OnEnabled()
    {
        // Comes before the subscriptions, so that a claim left by an effect that never finished
        // can't keep the canvas on, and no new effect is wiped out by the reset.
        HideEverything();
        GameCore.ExplorationState.OnVanishedEvent += VanishedEffect;
        GameCore.WantedState.OnEnterStateEvent += WantedEffect;
        GameCore.WantedState.OnLevelUpdated += OnWantedLevelUpdated;
        InventoryState.AddOnCreatedListener(CashObservable, OnCashCreated);
        InventoryState.AddOnChangedListener(CashObservable, OnCashChanged);
        SaveCore.OnSaveAll += OnSaved;
        SaveCore.OnAutoSave += OnAutoSaved;
        EventCore.OnFailNotify.Register(OnFailNotify);
        EventCore.OnSuccessNotify.Register(OnSuccessNotify);
        EventCore.OnMissionComplete += OnMissionComplete;
        Missions.OnClosingEvent += OnMissionClosing;
        Missions.OnFailedEvent += OnMissionFailed;
        PlayerCore.CutSceneState.OnPresentPropertyEnterEvent += OnPresentProperty;
    }

    protected override void OnDisabled()
    {
        // Each line undoes its counterpart in OnEnabled and names the same method, because a
        // delegate is removed only if its target and method match. A handler added there needs its
        // removal here, or it would run twice after the next enabling.
        GameCore.ExplorationState.OnVanishedEvent -= VanishedEffect;
        GameCore.WantedState.OnEnterStateEvent -= WantedEffect;
        GameCore.WantedState.OnLevelUpdated -= OnWantedLevelUpdated;
        InventoryState.RemoveOnCreatedListener(CashObservable, OnCashCreated);
        InventoryState.RemoveOnChangedListener(CashObservable, OnCashChanged);
        SaveCore.OnSaveAll -= OnSaved;
        SaveCore.OnAutoSave -= OnAutoSaved;
        EventCore.OnFailNotify.Unregister(OnFailNotify);
        EventCore.OnSuccessNotify.Unregister(OnSuccessNotify);
        EventCore.OnMissionComplete -= OnMissionComplete;
        Missions.OnClosingEvent -= OnMissionClosing;
        Missions.OnFailedEvent -= OnMissionFailed;
        PlayerCore.CutSceneState.OnPresentPropertyEnterEvent -= OnPresentProperty;
    }

    protected override void OnDestroyed()
    {
        // Undoes the hooks made in Init, pair by pair.
        foreach (var (first, last) in CountedBanners)
        {
            first.Events.OnStarted -= EnableCanvas;
            last.Events.OnComplete -= DisableCanvas;
        }
    }

    /// <summary>Rocks an element to and fro about its resting angles, until it is stopped.</summary>
    private static Tween Rock(Element element, Vector3 rest, float from, float to, TweenOptions options) =>
        PoseTweens.LocalEulerAngles.FromTo(
            element, rest + Vector3.Forward * from, rest + Vector3.Forward * to, options with { Loop = TweenLoop.PingPong });

    /// <summary>Turns a gradient round and round, until it is stopped.</summary>
    private static Tween Whirl(Graphic graphic, float from, float to, float seconds) =>
        UiTweens.GradientAngle.FromTo(graphic, from, to, new(seconds) { Loop = TweenLoop.Loop });

    /// <summary>The last step of an effect that has a panel.</summary>
    private void Close(Element panel, Tween rocking, Tween whirling)
    {
        // Both tweens loop without end. Left running, they would go on turning the hidden panel
        // and compete with those of its next showing.
        rocking.Stop();
        whirling.Stop();
        panel.SetActive(false);
        // Releases the claim that the effect made with EnableCanvas when it began.
        DisableCanvas();
    }

    /// <summary>
    /// Sets the count and the canvas directly, since several effects may be counted and one
    /// DisableCanvas would release only one of them.
    /// </summary>
    private void HideEverything()
    {
        (_effectsCount, Canvas.Enabled) = (0, false);
        _held.Clear();
        _notesOnShow.Clear();
        Array.ForEach(PopupPools, pool => pool.ReleaseAll());
        ShowWanted(false);
        // A new effect with its own panel needs that panel here, or it could still be showing when
        // the screen is enabled again.
        SceneObject[] panels =
        [
            VanishedTransform, BustedRectTransform, SavedEffectRect,
            MissionCompleteContainer, MissionClosingRewardContainer, MissionFailedContainer,
        ];
        Array.ForEach(panels, panel => panel.SetActive(false));
    }

    private void EnableCanvas()
    {
        // With two effects overlapping the count goes 1, 2, 1, 0, and the canvas goes off only at
        // the last step.
        _effectsCount++;
        Canvas.Enabled = true;
    }

    private void DisableCanvas()
    {
        // The floor matters when an effect completes after HideEverything has reset the count. At
        // -1, two new effects would bring it to just 1, and the first to end would turn the canvas
        // off under the second.
        _effectsCount = Math.Max(_effectsCount - 1, 0);
        Canvas.Enabled = _effectsCount > 0;
    }
}
