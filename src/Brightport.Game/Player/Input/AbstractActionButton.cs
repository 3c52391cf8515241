/*
 * Connects a button's press and release to the handlers that a subclass picks. Init must come
 * before Subscribe, since it supplies both the button and the hub.
 */
namespace Brightport.Game.Player.Input;

/// <summary>Ties the <see cref="UIButton"/> on its object to one of the hub's actions.</summary>
public abstract class AbstractActionButton : Component
{
    public UIButton Button { get => Late.Bound(field); private set; }

    protected InputManager InputManager { get => Late.Bound(field); private set; }

    protected abstract ButtonDown Down { get; }

    /// <summary>
    /// Null for an action without a release; adding or removing a null handler changes nothing.
    /// </summary>
    protected abstract ButtonUp? Up { get; }

    public void Init(InputManager inputManager)
    {
        InputManager = inputManager;
        Button = Owner.Get<UIButton>();
    }

    public virtual void Subscribe()
    {
        Button.OnButtonDown += Down;
        Button.OnButtonUp += Up;
    }

    public virtual void Unsubscribe()
    {
        Button.OnButtonDown -= Down;
        Button.OnButtonUp -= Up;
    }
}
