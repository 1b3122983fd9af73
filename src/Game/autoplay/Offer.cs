using Game.Config;

namespace Game.Autoplay;

/// <summary>One offer of a skill choice: a weapon or an ability, in the order the slots show them.</summary>
public readonly record struct Offer(WeaponConfig? Weapon, AbilityConfig? Ability)
{
    public string Label => Weapon?.Label ?? Ability?.Label ?? "";

    /// <summary>The offers of <paramref name="milestone"/> as the skill choice lays them into <paramref name="slots"/> slots:
    /// its weapons, then its abilities, those beyond the slots dropped.</summary>
    public static List<Offer> Of(SkillsInfo milestone, int slots)
    {
        var offers = new List<Offer>();
        foreach (var weapon in milestone.WeaponConfigs) offers.Add(new Offer(weapon, null));
        foreach (var ability in milestone.AbilityConfigs) offers.Add(new Offer(null, ability));
        if (offers.Count > slots) offers.RemoveRange(slots, offers.Count - slots);
        return offers;
    }
}
