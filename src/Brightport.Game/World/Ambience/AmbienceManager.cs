/*
 * Runs two sound layers: the city's, whose clips are set once in Init, and the nearest producer's,
 * whose clips change as the player moves. A worker calls CheckProducers, which scans the producers
 * for target volumes and fades both layers towards them. Leaving the exploration state fades both
 * out and sets _isMuted, which holds new scans back until Unmute has brought the city's layer up
 * again. Init must come before Starting and Subscribe, which rely on what it sets.
 */
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.World.DayNight;

namespace Brightport.Game.World.Ambience;

/// <summary>Blends the city's background sound with that of the nearest place, and silences both outside exploration.</summary>
public sealed class AmbienceManager(Component host, AmbienceBindings bindings, AmbienceManagerData data) : ISubscriber
{
    private readonly Worker _checkWorker = new(host, data.CheckWorker);
    /// <summary>
    /// The scan that last changed the secondary layer's clips. It is kept when the player leaves
    /// that producer's radius, so coming back to the same one needs no fade-out and no change of
    /// clips.
    /// </summary>
    private AmbienceParameters _secondaryAmbience;
    private Routine? _unmuting;
    private bool _isMuted;

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private DayNightCycleManager CycleManager { get => Late.Bound(field); set; }

    public void Init(PlayerCore playerCore, PlayerManager playerManager, DayNightCycleManager cycleManager)
    {
        PlayerCore = playerCore;
        PlayerManager = playerManager;
        CycleManager = cycleManager;
        bindings.PrimaryAmbience.SetClips(data.DefaultAmbience);
        _checkWorker.SetProcessCallback(CheckProducers);
    }

    public void Starting() => _checkWorker.Start();

    public void Subscribe()
    {
        PlayerCore.ExplorationState.OnEnterStateEvent += OnExplorationEnter;
        PlayerCore.ExplorationState.OnExitStateEvent += OnExplorationExit;
    }

    public void Unsubscribe()
    {
        PlayerCore.ExplorationState.OnEnterStateEvent -= OnExplorationEnter;
        PlayerCore.ExplorationState.OnExitStateEvent -= OnExplorationExit;
    }

    private void OnExplorationEnter()
    {
        if (_isMuted)
        {
            _unmuting = host.StartRoutine(Unmute());
        }
    }

    // Also when still muted: the sound may be on its way back in.
    private void OnExplorationExit()
    {
        // Unmute clears _isMuted when its fade ends; left running, it would let the scans bring
        // the sound back after exploration has ended.
        _unmuting?.Stop();
        _isMuted = true;
        var period = CycleManager.GetCurrentDayPeriod();
        host.StartRoutine(Fade(bindings.PrimaryAmbience, 0f, period));
        host.StartRoutine(Fade(bindings.SecondaryAmbience, 0f, period));
    }

    private IEnumerator<Wait> Unmute()
    {
        var period = CycleManager.GetCurrentDayPeriod();
        yield return Wait.For(Fade(bindings.PrimaryAmbience, data.DefaultAmbience.GetVolume(), period));
        // Cleared only after the fade, so that no new scan starts a competing one on the same
        // layer meanwhile.
        _isMuted = false;
    }

    private IEnumerator<Wait>? CheckProducers() => _isMuted ? null : MixSources();

    private IEnumerator<Wait> MixSources()
    {
        var scan = ScanAmbienceParameters();
        var period = CycleManager.GetCurrentDayPeriod();
        if (scan.HasSecondaryProducer && scan.SecondaryProducer != _secondaryAmbience.SecondaryProducer)
        {
            _secondaryAmbience = scan;
            // SetClips replaces the clips of both sources, so the old ones are faded to silence
            // first.
            yield return Wait.For(Fade(bindings.SecondaryAmbience, 0f, period));
            bindings.SecondaryAmbience.SetClips(scan.SecondaryProducer.Clips);
        }

        // A cut-scene may have begun during that fade.
        if (!_isMuted)
        {
            // Not waited for, so that the two layers cross-fade together over the same duration.
            host.StartRoutine(Fade(bindings.PrimaryAmbience, scan.PrimaryVolume, period));
            yield return Wait.For(Fade(bindings.SecondaryAmbience, scan.SecondaryVolume, period));
        }
    }

    private AmbienceParameters ScanAmbienceParameters()
    {
        var position = PlayerManager.GetPosition();
        var cityVolume = data.DefaultAmbience.GetVolume();
        var nearest = new AmbienceParameters(cityVolume);
        foreach (var producer in bindings.Producers)
        {
            var distance = Vector3.Distance(producer.Owner.Position, position);
            if (distance <= producer.OuterRadius && distance <= nearest.Distance)
            {
                var share = producer.ShareAt(distance);
                // A share of 0.25 with a city volume of 0.8 and a producer volume of 0.4 gives 0.6
                // and 0.1. At equal distances the later producer wins.
                nearest = new((1f - share) * cityVolume, share * producer.Clips.GetVolume(), distance, producer);
            }
        }

        return nearest;
    }

    private IEnumerator<Wait> Fade(AmbienceMixer layer, float volume, DayPeriod period) =>
        layer.FadeVolume(volume, period, data.InstantFadeSpeed);
}
