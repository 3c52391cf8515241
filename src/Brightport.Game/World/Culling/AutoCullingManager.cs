/*
 * Applies render scale, aspect, draw distances, post-processing and shadows to the cameras, and
 * passes the player's position to a CullingTarget for each marked object. Init stores the cameras,
 * builds the targets and hands Prepare and Culling to the worker, so it must run before Starting.
 * Prepare sets the cameras up in two steps, a frame apart, and the settings events repeat the
 * second step later. Culling spreads a large number of targets over several frames to keep each
 * frame's work bounded.
 */
using Brightport.Engine.Rendering;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Services.Settings;

namespace Brightport.Game.World.Culling;

/// <summary>Fits the cameras to the player's settings, and switches marked objects off while the player is far from them.</summary>
public sealed class AutoCullingManager(Component gameManager, AutoCullingManagerData data) : ISubscriber
{
    private const float RenderScale = 0.9f;
    private const int TargetsPerFrame = 500;

    private readonly Worker _cullingWorker = new(gameManager, data.CullingWorker);
    private CullingTarget[] _targets = [];
    private IReadOnlyList<Camera> _cameras = [];

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private SettingsService SettingsService { get => Late.Bound(field); set; }

    /// <summary>The scope and the map have shapes of their own.</summary>
    public static void SetCamerasAspect(IEnumerable<Camera> cameras, float aspect)
    {
        foreach (var camera in cameras)
        {
            if (camera.Owner.Tag is not (TagsLayers.TagSniperCamera or TagsLayers.TagMiniMapCamera))
            {
                camera.Aspect = aspect;
            }
        }
    }

    public void Init(
        PlayerManager playerManager, SettingsService settingsService, IEnumerable<AutoCulling> items, IReadOnlyList<Camera> cameras)
    {
        (PlayerManager, SettingsService, _cameras) = (playerManager, settingsService, cameras);
        _targets = [.. items.Select(item => new CullingTarget(item))];
        _cullingWorker.SetStartedCallback(Prepare);
        _cullingWorker.SetProcessCallback(Culling);
    }

    public void Starting() => _cullingWorker.Start();

    public void Subscribe()
    {
        SettingsService.OnQualityChanged += OnQualityUpdated;
        SettingsService.OnShadowsStateChanged += OnShadowsUpdated;
        SettingsService.OnPostprocessStateChanged += OnPostprocessingUpdated;
    }

    public void Unsubscribe()
    {
        SettingsService.OnQualityChanged -= OnQualityUpdated;
        SettingsService.OnShadowsStateChanged -= OnShadowsUpdated;
        SettingsService.OnPostprocessStateChanged -= OnPostprocessingUpdated;
    }

    /// <summary>
    /// Rereads quality, post-processing and shadows from the service on each call, which is why the
    /// event handlers can ignore their arguments.
    /// </summary>
    public void UpdateCamerasSettings(IEnumerable<Camera> cameras)
    {
        var (quality, multipliers) = (SettingsService.GetQuality(), data.QualityDistancesMultipliers);
        // A quality level outside the list leaves the distances unscaled. With a multiplier of
        // 0.5, a layer distance of 200 becomes 100, while 0 stays 0 and so keeps its meaning of no
        // limit.
        var multiplier = quality >= 0 && quality < multipliers.Count ? multipliers[quality] : 1f;
        float[] distances = [.. data.Layers.Select(distance => distance * multiplier)];
        // The scope's camera is included here, though SetCamerasAspect leaves it out; only the
        // map's keeps its own distances and effects.
        foreach (var camera in cameras.Where(camera => camera.Owner.Tag != TagsLayers.TagMiniMapCamera))
        {
            camera.LayerDistances = distances;
            camera.PostProcessing = SettingsService.GetPostprocessState();
            camera.Shadows = SettingsService.GetShadowsState();
        }
    }

    private void OnQualityUpdated(int level) => UpdateCamerasSettings(_cameras);

    private void OnShadowsUpdated(bool state) => UpdateCamerasSettings(_cameras);

    private void OnPostprocessingUpdated(bool state) => UpdateCamerasSettings(_cameras);

    private IEnumerator<Wait> Prepare()
    {
        App.Graphics.RenderScale = RenderScale;
        SetCamerasAspect(_cameras, App.Graphics.Aspect);
        yield return Wait.NextFrame;

        UpdateCamerasSettings(_cameras);
        yield return Wait.NextFrame;
    }

    /// <summary>A frame's share of the targets at once; only a city with more than that needs a routine for the rest.</summary>
    private IEnumerator<Wait>? Culling()
    {
        var count = Math.Min(_targets.Length, TargetsPerFrame);
        Optimize(0, count);
        return count < _targets.Length ? CullingRest(count) : null;
    }

    private IEnumerator<Wait> CullingRest(int start)
    {
        // With 1200 targets, Culling has already done 0 to 499; this does 500 to 999 a frame later
        // and 1000 to 1199 in the one after.
        for (var i = start; i < _targets.Length; i += TargetsPerFrame)
        {
            yield return Wait.NextFrame;
            Optimize(i, Math.Min(_targets.Length, i + TargetsPerFrame));
        }
    }

    private void Optimize(int start, int end)
    {
        // Read again for each slice, as the player may have moved since the previous frame.
        var position = PlayerManager.GetPosition();
        for (var i = start; i < end; i++)
        {
            _targets[i].Optimize(position);
        }
    }
}
