/*
 * Checks how driving is scored as stunts by running a real car in the simulation and throwing it
 * about through its body's velocity, with no driver input. The constructor, which xUnit runs anew
 * for each case, puts the car down, subscribes to the combo's state controller and lets the car
 * settle for a second before switching the detector on. Tests then set velocities, step time with
 * Run or Until, and assert on the combos and cancellations those handlers gathered.
 */
using Brightport.Content.Vehicles;
using Brightport.Content.Words;
using Brightport.Engine.Vehicles;
using Brightport.Game.Vehicles.Stunts;
using Brightport.Tests.Engine.Physics;

namespace Brightport.Tests.Game.Vehicles;

public sealed class StuntTests : TestTrack
{
    private const string Plus = " <color=white>+</color> ";

    private readonly List<StuntData> _completed = [];
    private readonly StuntDetector _detector;
    private int _cancelled;

    public StuntTests()
    {
        Translations.AddTo(App.Words);
        _detector = Put(CarTemplate.Create(CarModels.Saloon), new Pose(Vector3.Right * 300f)).Get<StuntDetector>();
        _detector.Combo.GetStateController().OnComplete += () => _completed.Add(_detector.Combo.GetData());
        _detector.Combo.GetStateController().OnCanceled += () => _cancelled++;
        // The boost test asserts on the absolute amount, so the tank has to start empty.
        Motor.Boost = 0f;
        Run.Seconds(1f);
        _detector.Enabled = true;
    }

    private Motor Motor => Car.Get<Motor>();

    [Theory]
    [InlineData(0.5f, "Jump", 1)]
    [InlineData(1f, $"Jump{Plus}Spin right", 2)]
    [InlineData(-2f, $"Jump{Plus}Spin left x 2", 2)]
    public void AFlightAndItsWholeTurnsMakeOneComboAndGiveBoost(float turns, string title, int count)
    {
        const float FlightSeconds = 1.5f;
        // Launched at g * t / 2, the car is back at launch height after t = 1.5 s, and the spin
        // spreads its turns over that same time: one turn is about 4.19 rad/s.
        Body.Velocity = Vector3.Up * App.Physics.Gravity.Length() * FlightSeconds / 2f;
        Run.Seconds(0.1f);
        Body.AngularVelocity = Vector3.Up * turns * MathF.Tau / FlightSeconds;
        Until(() => _completed.Count > 0);

        Assert.Equal((title, count), (_completed[0].Title, _completed[0].Count));
        // Only whole turns count: 0.5 gives 0, and -2 gives 2. Score bounds grow with their
        // square, boost bounds in proportion, so two turns must score 1212 to 1460 and give 3.6 to
        // 4.5 boost.
        var flips = MathF.Floor(MathF.Abs(turns));
        Assert.InRange(_completed[0].Score, 12f + flips * flips * 300f, 20f + flips * flips * 360f);
        Assert.InRange(Motor.Boost, 0.6f + flips * 1.5f, 0.9f + flips * 1.8f);
    }

    [Fact]
    public void ADriftOutlastsAShortStraightButNotATakeOff()
    {
        Slide();
        Run.Seconds(0.6f);
        Slide();
        Assert.Empty(_completed);

        Body.Velocity = Vector3.Up * 5f;
        Run.Seconds(2f);
        Assert.Equal(["Drift", "Jump"], _completed.Select(combo => combo.Title).Take(2));
    }

    [Fact]
    public void ADriftOutOfALandingJoinsTheJump()
    {
        Body.Velocity = new Vector3(9f, 4f, 0f);
        Run.Frames(2);
        _detector.Combo.GetStateController().Reset();
        // Waits for a combo of two, so a single stunt completed earlier does not end the wait.
        Until(() => _completed.Exists(combo => combo.Count == 2));
        Assert.Equal($"Drift{Plus}Jump", _completed[^1].Title);
    }

    [Fact]
    public void ACrashCancelsTheComboAndItsScore()
    {
        Yard.Block(Car.Position + Vector3.Forward * 12f, new Vector3(20f, 20f, 1f));
        Body.Velocity = new Vector3(0f, 6f, 15f);
        Until(() => _cancelled > 0);

        Assert.Empty(_completed);
        Assert.Equal(0f, _detector.Jump.JumpDistance);
    }

    [Fact]
    public void AJumpIsMeasuredFromWhereTheCarWasTakenOver()
    {
        Run.Frames();
        _detector.Enabled = false;
        (Body.Position, Body.Velocity) = (new Vector3(-300f, 2f, 0f), Vector3.Zero);
        Run.Frames(2);
        _detector.Enabled = true;
        Until(() => _completed.Count > 0);
        // The car was moved 600 m while the detector was off; a score of 30 at most shows that
        // this distance was not counted as jumped.
        Assert.InRange(_completed[0].Score, 1f, 30f);
    }

    private void Slide()
    {
        Body.Velocity = Car.Right * 8f;
        Run.Seconds(0.1f);
    }
}
