using Brightport.Engine.Rendering;

namespace Brightport.Game.Screens.OnFoot;

/// <summary>Keeps its object parallel to the screen.</summary>
public sealed class BillBoard : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            Owner.Rotation = Quaternion.Look(camera.Owner.Forward);
        }
    }
}
