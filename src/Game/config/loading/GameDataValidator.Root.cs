/*
 * Checks the game-wide settings in GameConfig: starting values, the content a first start needs,
 * bullet looks, the menu bar and the shop tiles. ValidateRoot runs after the single assets have
 * passed and goes on to ValidateMenu and ValidateShopTiles, which read the same _config. The first
 * failure throws, so a rule may count on the ones before it, as the shop checks do with their
 * required references.
 */
namespace Game.Config;

internal sealed partial class GameDataValidator
{
    private void ValidateRoot(AssetSite site)
    {
        var c = _config;
        AtLeast(c.DefaultLevel, 0, site, nameof(c.DefaultLevel));
        AtLeast(c.DefaultEnergy, 0, site, nameof(c.DefaultEnergy));
        AtLeast(c.DefaultGems, 0, site, nameof(c.DefaultGems));
        AtLeast(c.DefaultCash, 0, site, nameof(c.DefaultCash));
        AtLeast(c.SplashScreenDurationMobile, 0f, site, nameof(c.SplashScreenDurationMobile));
        AtLeast(c.SplashScreenDurationEditor, 0f, site, nameof(c.SplashScreenDurationEditor));
        AtLeast(c.EnergyMax, 1, site, nameof(c.EnergyMax));
        AtLeast(c.EnergyRestoreInterval, 1, site, nameof(c.EnergyRestoreInterval));
        Required(c.PlayerConfig, site, nameof(c.PlayerConfig));
        Check(c.LevelConfigs.Count > 0, site, nameof(c.LevelConfigs), "needs at least one level");
        Check(c._weaponConfigs.Count > 0, site, nameof(c._weaponConfigs), "needs at least one weapon; the first is the weapon of a first start");

        // The check runs once per slot, so a value added to ClothElementType also needs a cloth in
        // the data before the game can start.
        foreach (var slot in Enum.GetValues<ClothElementType>())
        {
            Check(c._clothConfigs.Exists(cloth => cloth.ClothType == slot), site, nameof(c._clothConfigs),
                $"needs a cloth of every slot so that a first start can dress the player; none for {slot}");
        }

        for (int i = 0; i < c.BulletLooks.Count; i++)
        {
            var look = c.BulletLooks[i];
            var field = $"{nameof(c.BulletLooks)}[{i}]";
            Check(IsColour(look.Color), site, $"{field}.Color", "expected a colour \"#RRGGBB\"");
            Check(IsColour(look.Trail), site, $"{field}.Trail", "expected a colour \"#RRGGBB\"");
            Positive(look.Radius, site, $"{field}.Radius");
            // A trail may have width 0, unlike the radius, which must be above 0.
            AtLeast(look.TrailWidth, 0f, site, $"{field}.TrailWidth");
        }

        ValidateMenu(site);
        ValidateShopTiles(site);
    }

    private void ValidateMenu(AssetSite site)
    {
        var menu = _config.MenuHudConfigs;
        // The bar's button i opens the page of type i.
        for (int i = 0; i < menu.Count; i++)
        {
            // With n entries this leaves exactly the types 0 to n - 1 in order, so a gap, a
            // duplicate or a swap fails: an entry of type 2 at position 1 is refused.
            Check((int)menu[i].Type == i, site, $"{nameof(_config.MenuHudConfigs)}[{i}]",
                $"the entry at position {i} must be of type {(MenuHudType)i}, \"{menu[i].Name}\" is {menu[i].Type}");
        }
        // Find gives null when no entry has the default type; the check below then passes without
        // reading UnlockAtLevel.
        var opening = menu.Find(m => m.Type == _config.DefaultMenuHud);
        // The bar locks entries as at level 0, so the page the menu opens on must be free from the start.
        Check(opening == null || opening.UnlockAtLevel == 0, site, nameof(_config.DefaultMenuHud),
            $"the menu opens on {_config.DefaultMenuHud}, which is locked");
    }

    private void ValidateShopTiles(AssetSite site)
    {
        for (int i = 0; i < _config.ShopExchangeProducts.Count; i++)
        {
            // The price is judged by its currency alone; the amount is not looked at.
            var price = _config.ShopExchangeProducts[i].Price.ResourceType;
            Check(price is ResourceItemType.Cash or ResourceItemType.GemsPink, site, $"{nameof(_config.ShopExchangeProducts)}[{i}]",
                $"the shop takes payment in Cash or GemsPink, not {price}");
        }
        AdsTile(_config.ShopAdsProduct, site, nameof(_config.ShopAdsProduct));
        AdsTile(_config.EnergyAdsProduct, site, nameof(_config.EnergyAdsProduct));
        var energy = _config.EnergyExchangeProduct;
        // Must come before the price check, which reads energy.Price for the condition and again
        // for the message, and that text is built even when the rule holds.
        Required(energy, site, nameof(_config.EnergyExchangeProduct));
        Check(energy.Price.ResourceType == ResourceItemType.GemsPink, site, nameof(_config.EnergyExchangeProduct),
            $"the energy popup takes payment in GemsPink only, not {energy.Price.ResourceType}");
    }

    private static void AdsTile(ShopProductConfig product, AssetSite site, string field)
    {
        // Runs first because the next check reads ProductType and Name from the product.
        Required(product, site, field);
        Check(product.ProductType == ShopProductType.ResourcesForAds, site, field,
            $"\"{product.Name}\" must be a {ShopProductType.ResourcesForAds} product");
    }
}
