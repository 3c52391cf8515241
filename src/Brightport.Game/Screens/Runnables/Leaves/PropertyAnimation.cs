/*
 * Joins a tween property, which knows how to set and animate a value, to the two end values that a
 * subclass supplies. Setting a state writes one end directly, and running tweens between them.
 */
using Brightport.Engine.Tweens;

namespace Brightport.Game.Screens.Runnables.Leaves;

/// <summary>A leaf that takes one property of one element from a start value to a finish value.</summary>
public abstract class PropertyAnimation<TElement, TValue>(TweenProperty<TElement, TValue> property) : AbstractAnimation
    where TElement : class
{
    public required TElement Element { get; init; }

    protected abstract (TValue Start, TValue Finish) Values { get; }

    /// <summary>
    /// A subclass overrides this to ignore the relative setting.
    /// </summary>
    protected virtual bool StartsFromCurrent => Parameters.IsRelative;

    /// <summary>
    /// TElement can be any class, so only the two kinds that can be destroyed are checked, and any
    /// other element counts as present.
    /// </summary>
    protected override bool HasElement => Element is not (SceneObject { IsDestroyed: true } or Component { IsDestroyed: true });

    public override void SetStartState() => property.Set(Element, Values.Start);

    public override void SetFinishState() => property.Set(Element, Values.Finish);

    protected override Tween StartTween(TweenOptions options) => StartsFromCurrent
        ? property.To(Element, Values.Finish, options)
        : property.FromTo(Element, Values.Start, Values.Finish, options);
}
