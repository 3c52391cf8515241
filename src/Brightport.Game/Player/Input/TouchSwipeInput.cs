using Brightport.Engine.Input;
using Brightport.Game.Screens;

namespace Brightport.Game.Player.Input;

/// <summary>Looks around with a finger that comes down on the free part of the screen's right half.</summary>
public sealed class TouchSwipeInput : InputSource
{
    private const int NoFinger = -1;
    private const float SmoothingRate = 25f;

    private int _cameraFinger = NoFinger;
    private Vector2 _motion;
    private Vector2 _smoothed;

    protected override void OnEarlyFrame()
    {
        foreach (var touch in App.Input.Touches)
        {
            Track(touch);
        }

        var lookUpAndRight = new Vector2(-_motion.Y, _motion.X);
        _smoothed = Vector2.Lerp(_smoothed, lookUpAndRight, Scalar.Clamp01(SmoothingRate * App.Clock.DeltaTime));
        Hub.CameraInput = _smoothed;
    }

    protected override void OnDisabled()
    {
        _cameraFinger = NoFinger;
        _motion = Vector2.Zero;
        _smoothed = Vector2.Zero;
    }

    private void Track(Touch touch)
    {
        var onTheRight = touch.Position.X >= App.Graphics.ScreenSize.X / 2f;
        switch (touch.Phase)
        {
            case TouchPhase.Began when _cameraFinger == NoFinger && onTheRight && !UIView.IsOverUI(touch.FingerId):
                _cameraFinger = touch.FingerId;
                _motion = touch.Delta;
                break;
            case TouchPhase.Moved when touch.FingerId == _cameraFinger:
                _motion = touch.Delta;
                break;

            // The camera's own finger counts wherever it rests, or the view would spin on once it has crossed the middle.
            case TouchPhase.Stationary when onTheRight || touch.FingerId == _cameraFinger:
                _motion = Vector2.Zero;
                break;
            case TouchPhase.Ended when touch.FingerId == _cameraFinger:
                _cameraFinger = NoFinger;
                _motion = Vector2.Zero;
                break;
        }
    }
}
