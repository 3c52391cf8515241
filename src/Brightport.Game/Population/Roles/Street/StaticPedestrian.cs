namespace Brightport.Game.Population.Roles.Street;

/// <summary>A bystander or a seller, who idles on the spot.</summary>
public sealed class StaticPedestrian : StaticHuman
{
    public override void Prepare()
    {
        base.Prepare();
        if (!Unit.IsInitialized())
        {
            return;
        }

        // An idle that goes with an item has the item's id. Whoever is busy with one does not look up.
        Unit.DisableAllItems();
        var idle = Unit.GetRandomIdleAnimationId();
        Unit.SetLookAtState(!Unit.TryActivateItem(idle));
        Unit.SetIdleStateWithOverride(idle);
    }
}
