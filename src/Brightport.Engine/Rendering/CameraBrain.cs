namespace Brightport.Engine.Rendering;

/// <summary>Gives the camera on its object the shot of the <see cref="VirtualCamera"/> that was switched on last.</summary>
public sealed class CameraBrain : Component
{
    private Camera Camera => field ??= Owner.Get<Camera>();

    protected override void OnLateFrame()
    {
        if (Owner.Runtime.Graphics.VirtualCameras is [.., var live])
        {
            (Owner.Pose, Camera.FieldOfView) = (live.Frame(), live.FieldOfView);
        }
    }
}
