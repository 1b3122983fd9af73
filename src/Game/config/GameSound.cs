namespace Game.Config;

/// <summary>The game's moments that make a sound, each named to a <see cref="SoundConfig"/> by the
/// <see cref="AudioConfig"/> field of the same name. Weapon shots are named by each weapon.</summary>
public enum GameSound
{
    Hit,
    EnemyDeath,
    BossDeath,
    PlayerHurt,
    CashPickup,
    GreenGemPickup,
    PinkGemPickup,
    LevelUp,
    SkillPicked,
    BossWarning,
    Victory,
    Defeat,
    Press,
    Toggle,
    EnergySpent,
    Upgrade,
    Purchase,
    AdBreakOpen,
    AdBreakClose,
}
