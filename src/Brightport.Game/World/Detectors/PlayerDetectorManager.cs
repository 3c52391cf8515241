/*
 * Keeps a list of detectors for each type and has a worker compare them with the camera's
 * position. Views add themselves through AddDetector as they are created. Init must come before
 * Subscribe, which starts the worker, because it supplies the player manager and the callback.
 * Each pass reports near or far to the active detectors, which decide for themselves whether
 * anything has changed.
 */
using Brightport.Game.Core;
using Brightport.Game.Player.Management;

namespace Brightport.Game.World.Detectors;

/// <summary>Now and then tells every detector of the scene whether the player's camera is near it.</summary>
public sealed class PlayerDetectorManager(Component host, PlayerDetectorManagerData data) : ISubscriber
{
    private readonly Dictionary<DetectorType, List<IDetector>> _detectors = [];
    private readonly Worker _detection = new(host, data.DetectionWorker);

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    public void Init(PlayerManager playerManager)
    {
        PlayerManager = playerManager;
        _detection.SetProcessCallback(Detection);
    }

    public void Subscribe() => _detection.Start();

    public void Unsubscribe()
    {
        _detection.Stop();
        // The views are forgotten as well, so after another Subscribe only those added since are
        // checked.
        _detectors.Clear();
    }

    public void AddDetector(DetectorView view, DetectorType type)
    {
        if (!_detectors.TryGetValue(type, out var detectors))
        {
            _detectors[type] = detectors = [];
        }

        detectors.Add(view.CreateDetector());
    }

    /// <summary>
    /// The type's own settings win over the default, and null means that the type is not checked.
    /// </summary>
    public PlayerDetectionSettings? GetSettings(DetectorType type) =>
        data.Settings.GetValueOrDefault(type) ?? data.DefaultSettings;

    private static void Tell(IDetector detector, Vector3 cameraPosition, float range)
    {
        if (!detector.IsActive())
        {
            return;
        }

        // The range itself counts as near: with a range of 20, a distance of 20 is detected and
        // 20.5 is missed.
        if (Vector3.Distance(detector.GetPosition(), cameraPosition) > range)
        {
            detector.PlayerMissed();
        }
        else
        {
            detector.PlayerDetected();
        }
    }

    private void Detection()
    {
        // Read once, so that the whole pass is measured from the same point.
        var cameraPosition = PlayerManager.GetPosition();
        foreach (var (type, detectors) in _detectors)
        {
            if (GetSettings(type) is not { } settings)
            {
                continue;
            }

            // A detector must not cause AddDetector to be called for its own type from here, since
            // changing a list during its foreach makes the loop throw.
            foreach (var detector in detectors)
            {
                Tell(detector, cameraPosition, settings.Distance);
            }
        }
    }
}
