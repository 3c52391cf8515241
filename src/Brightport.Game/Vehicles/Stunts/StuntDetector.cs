using Brightport.Engine.Vehicles;

namespace Brightport.Game.Vehicles.Stunts;

/// <summary>Watches a <see cref="Vehicle"/> for stunts and turns them into boost. It is on only while the player drives.</summary>
public sealed class StuntDetector : Component
{
    private const float JumpBoostScale = 0.01f;
    private const float DriftBoostScale = 0.0002f;

    public required StuntSettings Settings { get; init; }

    public bool DetectDrift { get; init; } = true;

    public bool DetectJump { get; init; } = true;

    public bool DetectFlips { get; init; } = true;

    public StuntCombo Combo { get; } = new();

    public DriftStrategy Drift => field ??= new DriftStrategy(Vehicle, Settings);

    public JumpStrategy Jump => field ??= new JumpStrategy(Vehicle, Settings);

    public FlipStrategy Flip => field ??= new FlipStrategy(Vehicle, Settings);

    private Vehicle Vehicle => field ??= Owner.Get<Vehicle>();

    private Motor? Motor => field ??= Owner.Find<Motor>();

    private float JumpBoost => Settings.JumpBoostRate * JumpBoostScale * App.Clock.TimeScale;

    // A car that is found on its roof has not flown there.
    protected override void OnEnabled() => Jump.MarkTakeOff();

    protected override void OnStarted()
    {
        if (DetectDrift)
        {
            Combo.Add(Drift);
        }

        if (DetectJump)
        {
            Combo.Add(Jump);
            Jump.GetStateController().OnComplete += () => Motor?.Boost += (Jump.JumpDistance + Jump.JumpTime) * JumpBoost;
        }

        if (DetectFlips)
        {
            Combo.Add(Flip);
            Flip.GetStateController().OnComplete += () => Motor?.Boost += Flip.GetBoost();
        }

        // Last, because a completed combo wipes the values that the boost is worked out from.
        Combo.Subscribe();
    }

    protected override void OnPhysicsStep()
    {
        if (Vehicle.IsCrashing)
        {
            Combo.GetStateController().Cancel();
            return;
        }

        Combo.Update(App.Clock.DeltaTime);
        if (Jump.GetStateController().IsStarted)
        {
            Motor?.Boost += JumpBoost;
        }

        if (Drift.GetStateController().IsStarted)
        {
            Motor?.Boost += MathF.Abs(Vehicle.LocalVelocity.X) * Settings.DriftBoostRate * DriftBoostScale * App.Clock.TimeScale;
        }
    }

    protected override void OnDestroyed() => Combo.Unsubscribe();
}
