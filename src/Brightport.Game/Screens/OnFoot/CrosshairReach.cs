using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Player.Reach;

namespace Brightport.Game.Screens.OnFoot;

/// <summary>Turns the crosshair into its other look while the view ray rests on something that the player can use.</summary>
public sealed class CrosshairReach : Component
{
    public required CameraRayCast ViewRay { get; init; }

    public required Image Image { get; init; }

    public required Sprite Free { get; init; }

    public required Sprite InReach { get; init; }

    protected override void OnLateFrame() => Image.Sprite = ViewRay.IsInReach ? InReach : Free;
}
