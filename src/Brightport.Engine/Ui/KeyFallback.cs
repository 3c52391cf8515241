using Brightport.Engine.Input;

namespace Brightport.Engine.Ui;

/// <summary>Answers a key while its object is active, if no button took the key and no blocker is up.</summary>
public sealed class KeyFallback(InputAction action, Action onPressed) : Component
{
    internal InputAction Action => action;

    internal void Press() => onPressed();

    protected override void OnEnabled() => App.Ui.Keys.Fallbacks.Add(this);

    protected override void OnDisabled() => App.Ui.Keys.Fallbacks.Remove(this);
}
