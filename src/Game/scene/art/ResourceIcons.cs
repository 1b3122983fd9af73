using Engine.UI;
using Game.Config;

namespace Game;

/// <summary>The pictures of the resources and the icon sets of labels whose "&lt;sprite=0&gt;" stands for one.</summary>
public static class ResourceIcons
{
    public static readonly Sprite Cash = GameIcons.Get("icon_cash")!;
    public static readonly Sprite GemsPink = GameIcons.Get("icon_gem_pink")!;
    public static readonly Sprite GemsGreen = GameIcons.Get("icon_gem_green")!;
    public static readonly Sprite Energy = GameIcons.Get("icon_energy")!;

    /// <summary>The "watch a video" mark of free offers.</summary>
    public static readonly Sprite Ads = InterfaceSprites.Icon(IconShapes.Arrow, Engine.Mathematics.Color.White);

    public static readonly IconSet CashSet = new(Cash);
    public static readonly IconSet GemsSet = new(GemsPink);
    public static readonly IconSet GreenGemsSet = new(GemsGreen);
    public static readonly IconSet EnergySet = new(Energy);
    public static readonly IconSet AdsSet = new(Ads);

    /// <summary>The icon set whose first icon shows <paramref name="type"/>.</summary>
    public static IconSet SetOf(ResourceItemType type) => type switch
    {
        ResourceItemType.Cash => CashSet,
        ResourceItemType.GemsPink => GemsSet,
        ResourceItemType.Energy => EnergySet,
        _ => GreenGemsSet,
    };

    public static Sprite Of(ResourceItemType type) => SetOf(type).Get(0)!;
}
