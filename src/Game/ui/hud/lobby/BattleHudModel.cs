using Core;

namespace Game.UI.Hud;

/// <summary>What the battle lobby shows of the next level.</summary>
public sealed class BattleHudModel(int level, string levelLabel, float durationMax) : Observable
{
    /// <summary>Level index, counted from 0.</summary>
    public int Level = level;

    public string LevelLabel = levelLabel;

    /// <summary>The best time reached on this level, in seconds.</summary>
    public float DurationMax = durationMax;
}
