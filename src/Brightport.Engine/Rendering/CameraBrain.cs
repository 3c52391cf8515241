namespace Brightport.Engine.Rendering;

/// <summary>Gives the camera on its object the shot of the <see cref="VirtualCamera"/> that was switched on last.</summary>
public sealed class CameraBrain : Component
{
    private Camera Camera => field ??= Owner.Get<Camera>();

    // Switched on late in a frame, it must not show one picture of its last shot.
    protected override void OnEnabled() => TakeShot();

    protected override void OnLateFrame() => TakeShot();

    private void TakeShot()
    {
        if (Owner.Runtime.Graphics.VirtualCameras is [.., var live])
        {
            (Owner.Pose, Camera.FieldOfView) = (live.Frame(), live.FieldOfView);
        }
    }
}
