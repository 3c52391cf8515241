/*
 * Holds one shared set of driving values and callbacks between the writers and the readers of the
 * player's input. KeyboardCarControl and UICarControl set the values and call the trigger methods;
 * PlayerCarInput reads the values and hangs its handlers on the callbacks. The static members
 * store nothing themselves, but go through Current to a State object kept as a singleton of the
 * current Runtime. The last writer wins, and a value stays until it is overwritten.
 */
namespace Brightport.Game.Vehicles.Input;

/// <summary>Where the keys and the on-screen controls leave what the player asks of a car.</summary>
public static class InputSystem
{
    public static float Horizontal { get => Current.Horizontal; set => Current.Horizontal = value; }

    public static float Vertical { get => Current.Vertical; set => Current.Vertical = value; }

    public static bool Braking { get => Current.Braking; set => Current.Braking = value; }

    public static bool Shifting { get => Current.Shifting; set => Current.Shifting = value; }

    public static bool SpeedUp { get => Current.SpeedUp; set => Current.SpeedUp = value; }

    public static bool SpeedDown { get => Current.SpeedDown; set => Current.SpeedDown = value; }

    /// <summary>
    /// On a delegate property, += reads the current chain, combines it and writes the result back;
    /// a plain = would drop the handlers that others have added.
    /// </summary>
    public static Action? OnResetCar { get => Current.OnResetCar; set => Current.OnResetCar = value; }

    public static Action? OnActivateHorn { get => Current.OnActivateHorn; set => Current.OnActivateHorn = value; }

    public static Action? OnSwitchCamera { get => Current.OnSwitchCamera; set => Current.OnSwitchCamera = value; }

    public static Action? OnExitCar { get => Current.OnExitCar; set => Current.OnExitCar = value; }

    public static Action? OnActivateSiren { get => Current.OnActivateSiren; set => Current.OnActivateSiren = value; }

    public static Action? OnDeactivateSiren { get => Current.OnDeactivateSiren; set => Current.OnDeactivateSiren = value; }

    public static Action? OnToggleSiren { get => Current.OnToggleSiren; set => Current.OnToggleSiren = value; }

    public static Action? OnToggleVehicleMusic
    {
        get => Current.OnToggleVehicleMusic;
        set => Current.OnToggleVehicleMusic = value;
    }

    /// <summary>
    /// Looked up on each access and not cached in a static field, so values and listeners belong to
    /// the Runtime that is current; where none is found, a fresh State starts with zeros and no
    /// listeners.
    /// </summary>
    private static State Current => Runtime.Current.FindSingleton<State>() ?? Create();

    /// <summary>Forgets every listener but those of the music.</summary>
    public static void Init()
    {
        // Null drops the whole chain, so a PlayerCarInput enabled earlier hears only the music
        // toggle until it is enabled again. Axes, pedals and shift flags keep their values.
        OnResetCar = OnActivateHorn = OnSwitchCamera = OnExitCar = null;
        OnActivateSiren = OnDeactivateSiren = OnToggleSiren = null;
    }

    public static void SetHorizontal(float value) => Horizontal = value;

    public static void SetVertical(float value) => Vertical = value;

    public static void SetBraking(bool value) => Braking = value;

    public static void SetShifting(bool value) => Shifting = value;

    public static void SetSpeedUp(bool value) => SpeedUp = value;

    public static void SetSpeedDown(bool value) => SpeedDown = value;

    public static void ResetCar() => OnResetCar?.Invoke();

    public static void ActivateHorn() => OnActivateHorn?.Invoke();

    public static void SwitchCamera() => OnSwitchCamera?.Invoke();

    public static void ExitCar() => OnExitCar?.Invoke();

    public static void ActivateSiren() => OnActivateSiren?.Invoke();

    public static void DeactivateSiren() => OnDeactivateSiren?.Invoke();

    public static void ToggleSiren() => OnToggleSiren?.Invoke();

    public static void ToggleVehicleMusic() => OnToggleVehicleMusic?.Invoke();

    private static State Create()
    {
        var state = new State();
        // Stored before it is returned, so that the next access finds this object; otherwise each
        // write would land in a State of its own.
        Runtime.Current.SetSingleton(state);
        return state;
    }

    private sealed class State
    {
        public float Horizontal { get; set; }
        public float Vertical { get; set; }
        public bool Braking { get; set; }
        public bool Shifting { get; set; }
        public bool SpeedUp { get; set; }
        public bool SpeedDown { get; set; }
        public Action? OnResetCar { get; set; }
        public Action? OnActivateHorn { get; set; }
        public Action? OnSwitchCamera { get; set; }
        public Action? OnExitCar { get; set; }
        public Action? OnActivateSiren { get; set; }
        public Action? OnDeactivateSiren { get; set; }
        public Action? OnToggleSiren { get; set; }
        public Action? OnToggleVehicleMusic { get; set; }
    }
}
