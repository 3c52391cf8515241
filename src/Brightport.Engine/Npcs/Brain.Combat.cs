using Brightport.Engine.Animation.Humans;

namespace Brightport.Engine.Npcs;

public sealed partial class Brain
{
    private const float WidestAttackAngle = 30f;

    // A blow that has begun still reaches somebody who is backing away.
    private const float Lunge = 0.5f;

    // Seconds from taking a target to the first attack: a gun has to be raised.
    private const float ReadyingSeconds = 0.7f;

    // A quarrel of its own is forgotten once the other side has kept this far away for this long.
    private const float GrudgeDistance = 40f;
    private const float GrudgeSeconds = 12f;

    private bool _isTargetAssigned;
    private float _secondsOutOfReach;
    private float _nextAttackTime;
    private float? _landingTime;

    /// <summary>A blow or a shot has gone towards a point, and has hit or missed.</summary>
    public event Action<Vector3, bool>? Attacked;

    public SceneObject? CurrentTarget { get; private set; }

    /// <summary>Infinite without a target.</summary>
    public float DistanceFromTarget =>
        CurrentTarget.Exists() ? Vector3.Distance(CurrentTarget.Position, Owner.Position) : float.PositiveInfinity;

    /// <summary>An attack has begun and has yet to land.</summary>
    public bool IsAttacking => _landingTime is not null;

    public bool CanAttack => !IsDeactivated && !IsObstructed && !IsAttacking && App.Clock.Time >= _nextAttackTime;

    /// <summary>Chases the target at any distance. What cannot be hurt it flees from instead.</summary>
    public void SetCombatTarget(SceneObject target)
    {
        Engage(target);
        _isTargetAssigned = CurrentTarget == target;
    }

    public void ClearTarget()
    {
        if (CurrentTarget is null)
        {
            return;
        }

        (CurrentTarget, _landingTime, _isTargetAssigned, IsObstructed) = (null, null, false, false);
        ShowWeapon(false);
        ShowIdleAndEmote();
        ResumeRoaming();
    }

    private void AnswerThreat(SceneObject threat)
    {
        if (IsFollowing || threat == Owner || NpcWorld.Current?.IgnoredTargets.Contains(threat) == true)
        {
            return;
        }

        if (Confidence == Confidence.Coward)
        {
            Flee(threat);
        }
        else
        {
            Engage(threat);
        }
    }

    private void Engage(SceneObject target)
    {
        if (IsDead || target == CurrentTarget || NpcWorld.Current is not { } world || world.IgnoredTargets.Contains(target))
        {
            return;
        }

        if (!world.Rules.CanBeHurt(target))
        {
            Flee(target);
            return;
        }

        (CurrentTarget, Threat, IsStopped, _isTargetAssigned) = (target, null, false, false);
        (_secondsOutOfReach, _landingTime, _glanceIn) = (0f, null, 0f);
        _nextAttackTime = MathF.Max(_nextAttackTime, App.Clock.Time + ReadyingSeconds);
        ShowWeapon(true);
        ShowIdleAndEmote();
    }

    private void Fight(float seconds)
    {
        if (CurrentTarget is not { IsActive: true } target || NpcWorld.Current is not { } world
            || HasFallen(world, target) || HasGotAway(seconds))
        {
            ClearTarget();
            return;
        }

        var aim = world.Rules.AimPoint(target, Owner.Position);
        aim = aim == Vector3.Zero ? target.Position : aim;
        var gap = GapTo(aim);
        HeadFor(aim, IsObstructed ? HomeReach : Profile.Attack.Approach, MovementMode.Run);
        Face(target.Position, seconds);
        if (CanAttack && gap <= Profile.Attack.Range
            && Vector3.Angle(Owner.Forward, (target.Position - Owner.Position).Flat) <= WidestAttackAngle)
        {
            _landingTime = App.Clock.Time + Profile.Attack.WindUp;
            _nextAttackTime = App.Clock.Time + Profile.Attack.Interval * App.Random.Range(0.9f, 1.1f);
            Animator.SetTrigger(Acting.Attack);
        }

        if (App.Clock.Time >= _landingTime)
        {
            Land(world, target, aim, gap);
        }
    }

    /// <summary>From the nearest point between its feet and its eyes.</summary>
    private float GapTo(Vector3 point) =>
        Vector3.Distance(point, Owner.Position with { Y = Math.Clamp(point.Y, Owner.Position.Y, Eyes.Y) });

    private void Land(NpcWorld world, SceneObject target, Vector3 aim, float gap)
    {
        _landingTime = null;
        var attack = Profile.Attack;
        var accuracy = Scalar.Mix(1f, attack.FarAccuracy, Scalar.Fraction(attack.Approach, attack.Range, gap));
        var hits = gap <= attack.Range + Lunge && HasClearLine(world, target) && App.Random.Chance(accuracy);
        Attacked?.Invoke(aim, hits);
        if (hits)
        {
            world.Rules.Hurt(target, attack.Damage, Owner);
        }
    }

    private static bool HasFallen(NpcWorld world, SceneObject target)
    {
        var isDead = world.Rules.IsDead(target);
        if (isDead && !world.IgnoredTargets.Contains(target))
        {
            world.IgnoredTargets.Add(target);
        }

        return isDead;
    }

    private bool HasGotAway(float seconds)
    {
        var isFar = !_isTargetAssigned && DistanceFromTarget > MathF.Max(GrudgeDistance, DetectionRadius);
        _secondsOutOfReach = isFar ? _secondsOutOfReach + seconds : 0f;
        return _secondsOutOfReach > GrudgeSeconds;
    }
}
