/*
 * Scores turns about set axes while no wheel touches the ground. Each step hands the car's spin to
 * every Flip, which adds up its own degrees; one that completes a turn joins the done list, and
 * that list starts the stunt and supplies score and titles. Touching the ground calls Finish.
 */
using Brightport.Engine.Vehicles;

namespace Brightport.Game.Vehicles.Stunts;

public sealed class FlipStrategy(Vehicle vehicle, StuntSettings settings) : StuntStrategy
{
    private const float BoostPerDegree = 0.01f;

    /// <summary>
    /// Of several definitions with the same name, only the first is kept.
    /// </summary>
    private readonly Flip[] _stunts = [.. settings.Flips.DistinctBy(flip => flip.Name).Select(flip => new Flip(flip))];
    /// <summary>
    /// In the order in which they first came full circle, which is also the order of the titles.
    /// </summary>
    private readonly List<Flip> _doneStunts = [];
    private readonly StuntTitles _titles = new();

    public override void Update(float deltaTime)
    {
        if (vehicle.GroundedWheels > 0)
        {
            Finish();
            return;
        }

        var spin = vehicle.LocalAngularVelocity;
        foreach (var flip in _stunts)
        {
            flip.Turn(spin, deltaTime);
            if (flip.Turns > 0 && !_doneStunts.Contains(flip))
            {
                _doneStunts.Add(flip);
            }
        }

        if (_doneStunts.Count > 0)
        {
            State.Start();
        }
    }

    public override StuntData GetData()
    {
        var score = 0f;
        _titles.Clear();
        foreach (var flip in _doneStunts)
        {
            score += flip.Score;
            _titles.Add(flip.GetTitle());
        }

        return new StuntData(_titles.Join(), score, Math.Max(_doneStunts.Count, 1));
    }

    /// <summary>Flips that never came full circle count too.</summary>
    public float GetBoost() => _stunts.Sum(static flip => flip.Boost);

    protected override void Clear()
    {
        _doneStunts.Clear();
        foreach (var flip in _stunts)
        {
            flip.Clear();
        }
    }

    /// <summary>How far the car has turned about one axis in this flight.</summary>
    private sealed class Flip(FlipDefinition definition)
    {
        private float _degrees;
        private (int Turns, string Text) _title;

        /// <summary>
        /// Rounds down: with a threshold of 360, 700 degrees are 1 turn and 720 are 2.
        /// </summary>
        public int Turns => (int)(_degrees / definition.AngleThreshold);

        /// <summary>
        /// Turns multiply the degrees, so long spins pay more: with a threshold of 360 and both
        /// factors at 1, 360 degrees score 360 and 720 score 1440.
        /// </summary>
        public float Score => definition.Multiplier * Turns * _degrees * definition.ScoreRate;

        public float Boost => _degrees * definition.BoostAdd * definition.Multiplier * BoostPerDegree;

        public void Turn(Vector3 spin, float seconds)
        {
            // For an axis of length 1 the dot product is the cosine of the angle between the two,
            // so 0.8 lets the spin stray about 37 degrees. Spinning the opposite way gives a
            // negative value and doesn't count.
            if (Vector3.Dot(definition.RotationAxis, spin.Normalized) >= definition.Precision)
            {
                _degrees += spin.Length() * seconds * Scalar.RadiansToDegrees;
            }
        }

        /// <summary>
        /// Needs at least one turn, since at 0 the empty cache matches and its null text is
        /// returned; GetData asks only flips that are done.
        /// </summary>
        public string GetTitle()
        {
            if (_title.Turns != Turns)
            {
                var name = Ln.Get(definition.Title);
                _title = (Turns, Turns > 1 ? $"{name}{Strings.MultiplySignSpaced}{Turns}" : name);
            }

            return _title.Text;
        }

        public void Clear() => (_degrees, _title) = (0f, default);
    }
}
