namespace Game.Autoplay;

/// <summary>How well the built-in player plays: a spread of players for the balance lab.</summary>
public enum PlayerSkill
{
    /// <summary>Slow to read, takes any offer, wanders into crowds, spends on whatever is cheapest.</summary>
    Novice,

    /// <summary>A decent player: dodges, picks offers by a plan, keeps its gear upgraded.</summary>
    Steady,

    /// <summary>Quick and careful: wider berth, sharper picks, spends where it counts most.</summary>
    Expert,
}

public static class PlayerSkills
{
    /// <summary>The skill named <paramref name="text"/> (any letter case); the empty text is <see cref="PlayerSkill.Steady"/>.</summary>
    public static bool TryParse(string text, out PlayerSkill skill)
    {
        skill = PlayerSkill.Steady;
        if (text.Length == 0) return true;
        return Enum.TryParse(text, ignoreCase: true, out skill) && Enum.IsDefined(skill) && !char.IsDigit(text[0]);
    }

    public static string Name(this PlayerSkill skill) => skill.ToString().ToLowerInvariant();
}
