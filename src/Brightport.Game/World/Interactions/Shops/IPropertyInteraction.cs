namespace Brightport.Game.World.Interactions.Shops;

/// <summary>The sale of something that can be looked over first.</summary>
public interface IPropertyInteraction : IShopInteraction
{
    void ShowOverview();

    string GetDescription();
}
