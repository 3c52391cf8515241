namespace Brightport.Game.Vehicles.Cars.Geared;

/// <summary>The switch that the horn's button works on a <see cref="VehicleControl"/>.</summary>
public sealed class ExtraLights : Component
{
    public event Action<bool>? OnStateChanged;

    public bool State { get; private set; }

    public void Toggle()
    {
        State = !State;
        OnStateChanged?.Invoke(State);
    }
}
