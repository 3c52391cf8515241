/*
 * Checks two small rules of item data, built by hand through Weapon and without a running city:
 * which of two hit effects a weapon gives, and whether an item may be shown on buying.
 */
using Brightport.Game.Items;
using Brightport.Game.World.Effects;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Items;

public sealed class ItemTests
{
    /// <summary>
    /// The chances 0 and 1 are the two ends at which a random pick has one possible outcome, so
    /// neither case can flicker.
    /// </summary>
    [Theory]
    [InlineData(0f, EffectName.BulletHit)]
    [InlineData(1f, EffectName.GoofyHit)]
    public void TheChanceDecidesBetweenAWeaponsTwoHitEffects(float chance, EffectName expected)
    {
        using var run = new TestRun();

        Assert.Equal(expected, Weapon(chance).GetHitEffect());
    }

    /// <summary>
    /// ShowOnBuy is set to true in both cases, yet reads back false for an item that the hands
    /// cannot hold.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyWhatTheHandsCanHoldIsShownOnBuying(bool canBeHeld) =>
        Assert.Equal(canBeHeld, new PurchasableObject { Item = Weapon(0f, canBeHeld), ShowOnBuy = true }.ShowOnBuy);

    private static WeaponObject Weapon(float chance, bool canBeHeld = true) => new()
    {
        Id = 1,
        ItemNameID = WordIDs.free,
        DescriptionID = WordIDs.free,
        IsFirstPersonItem = canBeHeld,
        HitEffectName = EffectName.BulletHit,
        SecondaryHitEffectName = EffectName.GoofyHit,
        SecondaryHitEffectChance = chance,
    };
}
