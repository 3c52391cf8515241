using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Game.Core;
using Brightport.Game.Player.Input;
using Brightport.Game.Player.Movement;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.Vehicles;
using Brightport.Game.World;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Interactions;

namespace Brightport.Game.Player.Reach;

/// <summary>Finds what the player looks at, and offers one action on it when it is within reach.</summary>
public sealed class CameraRayCast : Component, ISubscriber, IUpdatable
{
    private static readonly Vector2 RayPosition = new(0.5f, 0.5f);

    private ActionButton[] _actions = [];
    private IMenuInteractable? _menuInteractable;
    private bool _throwEnabled = true;

    /// <summary>In metres.</summary>
    public required float InteractDistance { get; init; }

    /// <summary>In metres. It is the range of the guns too.</summary>
    public required float RayRange { get; init; }

    public required LayerMask RaycastIgnoredLayers { get; init; }

    public bool HasHit { get; private set; }

    public RayHit Hit { get; private set; }

    public Ray Ray { get; private set; }

    public bool DamageableDetected => Damageable is not null;

    public IDamageable? Damageable { get; private set; }

    public IInteractable? Interactbale { get; private set; }

    public IEnterableVehicle? EnterableVehicle { get; private set; }

    /// <summary>The body under the ray, not the one that is held.</summary>
    public Body? GrabbedBody { get; private set; }

    private Camera Camera { get => Late.Bound(field); set; }

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    private InputManager Hub { get => Late.Bound(field); set; }

    /// <summary>What the body stands on.</summary>
    private Collisions Feet { get => Late.Bound(field); set; }

    private UIManager Hud { get => Late.Bound(field); set; }

    private ActionButton InteractAction { get => Late.Bound(field); set; }

    private ActionButton EnterAction { get => Late.Bound(field); set; }

    private ActionButton GrabAction { get => Late.Bound(field); set; }

    private Grabber Grabber => field ??= Owner.Get<Grabber>();

    public void Init(Camera camera, PlayerCore playerCore, InputManager hub, Collisions feet, UIManager hud)
    {
        (Camera, PlayerCore, Hub, Feet, Hud) = (camera, playerCore, hub, feet, hud);
        InteractAction = new ActionButton(hud.InteractUI, DetectInteractable);
        EnterAction = new ActionButton(hud.VehicleUI, DetectVehicle);
        GrabAction = new ActionButton(hud.InteractUI, DetectBody);
        _actions = [InteractAction, EnterAction, GrabAction];
    }

    public void Subscribe()
    {
        Hub.OnInteractInputDown += Interact;
        Hub.OnVehicleEnterInputDown += EnterVehicle;
        Hub.OnThrowInputDown += Grabber.Throw;
    }

    public void Unsubscribe()
    {
        Hub.OnInteractInputDown -= Interact;
        Hub.OnVehicleEnterInputDown -= EnterVehicle;
        Hub.OnThrowInputDown -= Grabber.Throw;
    }

    public void UpdateFrame()
    {
        Cast();
        UpdateButtons();
        Hud.SetInteractionMenu(_menuInteractable);
        if (_throwEnabled != Grabber.IsGrabbed)
        {
            _throwEnabled = Grabber.IsGrabbed;
            Hud.ThrowBodyUI.SetActive(_throwEnabled);
        }
    }

    // Back on foot, input comes before the first cast: it must not act on what was in view long ago.
    protected override void OnDisabled() => ClearDetections();

    /// <summary>
    /// What a shot along the ray meets. The space round a thing that is used is there for the eye alone, so a shot goes
    /// on through it to whatever lies behind.
    /// </summary>
    public bool TryGetSolidHit(out RayHit hit)
    {
        hit = Hit;
        if (!HasHit)
        {
            return false;
        }

        if (hit.Collider.Owner.Layer != Layers.Reach)
        {
            return true;
        }

        return App.Physics.Raycast(Ray, out hit, RayRange, ~(RaycastIgnoredLayers | Layers.Reach));
    }

    /// <summary>Whether the ray rests on something that the player can use, enter, grab or open a menu on.</summary>
    public bool IsInReach => _menuInteractable is not null || Array.Exists(_actions, action => action.IsDetected);

    private void ClearDetections()
    {
        _menuInteractable = null;
        foreach (var action in _actions)
        {
            action.SetDetection(false);
        }
    }

    private void Cast()
    {
        ClearDetections();
        CastAlongTheView();

        // Whoever stands on a car has it within reach wherever he looks: from its roof, the view passes over the bonnet
        // and the sides to the road below.
        if (!IsInReach && Feet is { IsGrounded: true, GroundHit.Object: { } ground } && ground.Find<IEnterableVehicle>() is not null)
        {
            DetectVehicle(ground);
        }
    }

    private void CastAlongTheView()
    {
        Ray = Camera.ViewportToRay(RayPosition);
        HasHit = App.Physics.Raycast(Ray, out var hit, RayRange, ~RaycastIgnoredLayers);
        Damageable = HasHit ? hit.Object.Find<IDamageable>() : null;
        if (!HasHit)
        {
            return;
        }

        Hit = hit;
        var eye = Camera.Owner.Position;
        if (Vector3.Distance(hit.Point, eye) < InteractDistance)
        {
            DetectAction(hit.Object);
            _menuInteractable = Grabber.HasGrabbed(hit.Object) ? null : hit.Object.Find<IMenuInteractable>();
        }
        else if (hit.Object.Find<IEnterableVehicle>() is not null
            && Vector3.Distance(hit.Collider.ClosestPoint(eye), eye) < InteractDistance)
        {
            // A car is in reach when any of it is, wherever on it the ray rests: seen from before the bonnet, its
            // windscreen is a long step farther than its bumper.
            DetectVehicle(hit.Object);
        }
    }

    private void DetectAction(SceneObject target)
    {
        foreach (var action in _actions)
        {
            if (action.Detect(target))
            {
                return;
            }
        }
    }

    private bool DetectInteractable(SceneObject target)
    {
        Interactbale = target.Find<IInteractable>();
        InteractAction.SetDetection(Interactbale is not null);
        return InteractAction.IsDetected;
    }

    /// <summary>A vehicle that cannot be entered ends the search too, or its body would be offered for grabbing.</summary>
    private bool DetectVehicle(SceneObject target)
    {
        EnterableVehicle = target.Find<IEnterableVehicle>();
        EnterAction.SetDetection(EnterableVehicle?.CanEnter() ?? false);
        return EnterableVehicle is not null;
    }

    private bool DetectBody(SceneObject target)
    {
        GrabbedBody = target.Find<Body>();
        GrabAction.SetDetection(!Grabber.IsGrabbed && GrabbedBody is not null && Grabber.Allow(GrabbedBody));
        return GrabAction.IsDetected;
    }

    /// <summary>Hides first and shows last, since two actions share a prompt.</summary>
    private void UpdateButtons()
    {
        ActionButton? found = null;
        foreach (var action in _actions)
        {
            if (action is { ButtonState: true, IsDetected: false })
            {
                action.SetButtonState(false);
            }
            else if (action.IsDetected)
            {
                found = action;
            }
        }

        found?.SetButtonState(true);
    }

    private void Interact()
    {
        if (GrabAction.IsDetected && GrabbedBody.Exists())
        {
            Grabber.Grab(GrabbedBody, Hit);
        }

        if (InteractAction.IsDetected)
        {
            Interactbale?.Interact();
        }
    }

    private void EnterVehicle()
    {
        if (EnterAction.IsDetected && EnterableVehicle is { } vehicle)
        {
            PlayerCore.TryEnterVehicle(vehicle);
        }
    }
}
