namespace Brightport.Engine.Navigation;

public enum AvoidanceQuality
{
    /// <summary>Walks through others.</summary>
    None,

    /// <summary>Gives way to those it touches.</summary>
    Medium,

    /// <summary>Also steps aside for those ahead.</summary>
    High,
}
