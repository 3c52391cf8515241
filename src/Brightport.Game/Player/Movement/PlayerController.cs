using Brightport.Engine.Physics;
using Brightport.Game.Player.Harm;
using Brightport.Game.Player.Input;

namespace Brightport.Game.Player.Movement;

/// <summary>
/// The player's body on foot. Each mechanic writes a velocity into a slot of its own, and once a frame the capsule moves
/// by their sum.
/// </summary>
public sealed class PlayerController : Component
{
    private const int SlotCapacity = 128;

    private readonly Vector3[] _velocities = new Vector3[SlotCapacity];
    private Vector3 _lastPosition;

    public InputManager InputManager { get => Late.Bound(field); private set; }

    public CharacterCapsule CharacterController => field ??= Owner.Get<CharacterCapsule>();

    public HealthManager HealthManager => field ??= Owner.Get<HealthManager>();

    public PlayerRespawn PlayerRespawn => field ??= Owner.Get<PlayerRespawn>();

    public PlayerState PlayerState => field ??= Owner.Get<PlayerState>();

    public Collisions Collisions => field ??= Owner.Get<Collisions>();

    public DefaultMovement DefaultMovement => field ??= Owner.Get<DefaultMovement>();

    public Jumping Jumping => field ??= Owner.Get<Jumping>();

    public Crouching Crouching => field ??= Owner.Get<Crouching>();

    public SlopeSliding SlopeSliding => field ??= Owner.Get<SlopeSliding>();

    public Sliding Sliding => field ??= Owner.Get<Sliding>();

    public Gravity Gravity => field ??= Owner.Get<Gravity>();

    /// <summary>The capsule's height when standing.</summary>
    public float CCInitialHeight { get; private set; }

    public int VelocityVectorsCount { get; private set; }

    /// <summary>What the mechanics ask for, in metres a second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>How the body really moved.</summary>
    public Vector3 PlayerVelocity { get; private set; }

    /// <summary>Whether there is room above to jump or to stand up.</summary>
    public bool HasHeadroom => Collisions.AboveDistance >= CCInitialHeight / 2f + CharacterController.SkinWidth;

    /// <summary>Must run before the body's first frame.</summary>
    public void Init(World.Damage.DamageManager damageRules, InputManager inputManager)
    {
        InputManager = inputManager;
        CCInitialHeight = CharacterController.Height;
        _lastPosition = Owner.Position;
        Owner.Get<CollisionDamage>().Init(damageRules, HealthManager);
    }

    internal int TakeSlot() => VelocityVectorsCount++;

    internal void WriteSlot(int slot, Vector3 velocity) => _velocities[slot] = velocity;

    protected override void OnFrame()
    {
        // A paused frame has no length to move or to measure by.
        var deltaTime = App.Clock.DeltaTime;
        if (deltaTime > 0f)
        {
            SetVelocity();
            Move(deltaTime);
            CalculateVelocity(deltaTime);
        }
    }

    private void SetVelocity()
    {
        Velocity = Vector3.Zero;
        foreach (var velocity in _velocities.AsSpan(0, VelocityVectorsCount))
        {
            Velocity += velocity;
        }
    }

    private void Move(float deltaTime)
    {
        if (CharacterController.Enabled)
        {
            CharacterController.Move(Velocity * deltaTime);
        }
    }

    private void CalculateVelocity(float deltaTime)
    {
        PlayerVelocity = (Owner.Position - _lastPosition) / deltaTime;
        _lastPosition = Owner.Position;
    }
}
