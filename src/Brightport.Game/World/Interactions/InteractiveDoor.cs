using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Engine.Tweens;
using Brightport.Game.Core;
using Brightport.Game.World.Effects;

namespace Brightport.Game.World.Interactions;

/// <summary>A door whose object stands at its hinge. An <see cref="InventoryRequirement"/> beside it locks it.</summary>
public sealed class InteractiveDoor : Component, IDoor
{
    private const float CarvingMoveThreshold = 0.1f;

    private Vector3 _originalRotationEuler;
    private EffectsManager? _effects;
    private List<Collider> _colliders = [];
    private NavigationObstacle? _navMeshObstacle;
    private InventoryRequirement? _requirements;
    private Tween? _swing;
    private bool _doorOpen;

    /// <summary>The share of the swing that each Euler angle takes.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    public float MaxAngle { get; init; } = 100f;

    public float Duration { get; init; } = 0.3f;

    public EffectName OpenSoundEffectName { get; init; } = EffectName.WoodDoorOpen;

    public EffectName CloseSoundEffectName { get; init; } = EffectName.WoodDoorClose;

    public bool IsOpened => _doorOpen;

    public void Interact()
    {
        if (_requirements?.HasAccess() ?? true)
        {
            Swing();
        }
    }

    protected override void OnCreated()
    {
        _navMeshObstacle = Owner.Find<NavigationObstacle>();
        if (_navMeshObstacle is { } obstacle)
        {
            (obstacle.Carving, obstacle.CarvesOnlyStationary, obstacle.MoveThreshold) = (false, true, CarvingMoveThreshold);
        }

        _requirements = Owner.Find<InventoryRequirement>();
        _colliders = Owner.FindAllInChildren<Collider>();
        _originalRotationEuler = Owner.LocalRotation.EulerAngles;
        _effects = GameManager.Instance?.EffectsManager;
    }

    protected override void OnStarted() => _doorOpen = false;

    /// <summary>It is not solid while it swings, so that it never pushes anybody into a wall.</summary>
    private void Swing()
    {
        _doorOpen = !_doorOpen;
        _effects?.PlayEffect(_doorOpen ? OpenSoundEffectName : CloseSoundEffectName, Owner.Position);

        var (closed, open) = (_originalRotationEuler, _originalRotationEuler + Axis * MaxAngle);
        var (from, to) = _doorOpen ? (closed, open) : (open, closed);
        _swing?.Stop();
        _swing = PoseTweens.LocalEulerAngles.FromTo(
            Owner, from, to, new(Duration, Ease.InOut) { OnStarted = () => SetSolid(false), OnComplete = ComeToRest });
    }

    /// <summary>Routes lead through a closed door, which people open, and round an open one.</summary>
    private void ComeToRest()
    {
        _navMeshObstacle?.Carving = _doorOpen;
        SetSolid(true);
    }

    private void SetSolid(bool isSolid) => _colliders.ForEach(collider => collider.Enabled = isSolid);
}
