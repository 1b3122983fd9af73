/*
 * Names the menu HUDs; data files write these names, and DefaultMenuHud falls back to Battle.
 */
namespace Game.Config;

public enum MenuHudType
{
    Shop = 0,
    Equipment = 1,
    Battle = 2,
    Third = 3,
    Fourth = 4,
}
