/*
 * Measures one flight. Each step on the ground renews the take-off point and calls Finish; each
 * step in the air updates distance and time, and starts the stunt once they score.
 */
using Brightport.Engine.Vehicles;

namespace Brightport.Game.Vehicles.Stunts;

public sealed class JumpStrategy(Vehicle vehicle, StuntSettings settings) : StuntStrategy
{
    private Vector3 _lastGroundedPosition = vehicle.Body.Position;

    /// <summary>In a straight line from the take-off.</summary>
    public float JumpDistance { get; private set; }

    public float JumpTime { get; private set; }

    /// <summary>
    /// At a rate of 10, a flight of 20 metres in 2 seconds scores 220.
    /// </summary>
    private float Score => (JumpDistance + JumpTime) * settings.JumpScoreRate;

    /// <summary>A flight is measured from where the car is now.</summary>
    public void MarkTakeOff() => _lastGroundedPosition = vehicle.Body.Position;

    public override void Update(float deltaTime)
    {
        if (vehicle.GroundedWheels > 0)
        {
            // Leaves distance and time alone, so they still describe the flight when Finish is
            // called.
            MarkTakeOff();
            Finish();
            return;
        }

        JumpDistance = Vector3.Distance(_lastGroundedPosition, vehicle.Body.Position);
        JumpTime += deltaTime;
        if (Score > 0f)
        {
            State.Start();
        }
    }

    public override StuntData GetData() => new(Strings.GetJumpStuntTitle(), Score, Count: 1);

    protected override void Clear() => JumpDistance = JumpTime = 0f;
}
