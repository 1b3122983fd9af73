/*
 * Holds the settings of an enemy kind, with usable numbers for whatever is left unset; BossConfig
 * extends it.
 */
namespace Game.Config;

public class EnemyConfig : ConfigAsset
{
    public float WalkSpeed = 5f;
    public int Health = 15;
    public int Damage = 15;
    public UINotificationColorType UINotificationColor = UINotificationColorType.White;
    public List<ResourceInfo> Reward = [];
    public EnemyLookInfo Look = new();
}
