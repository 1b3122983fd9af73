using Game.Config;
using Game.Domain;

namespace Game.UI.Hud;

/// <summary>Whether the player's balance covers a price, as the exchanges check it before they trade.</summary>
public static class Affordance
{
    /// <summary>Cash and pink gems pay for exchanges; any other price is never covered.</summary>
    public static bool Covers(GameModel model, ResourceInfo price) => price.ResourceType switch
    {
        ResourceItemType.Cash => model.Cash >= price.Amount,
        ResourceItemType.GemsPink => model.Gems >= price.Amount,
        _ => false,
    };
}
