using Brightport.Engine.Physics;
using Brightport.Engine.Tweens;

namespace Brightport.Game.Items.Weapons.Projectiles;

/// <summary>A projectile that flies straight at its target and acts on the first thing that it touches.</summary>
/// <param name="velocitySpeed">In metres a second.</param>
public abstract class StraightBullet(float velocitySpeed) : ThrowableBullet
{
    protected const float LifeTime = 3f;

    private const float CheckTime = 0.5f;
    private const float ShowingDuration = 0.2f;

    private readonly Wait _lifeWaiter = Wait.Seconds(CheckTime);
    private Routine? _lifeRoutine;
    private bool _isFired;

    protected bool IsCollided { get; private set; }

    /// <summary>Seconds after firing beyond which it goes back to the pool.</summary>
    protected virtual float LifeLimit => LifeTime;

    public override void Prepare()
    {
        (IsCollided, _isFired) = (false, false);
        ShowTrail(false);
        base.Prepare();
        Owner.LocalScale = Vector3.Zero;
        PoseTweens.LocalScale.FromTo(Owner, Vector3.Zero, Vector3.One, new TweenOptions(ShowingDuration, Ease.OutBack));
    }

    public override void Fire(Vector3 target)
    {
        base.Fire(target);
        _isFired = true;
        ShowTrail(true);
        Rb.Velocity = (target - Owner.Position).Normalized * velocitySpeed;
        _lifeRoutine?.Stop();
        _lifeRoutine = StartRoutine(Live());
    }

    protected abstract void ShowTrail(bool show);

    /// <param name="position">Where it was as it touched.</param>
    protected abstract void Strike(Contact contact, Vector3 position);

    protected sealed override void OnContactEnter(Contact contact)
    {
        if (_isFired && !IsCollided && Attacker?.IsAttacker(contact.Object) == false)
        {
            IsCollided = true;

            // The body itself has glanced off for the rest of the step, which at this speed is up to a metre.
            Strike(contact, contact.Point + contact.Normal * (Col.Bounds.Size.X / 2f));
        }
    }

    protected sealed override void OnDisabled()
    {
        _lifeRoutine?.Stop();
        Release();
    }

    private IEnumerator<Wait> Live()
    {
        for (var age = 0f; age <= LifeLimit; age += CheckTime)
        {
            yield return _lifeWaiter;
        }

        Release();
    }
}
