using Brightport.Engine.Rendering;

namespace Brightport.Game.Player.Look;

/// <summary>Eases the field of view of its object's camera towards a target, in degrees.</summary>
public sealed class FieldOfView : Component
{
    private const float EaseRate = 20f;

    public float TargetFOV { get; set; }

    public float InitialFOV { get; private set; }

    private Camera Camera => field ??= Owner.Get<Camera>();

    protected override void OnStarted()
    {
        InitialFOV = Camera.FieldOfView;
        TargetFOV = InitialFOV;
    }

    protected override void OnFrame() =>
        Camera.FieldOfView = Scalar.Mix(Camera.FieldOfView, TargetFOV, EaseRate * App.Clock.DeltaTime);
}
