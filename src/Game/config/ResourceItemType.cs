/*
 * Names the resources; Cash is zero, so a ResourceInfo left unset reads as Cash.
 */
namespace Game.Config;

public enum ResourceItemType
{
    Cash = 0,
    GemsPink = 1,
    Energy = 2,
    GemsGreen = 3,
}
