/*
 * Adds a list of weapons, empty by default, to an enemy's settings.
 */
namespace Game.Config;

public sealed class BossConfig : EnemyConfig
{
    public List<WeaponConfig> WeaponConfigs = [];
}
