using Core;
using Game.Config;

namespace Game.Enemy;

/// <summary>One spawned enemy's figures, copied from its kind's configuration.</summary>
public sealed class EnemyModel : Observable
{
    public string? Icon;
    public float Speed;

    /// <summary>Dealt to the player on contact.</summary>
    public int Damage;

    public int Health;
    public int HealthNominal;

    /// <summary>Dropped on death.</summary>
    public List<ResourceInfo> Reward;

    /// <summary>Colour of its damage numbers.</summary>
    public UINotificationColorType UINotificationColor;

    public EnemyModel(EnemyConfig config)
    {
        Speed = config.WalkSpeed;
        Damage = config.Damage;
        Health = config.Health;
        HealthNominal = config.Health;
        Reward = config.Reward;
        UINotificationColor = config.UINotificationColor;
    }
}
