namespace Brightport.Engine.Npcs;

public sealed partial class Brain
{
    private const float EyeHeight = 1.55f;
    private const float GlanceInterval = 0.25f;
    private const float CautiousPatience = 3f;

    // The player has to get this much farther than the detection radius for the next approach to count.
    private const float ForgettingMargin = 1.2f;

    private float _glanceIn;
    private float _watchedSeconds;
    private bool _hasNoticedPlayer;

    /// <summary>Once for each time that the player comes into sight.</summary>
    public event Action? PlayerDetected;

    public float DetectionRadius { get; set; }

    /// <summary>The player, while in sight.</summary>
    public SceneObject? LookAtTarget { get; set; }

    public bool UsesHeadLook { get; set; }

    /// <summary>Degrees between the way its face points and what it looks at; 180 when it looks at nothing.</summary>
    public float HeadLookAngle => HeadLook.Angle;

    /// <summary>Something stands between it and its current target.</summary>
    public bool IsObstructed { get; private set; }

    private Vector3 Eyes => Owner.Position + Vector3.Up * EyeHeight;

    private void Look(float seconds)
    {
        _watchedSeconds = LookAtTarget is null ? 0f : _watchedSeconds + seconds;
        if (IsDeactivated || (_glanceIn -= seconds) > 0f || NpcWorld.Current is not { } world)
        {
            return;
        }

        // Uneven, so that a crowd does not cast all its rays in one frame.
        _glanceIn = GlanceInterval * App.Random.Range(0.8f, 1.2f);
        IsObstructed = CurrentTarget.Exists() && !HasClearLine(world, CurrentTarget);
        LookForPlayer(world);
        var watched = CurrentTarget ?? LookAtTarget;
        HeadLook.TargetOffset = watched is null ? HeadLook.TargetOffset : Vector3.Up * world.Rules.EyeHeight(watched);
    }

    private void LookForPlayer(NpcWorld world)
    {
        if (world.Player is not { IsActive: true } player)
        {
            LoseSight();
            return;
        }

        var distance = Vector3.Distance(player.Position, Owner.Position);
        _hasNoticedPlayer &= distance <= DetectionRadius * ForgettingMargin;
        if (distance > DetectionRadius || !HasClearLine(world, player))
        {
            LoseSight();
            return;
        }

        LookAtTarget = player;
        if (!_hasNoticedPlayer)
        {
            _hasNoticedPlayer = true;
            PlayerDetected?.Invoke();
        }

        var isRoused = Behaviour == NpcBehaviour.Aggressive
            || (Behaviour == NpcBehaviour.Cautious && _watchedSeconds >= CautiousPatience);
        if (isRoused && PlayerRelation == Relation.Enemy && Activity == NpcActivity.Wandering)
        {
            AnswerThreat(player);
        }
    }

    private void LoseSight() => (LookAtTarget, HeadLook.Target, _watchedSeconds) = (null, null, 0f);

    private bool HasClearLine(NpcWorld world, SceneObject target) =>
        world.IsClear(Eyes, target.Position + Vector3.Up * world.Rules.EyeHeight(target));
}
