namespace Brightport.Engine.Navigation;

public sealed partial class NavigationAgent
{
    /// <summary>Time enough to walk through a car's path.</summary>
    private const float CrossingSeconds = 3f;
    private const float SafetyGap = 1.2f;

    /// <summary>The width of the strip beside that path in which a walker looks out.</summary>
    private const float WaitingStrip = 2.5f;

    /// <summary>The sine of the flattest angle that counts as crossing the path, and not following it.</summary>
    private const float FlattestApproach = 0.3f;

    public TrafficRisk LookOutForTraffic()
    {
        var (risk, facing) = (TrafficRisk.None, Owner.Forward);
        foreach (var obstacle in Navigation.Traffic)
        {
            var (offset, speed) = (_position - obstacle.Position, obstacle.Velocity.Length());
            var ahead = obstacle.Velocity / speed;
            var right = new Vector3(ahead.Z, 0f, -ahead.X);
            var (along, aside, across) = (Vector3.Dot(offset, ahead), Vector3.Dot(offset, right), Vector3.Dot(facing, right));
            var gap = MathF.Abs(aside) - obstacle.Size.X / 2f;
            var isComing = along > -obstacle.Size.Z / 2f && along < obstacle.Size.Z / 2f + speed * CrossingSeconds;
            if (!isComing || gap > SafetyGap + WaitingStrip || MathF.Abs(across) < FlattestApproach)
            {
                continue;
            }

            var isHeadingIn = across * aside < 0f;
            if (gap < (isHeadingIn ? SafetyGap / 2f : SafetyGap))
            {
                return TrafficRisk.InTheWay;
            }

            risk = isHeadingIn ? TrafficRisk.Ahead : risk;
        }

        return risk;
    }
}
