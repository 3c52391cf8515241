using Brightport.Content.Controls;
using Brightport.Content.Screens;
using Brightport.Content.Screens.Art;
using Brightport.Content.Screens.Hud;
using Brightport.Content.Templates.OnFoot;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Player.Input;
using Brightport.Game.Vehicles.Cameras;
using Brightport.Game.Vehicles.Input;
using Brightport.Game.World;

namespace Brightport.Content.Templates;

/// <summary>Everything that makes up the player at the wheel: the camera, the dashboard and the controls.</summary>
public sealed class DriverTemplate
{
    /// <summary>From the driver's seat, this also cuts away the driver's own head.</summary>
    private const float NearClip = 0.24f;

    public DriverTemplate()
    {
        var control = new UICarControl().OnObject("Car controls");
        var (keys, pedals) = (Keys().OnObject("Car keys").Owner, Pedals(control));
        Dashboard = new DashboardTemplate(control);
        Camera = new VehicleCamera
        {
            CarUI = Dashboard.Instruments,

            // Props too: a shelter or a stack of containers hides the car as a wall does. Lamp posts and trunks, which would
            // only make the view jump as they flash by, it looks past by their size.
            LineOfSightMask = Layers.Default | Layers.ImportantBuildings | Layers.SecondaryBuildings | Layers.ImportanrProps
                | Layers.SecondaryProps,
            RoofMask = Layers.Default | Layers.ImportantBuildings | Layers.SecondaryBuildings | Layers.ImportanrProps,
            WallClearance = NearClip,
            Smooth = 0.22f,
            ExtraCameraFollowSpeed = 18f,
            Distance = 6.3f,
            Height = 1.3f,
            Angle = 11f,
        }.On(new SceneObject("Car camera") { new Camera { NearClip = NearClip }, new AudioListener() });
        Desktop = new SceneObject("Desktop driving") { keys };
        Touch = new SceneObject("Touch driving") { pedals };
        CarElements = [Camera.Owner.Inactive(), control.Owner.Inactive(), keys.Inactive(), pedals.Inactive()];
        Roots = [Camera.Owner, Input.Owner, control.Owner, Desktop, Touch];
    }

    public VehicleCamera Camera { get; }

    public PlayerCarInput Input { get; } = new PlayerCarInput().OnObject("Car input");

    public DashboardTemplate Dashboard { get; }

    /// <summary>Holds the keys, which would overwrite what the fingers ask for.</summary>
    public SceneObject Desktop { get; }

    public SceneObject Touch { get; }

    public IReadOnlyList<SceneObject> CarElements { get; }

    /// <summary>The dashboard is not among them: it comes and goes with the other screens.</summary>
    public IReadOnlyList<SceneObject> Roots { get; }

    private static KeyboardCarControl Keys() => new()
    {
        Horizontal = Actions.Horizontal,
        Vertical = Actions.Vertical,
        HandBrake = Actions.HandBrake,
        Boost = Actions.Boost,
        ShiftUp = Actions.ShiftUp,
        ShiftDown = Actions.ShiftDown,
        ResetCar = Actions.ResetCar,
        ActivateHorn = Actions.Horn,
        SwitchCamera = Actions.SwitchCamera,
        ExitCar = Actions.LeaveVehicle,
        ActivateSiren = Actions.SirenOn,
        DeactivateSiren = Actions.SirenOff,
        ToggleSiren = Actions.ToggleSiren,
    };

    /// <summary>Steering under the left thumb, pedals under the right.</summary>
    private static Canvas Pedals(UICarControl control)
    {
        var (steering, pedals) = (new Opposed(control.SetSteering), new Opposed(control.SetAcceleration));
        return new Canvas("Pedals", ScreenOrder.Hud)
        {
            Held("Steer left", Icons.ChevronLeft, 112f, steering.SetNegative).Anchored(Anchor.BottomLeft, 40f, -130f),
            Held("Steer right", Icons.ChevronRight, 112f, steering.SetPositive).Anchored(Anchor.BottomLeft, 172f, -130f),
            Held("Accelerator", Icons.Accelerator, 124f, pedals.SetPositive).Anchored(Anchor.BottomRight, -36f, -60f),
            Held("Brake", Icons.BrakePedal, 100f, pedals.SetNegative).Anchored(Anchor.BottomRight, -180f, -40f),
            Held("Boost", Icons.Bolt, 76f, control.SetShifting).Anchored(Anchor.BottomRight, -52f, -204f),
            Held("Hand brake", Icons.HandBrake, 84f, control.SetBraking).Anchored(Anchor.BottomRight, -166f, -164f),
            Widgets.IconButton(Icons.WayOut, Theme.Glass, 64f, control.ExitCar).Named("Get out")
                .Anchored(Anchor.BottomRight, -36f, -310f),
        };
    }

    private static Button Held(string name, Sprite icon, float size, Action<bool> set)
    {
        var hold = new UIButton();
        hold.OnButtonDown += () => set(true);
        hold.OnButtonUp += () => set(false);
        return new Button(TouchControls.Disc) { Widgets.Icon(icon, size / 2f).Anchored(Anchor.Centre), hold }.Named(name)
            .Sized(size, size);
    }

    /// <summary>Two buttons on one axis. Letting go of one leaves the other in force.</summary>
    private sealed class Opposed(Action<float> set)
    {
        private float _negative;
        private float _positive;

        public void SetNegative(bool held) => set(_positive - (_negative = held ? 1f : 0f));

        public void SetPositive(bool held) => set((_positive = held ? 1f : 0f) - _negative);
    }
}
