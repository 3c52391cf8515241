namespace Brightport.Game.Progression.Paychecks;

/// <summary>What a service costs, and what it costs after an advert.</summary>
/// <param name="HasDiscount">An advert is ready.</param>
public readonly record struct Prices(int SimplePrice, int DiscountPrice, bool HasDiscount);
