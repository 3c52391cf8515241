namespace Brightport.Game.Player.Input;

/// <summary>The first-person stick: like the proxy, but it also decides how far the handle travels.</summary>
public sealed class Joystick : PellumJoystickProxy
{
    /// <summary>In radii of the pad; never negative.</summary>
    public float HandleRange { get; init => field = MathF.Abs(value); } = 1f;

    protected override void OnStarted() => Stick.HandleRange = HandleRange;
}
