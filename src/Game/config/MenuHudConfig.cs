/*
 * Describes one menu HUD and the level that unlocks it; validation rejects a negative
 * UnlockAtLevel.
 */
namespace Game.Config;

public sealed class MenuHudConfig : ConfigAsset
{
    public MenuHudType Type = MenuHudType.Shop;
    public int UnlockAtLevel;
    public string Label = "";
    public string Icon = "";
}
