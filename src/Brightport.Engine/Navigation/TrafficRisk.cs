namespace Brightport.Engine.Navigation;

/// <summary>What moving obstacles mean for a walker who crosses their way.</summary>
public enum TrafficRisk
{
    None,

    /// <summary>The next steps lead in front of one: better to wait.</summary>
    Ahead,

    /// <summary>One is coming straight at the walker: better to hurry on.</summary>
    InTheWay,
}
