using Brightport.Engine.Input;
using Brightport.Engine.Ui;

namespace Brightport.Game.Player.Input;

public delegate void ButtonDown();

public delegate void ButtonUp();

/// <summary>Makes its element a control that is held, by the pointer or by a key. Hidden, it lets go.</summary>
public sealed class UIButton : Component
{
    private KeyRelay? _key;

    public event ButtonDown? OnButtonDown;

    public event ButtonUp? OnButtonUp;

    /// <summary>For a control that is needed while the cursor is captured.</summary>
    public InputAction? Shortcut { get; init; }

    public bool PointerDown { get; private set; }

    public bool PointerUp { get; private set; }

    protected override void OnCreated()
    {
        var element = Owner.Get<Element>();
        element.IsPointerTarget = true;
        element.PointerDown += _ => Press();
        element.PointerUp += _ => Release();
        _key = Shortcut is null ? null : new KeyRelay(Shortcut, Press, Release);
    }

    protected override void OnEarlyFrame() => _key?.Update();

    protected override void OnDisabled() => Release();

    private void Press()
    {
        OnButtonDown?.Invoke();
        PointerDown = true;
        PointerUp = false;

        // The press itself may have hidden the control.
        if (!IsRunning)
        {
            Release();
        }
    }

    private void Release()
    {
        if (PointerDown)
        {
            OnButtonUp?.Invoke();
            PointerDown = false;
            PointerUp = true;
        }
    }
}
