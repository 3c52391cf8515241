/*
 * Swaps the solver tuning on the body of the player's car: a special one when driving starts, the
 * default when walking starts. Init must run before a driving event arrives, since the handler
 * asks the player manager for the current vehicle.
 */
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Vehicles;

namespace Brightport.Game.Player.Driving;

/// <summary>Has the driven car solved with more care, and pushed out of walls sooner, than the rest of the traffic.</summary>
public sealed class PlayerVehicleRigidbody(PlayerCore playerCore) : ISubscriber
{
    private const int Iterations = 10;
    private const float Depenetration = 30f;

    /// <summary>
    /// Remembered from the last drive, so that OnWalking can reset the car after the player has
    /// left it.
    /// </summary>
    private IEnterableVehicle? _vehicle;

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    public void Init(PlayerManager playerManager) => PlayerManager = playerManager;

    public void Subscribe()
    {
        playerCore.ExplorationState.OnDrivingEvent += OnDriving;
        playerCore.ExplorationState.OnWalkingEvent += OnWalking;
    }

    public void Unsubscribe()
    {
        playerCore.ExplorationState.OnDrivingEvent -= OnDriving;
        playerCore.ExplorationState.OnWalkingEvent -= OnWalking;
    }

    private void OnDriving()
    {
        _vehicle = PlayerManager.GetCurrentVehicle();
        Tune(new SolverTuning(Iterations, VelocityIterations: Iterations, Depenetration));
    }

    /// <summary>
    /// Sets the shared default, not a tuning saved from before the drive.
    /// </summary>
    private void OnWalking() => Tune(SolverTuning.Default);

    /// <summary>
    /// Does nothing before the first drive, or when the vehicle has no body.
    /// </summary>
    private void Tune(SolverTuning tuning) => _vehicle?.GetVehicle().Find<Body>()?.Tuning = tuning;
}
