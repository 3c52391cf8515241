/*
 * Scores sliding sideways on the ground. Each step that is fast enough refills a countdown; while
 * it lasts the score grows, and when it runs out or no wheel touches the ground, Finish is called.
 */
using Brightport.Engine.Vehicles;

namespace Brightport.Game.Vehicles.Stunts;

public sealed class DriftStrategy(Vehicle vehicle, StuntSettings settings) : StuntStrategy
{
    private const float LeastSidewaysSpeed = 5f;

    private float _driftScore;
    private float _finishTime;

    public override void Update(float deltaTime)
    {
        var (sideways, timeScale) = (MathF.Abs(vehicle.LocalVelocity.X), App.Clock.TimeScale);
        // With a delay of 3 at time scale 1, the steps after a slide leave 2, 1 and 0, so the
        // third ends the drift.
        _finishTime = vehicle.GroundedWheels == 0 ? 0f
            : sideways > LeastSidewaysSpeed ? settings.DriftConnectDelay
            : MathF.Max(_finishTime - timeScale, 0f);
        if (_finishTime == 0f)
        {
            Finish();
            return;
        }

        _driftScore += timeScale * settings.DriftScoreRate * sideways;
        if (_driftScore > 0f)
        {
            State.Start();
        }
    }

    public override StuntData GetData() => new(Strings.GetDriftStuntTitle(), _driftScore, Count: 1);

    protected override void Clear() => _driftScore = 0f;
}
