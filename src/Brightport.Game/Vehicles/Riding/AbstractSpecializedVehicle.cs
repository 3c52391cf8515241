namespace Brightport.Game.Vehicles.Riding;

/// <summary>Marks a vehicle that comes with a job.</summary>
public abstract class AbstractSpecializedVehicle : Component
{
    /// <summary>Advertises the job until somebody first takes the wheel.</summary>
    public required SceneObject Hiring { get; init; }

    private IEnterableVehicle? Enterable => field ??= Owner.Find<IEnterableVehicle>();

    protected override void OnEnabled()
    {
        if (Enterable is { } vehicle)
        {
            Hiring.SetActive(!vehicle.HasDriver());
            vehicle.OnEnter += StopHiring;
        }
    }

    protected override void OnDisabled() => Enterable?.OnEnter -= StopHiring;

    private void StopHiring() => Hiring.SetActive(false);
}
