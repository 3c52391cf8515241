/*
 * Runs the path that save icons share: a collider enters the trigger, the subclass accepts or
 * rejects it, and the subclass saves. The subclass also connects its storage's saved event to
 * OnSaved, which plays the animation only if this icon was touched, since that event may come from
 * a save begun elsewhere.
 */
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.World.Interactions.SavePoints;

/// <summary>A floating icon that saves the game when it is touched, and pops up when its own save is done.</summary>
public abstract class SavingIcon : Component
{
    private const float SavingExpireTime = 3f;

    private float _lastTime;
    private bool _isTouched;
    private AnimationWorldIcon? _iconAnimation;

    public required WorldId WorldId { get; init; }

    protected GameManager GameManager { get => Late.Bound(field); private set; }

    protected override void OnCreated() =>
        (GameManager, _iconAnimation) = (Late.Bound(GameManager.Instance), Owner.Find<AnimationWorldIcon>());

    protected override void OnEnabled() => _isTouched = false;

    protected sealed override void OnTriggerEnter(Collider other)
    {
        // An accepted touch at time 10 blocks further ones until 13. A rejected visitor does not
        // start the wait.
        if (App.Clock.Time < _lastTime + SavingExpireTime || !Accepts(other))
        {
            return;
        }

        (_isTouched, _lastTime) = (true, App.Clock.Time);
        // The touched mark is set before this call, so a save that finishes within it still finds
        // the mark.
        Save(other);
    }

    protected abstract bool Accepts(Collider visitor);

    protected abstract void Save(Collider visitor);

    protected void OnSaved()
    {
        if (_isTouched)
        {
            _isTouched = false;
            _iconAnimation?.TriggeredState();
        }
    }
}
