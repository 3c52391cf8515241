namespace Brightport.Game.Progression.Paychecks;

public enum PaymentType
{
    Simple,

    /// <summary>Only after an advert was watched to its end.</summary>
    Discount,
}
