namespace Brightport.Content.People;

/// <summary>What somebody does in idles 2 to 4. Idle 1 is always plain standing.</summary>
public enum Manner
{
    /// <summary>Drinks coffee, reads the paper, looks at a phone.</summary>
    Everyday,

    /// <summary>Waves with one arm, waves with both, taps a foot.</summary>
    Hailing,

    /// <summary>Holds the belly, the head or a knee.</summary>
    Injured,

    /// <summary>Folds the arms, rests the hands on the hips, taps a foot.</summary>
    Tough,
}
