using Brightport.Content.Controls;
using Brightport.Content.Templates.OnFoot;
using Brightport.Engine.Navigation;
using Brightport.Game.Core.Events;
using Brightport.Game.Player.Input;
using Brightport.Game.Player.Look;
using Brightport.Game.Player.Movement;

namespace Brightport.Content.Templates;

/// <summary>Everything that makes up the player on foot, dormant until its <see cref="Roots"/> enter a scene.</summary>
public sealed class PlayerTemplate
{
    /// <summary>How far above the ground a spawn point puts the middle of the body.</summary>
    public const float CentreHeight = 1f;

    /// <param name="standing">Where the feet are.</param>
    public PlayerTemplate(Pose standing, EffectEventEvent effects)
    {
        var start = new SceneObject("Player start", standing with { Position = standing.Position + Vector3.Up * CentreHeight });
        Room = PlayerBody.Room();
        var anchor = new SceneObject("Camera anchor", start.Pose) { Room };
        Controller = PlayerBody.Create(start, anchor);
        WalkingCamera = FirstPersonRig.Create(Controller, start.Pose, effects);

        var keysAndMouse = KeysAndMouse();
        var desktopHub = new SceneObject("Desktop input") { new InputManager(), keysAndMouse };

        var touchHub = new InputManager().OnObject("Touch input");
        var touch = new TouchControls();
        var touchControls = touchHub.Owner.Add(touch.Canvas);
        Joystick = Late.Bound(touchControls.FindInChildren<PellumJoystickProxy>());
        TouchButtons = touchControls.FindAllInChildren<AbstractActionButton>();
        OnScreenControls = touchControls;
        UnderTheMenus = touch.UnderTheMenus;

        Roots = [start, anchor, Controller.Owner, WalkingCamera.Owner, desktopHub, touchHub.Owner];
        WalkerElements = [Controller.Owner, WalkingCamera.Owner, keysAndMouse, touchControls];
        PcElements = [desktopHub];
        MobileElements = [touchHub.Owner];
    }

    public PlayerController Controller { get; }

    /// <summary>On the camera's anchor, which the eyes follow and which stays where they were while the body rests.</summary>
    public NavigationBystander Room { get; }

    /// <summary>It sits on the rotation rig.</summary>
    public PlayerWalkingCamera WalkingCamera { get; }

    public PellumJoystickProxy Joystick { get; }

    public IReadOnlyList<AbstractActionButton> TouchButtons { get; }

    /// <summary>The on-screen controls, without the input hub that they sit on.</summary>
    public SceneObject OnScreenControls { get; }

    /// <summary>The on-screen controls that stand where the menus at the right edge open.</summary>
    public SceneObject UnderTheMenus { get; }

    public IReadOnlyList<SceneObject> Roots { get; }

    public IReadOnlyList<SceneObject> WalkerElements { get; }

    public IReadOnlyList<SceneObject> PcElements { get; }

    public IReadOnlyList<SceneObject> MobileElements { get; }

    private static SceneObject KeysAndMouse() => new("Keys and mouse")
    {
        new KeyboardInput
        {
            Horizontal = Actions.Horizontal,
            Vertical = Actions.Vertical,
            Jump = Actions.Jump,
            Crouch = Actions.Crouch,
            Reload = Actions.Reload,
            Interact = Actions.Interact,
        },
        new MouseCameraInput { Fire = Actions.Fire, ADS = Actions.Aim, Inventory = Actions.Inventory },
    };
}
