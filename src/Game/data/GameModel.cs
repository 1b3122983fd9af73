using Core;
using Game.Config;

namespace Game.Domain;

/// <summary>
/// The meta-game progress. There is no shared instance: every manager loads its own copy, and every
/// change is saved at once so that the copy loaded next sees it.
/// </summary>
public sealed partial class GameModel : Observable
{
    /// <summary>Index into <see cref="GameConfig.LevelConfigs"/> of the level played next.</summary>
    public int Level;

    public int Energy;

    /// <summary>Pink gems.</summary>
    public int Gems;

    public int Cash;

    /// <summary>The longest time survived on the current level so far, in seconds.</summary>
    public float LevelDurationMax;

    public bool IsVibration;
    public bool IsNoAds;

    public void SetDefaults(GameConfig config)
    {
        Level = config.DefaultLevel;
        Energy = config.DefaultEnergy;
        Gems = config.DefaultGems;
        Cash = config.DefaultCash;
        IsVibration = true;
        IsNoAds = false;
        Save();
    }

    /// <summary>After the last level the player starts again at the first.</summary>
    public void Check(GameConfig config)
    {
        if (Level >= config.LevelConfigs.Count)
        {
            Level = 0;
            Save();
        }
    }

    /// <summary>Adds cash, energy or pink gems without a cap but the 32-bit range (a sum beyond it stays at its
    /// end, logged); green gems only count inside a battle.</summary>
    public void SaveResource(ResourceItemType type, int amount)
    {
        switch (type)
        {
            case ResourceItemType.Cash: Cash = AddSaturated(nameof(Cash), Cash, amount); break;
            case ResourceItemType.Energy: Energy = AddSaturated(nameof(Energy), Energy, amount); break;
            case ResourceItemType.GemsPink: Gems = AddSaturated(nameof(Gems), Gems, amount); break;
        }
        Save();
        SetChanged();
    }
}
