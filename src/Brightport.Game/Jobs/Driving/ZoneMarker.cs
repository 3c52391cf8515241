using Brightport.Engine.Tweens;
using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Jobs.Driving;

/// <summary>A ring on the ground, of radius 1 at scale 1. Whatever it is told replaces a shrink that is still under way.</summary>
public class ZoneMarker : Component
{
    private Tween? _shrink;

    public void ShowAt(Vector3 position, float radius)
    {
        Owner.Position = position;
        Show(radius);
    }

    public void Show(float radius)
    {
        _shrink?.Stop();
        Owner.LocalScale = new Vector3(radius);
        Owner.SetActive(true);
    }

    public void Hide()
    {
        _shrink?.Stop();
        Owner.SetActive(false);
    }

    public void ShrinkAndHide(OrderSettings timing) => Shrink(timing, Hide);

    public void Shrink(OrderSettings timing, Action then)
    {
        _shrink?.Stop();
        var options = new TweenOptions(timing.ZoneShrinkDuration, Ease.Out) { Delay = timing.ZoneReleaseDelay, OnComplete = then };
        _shrink = PoseTweens.LocalScale.To(Owner, Vector3.Zero, options);
    }
}
