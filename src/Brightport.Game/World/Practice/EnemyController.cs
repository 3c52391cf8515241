using Brightport.Engine.Animation;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Player;
using Brightport.Game.World.Damage;

namespace Brightport.Game.World.Practice;

/// <summary>A practice target that wanders between points, falls in a heap when its health is gone, and comes back.</summary>
public sealed class EnemyController : Component, IDamageable
{
    private const float ArrivalDistance = 2f;

    private Body[] _bodies = [];
    private Collider[] _colliders = [];
    private Vector3? _destination;
    private bool _isDestinationSet;
    private float _respawnCountdown;

    /// <summary>On a child. The bodies and colliders under it are the ragdoll.</summary>
    public required Animator Animator { get; init; }

    /// <summary>It may come back at any of them, but never walks to the last.</summary>
    public required IReadOnlyList<SceneObject> WanderPoints { get; init; }

    /// <summary>In seconds.</summary>
    public required float RespawnTime { get; init; }

    public bool Dead { get; private set; }

    private NavigationAgent Agent => field ??= Owner.Get<NavigationAgent>();

    private HealthManager Health => field ??= Owner.Get<HealthManager>();

    public void Damage(int amount) => Health.Damage(amount);

    internal void Die()
    {
        Dead = true;
        Agent.Destination = Owner.Position;
        SetRagdoll(true);
    }

    protected override void OnCreated()
    {
        _bodies = [.. Animator.Owner.FindAllInChildren<Body>()];
        _colliders = [.. Animator.Owner.FindAllInChildren<Collider>()];
        SetRagdoll(false);
    }

    protected override void OnStarted() => _respawnCountdown = RespawnTime;

    protected override void OnFrame()
    {
        if (!Dead)
        {
            Wander();
        }
        else if ((_respawnCountdown -= App.Clock.DeltaTime) <= 0f)
        {
            _respawnCountdown = RespawnTime;
            Respawn();
        }
    }

    private void Wander()
    {
        if (_destination is not { } destination)
        {
            (_destination, _isDestinationSet) = (WanderPoints[App.Random.Range(0, WanderPoints.Count - 1)].Position, false);
            return;
        }

        if (!_isDestinationSet)
        {
            (Agent.Destination, _isDestinationSet) = (destination, true);
        }

        if (Vector3.Distance(Owner.Position, destination) < ArrivalDistance)
        {
            _destination = null;
        }
    }

    private void Respawn()
    {
        SetRagdoll(false);
        Dead = false;
        Health.Heal();
        Agent.Warp(App.Random.Pick(WanderPoints).Position);

        // Told again from where it now stands, for listeners that look at where the healed target is.
        Health.Heal();
        Owner.Get<EnemyStats>().UpdateEnemyHealthUI();

        // Death gave the agent another destination; it would walk back to where it fell and stand there for good.
        _isDestinationSet = false;
    }

    private void SetRagdoll(bool isOn)
    {
        Owner.Get<CapsuleCollider>().Enabled = Animator.Enabled = !isOn;
        foreach (var body in _bodies)
        {
            body.IsKinematic = !isOn;
        }

        foreach (var collider in _colliders)
        {
            collider.Enabled = isOn;
        }
    }
}
