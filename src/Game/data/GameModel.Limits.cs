namespace Game.Domain;

public sealed partial class GameModel
{
    /// <summary>The longest level time a battle can record: the level clock adds whole seconds to a float,
    /// which stops growing at 2^24.</summary>
    public const float LevelDurationLimit = 16777216f;

    /// <summary>
    /// Brings values no play can produce back into range, each with a warning, and saves when one changed:
    /// a level below the first, negative energy or currencies, a best time below zero or beyond what a
    /// level clock can count. Such values come only from a damaged or edited save, and would otherwise stop
    /// the lobby and the battle on every start.
    /// </summary>
    private void Correct()
    {
        bool changed = AtLeastZero(ref Level, nameof(Level))
            | AtLeastZero(ref Energy, nameof(Energy))
            | AtLeastZero(ref Gems, nameof(Gems))
            | AtLeastZero(ref Cash, nameof(Cash));

        float duration = Math.Clamp(LevelDurationMax, 0f, LevelDurationLimit);
        if (duration != LevelDurationMax)
        {
            Log.Warning($"Saved model: {nameof(LevelDurationMax)} {LevelDurationMax} is out of range; corrected to {duration}");
            LevelDurationMax = duration;
            changed = true;
        }

        if (changed) Save();
    }

    /// <summary>The sum, or the nearest 32-bit integer to it (logged) when it does not fit.</summary>
    private static int AddSaturated(string name, int value, int amount)
    {
        long sum = (long)value + amount;
        int result = (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
        if (result != sum) Log.Warning($"{name} {value} + {amount} does not fit in 32 bits; kept at {result}");
        return result;
    }

    private static bool AtLeastZero(ref int field, string name)
    {
        if (field >= 0) return false;
        Log.Warning($"Saved model: {name} {field} is below 0; corrected to 0");
        field = 0;
        return true;
    }
}
