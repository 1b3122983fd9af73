namespace Game.Config;

public class ShopProductConfig : ConfigAsset
{
    /// <summary>The product's identifier; for real-money products the store's product identifier.</summary>
    public string ID = "";

    public ShopProductType ProductType = ShopProductType.ResourcesForRealMoney;
    public ResourceInfo Reward;
}
