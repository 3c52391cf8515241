namespace Brightport.Game.Progression.Paychecks;

/// <summary>Delays are in seconds and prices in dollars.</summary>
public sealed class PaycheckManagerData
{
    /// <summary>Between two delayed paychecks.</summary>
    public float PayDelay { get; init; } = 0.2f;

    /// <summary>From leaving prison to the first delayed paycheck.</summary>
    public float ReleasePayDelay { get; init; } = 2f;

    /// <summary>From leaving hospital to the first delayed paycheck.</summary>
    public float HealPayDelay { get; init; } = 2f;

    /// <summary>From shaking off the police to the first delayed paycheck.</summary>
    public float VanishPayDelay { get; init; } = 4f;

    public int PrisonMinConstantPrice { get; init; } = 50;

    public int PrisonMaxPriceRange { get; init; } = 500;

    public int HospitalMinConstantPrice { get; init; } = 100;

    public int HospitalMaxPriceRange { get; init; } = 200;

    public int VehicleRepairSimplePrice { get; init; } = 100;

    public int StuntScorePerDollar { get; init; } = 120;

    /// <summary>A stunt that is worth less is not paid at all.</summary>
    public int StuntMinimumPay { get; init; } = 1;
}
