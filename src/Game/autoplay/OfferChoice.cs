using Game.Config;

namespace Game.Autoplay;

/// <summary>What the player carries when a skill choice opens: the facts an offer is weighed against.</summary>
public sealed record Loadout
{
    /// <summary>Each carried weapon by configuration index: its kind, its damage per second per projectile
    /// and its projectiles per volley.</summary>
    public Dictionary<int, (BulletControllerType Kind, float Attack, int Count)> Weapons { get; init; } = [];

    /// <summary>Each running ability by type, with its level.</summary>
    public Dictionary<AbilityType, int> Abilities { get; init; } = [];

    /// <summary>Health as a share of the nominal health.</summary>
    public float Health { get; init; } = 1f;

    /// <summary>Pickups lying on the ground around the player.</summary>
    public int PickupsLying { get; init; }
}

/// <summary>
/// How the built-in player weighs the offers of a skill choice. A weapon counts for the damage a second
/// it adds: one more projectile of a weapon it carries is worth a bonus (it grows what works), a kind of
/// projectile it has not got yet a bigger one (straight, orbiting and returning shots cover each other's
/// gaps). The energy drink is worth more the more health is missing; the magnet while many pickups lie
/// about and it is still weak.
/// </summary>
public static class OfferChoice
{
    public const float UpgradeBonus = 1.25f, NewKindBonus = 1.4f;

    /// <summary>The index of the best offer.</summary>
    public static int Best(IReadOnlyList<Offer> offers, Loadout loadout)
    {
        int best = 0;
        float bestScore = float.MinValue;
        for (int i = 0; i < offers.Count; i++)
        {
            float score = Score(offers[i], loadout);
            if (score <= bestScore) continue;
            bestScore = score;
            best = i;
        }
        return best;
    }

    public static float Score(Offer offer, Loadout loadout)
    {
        float reference = 0f;
        foreach (var weapon in loadout.Weapons.Values) reference = MathF.Max(reference, weapon.Attack);
        if (reference <= 0f) reference = 10f;

        if (offer.Weapon is { } config)
        {
            if (loadout.Weapons.TryGetValue(config.Index, out var carried))
                return carried.Count >= GameConstants.BulletsMax ? 0f : carried.Attack * UpgradeBonus;
            if (loadout.Weapons.Count >= GameConstants.SkillsMax - 1) return 0f;
            float attack = Attack(config) * config.BulletsCount;
            bool newKind = true;
            foreach (var weapon in loadout.Weapons.Values) newKind &= weapon.Kind != config.BulletType;
            return newKind ? attack * NewKindBonus : attack;
        }
        if (offer.Ability is not { } ability) return 0f;
        loadout.Abilities.TryGetValue(ability.Type, out int level);
        return ability.Type switch
        {
            AbilityType.EnergyDrink => reference * (0.3f + 2.5f * (1f - loadout.Health)) / (1f + 0.5f * level),
            _ => reference * (loadout.PickupsLying > 20 ? 0.9f : 0.4f) / (1f + level),
        };
    }

    /// <summary>Damage a second of one projectile of the weapon's first level.</summary>
    public static float Attack(WeaponConfig config)
    {
        float fireRate = 1f, damage = 0f;
        foreach (var attribute in config.Levels[0].Attributes)
        {
            if (attribute.Type == AttributeType.FireRate) fireRate = attribute.Value;
            else if (attribute.Type == AttributeType.Damage) damage = attribute.Value;
        }
        return Attack(config.BulletType, damage, fireRate, config.BulletLifeTime);
    }

    /// <summary>Damage a second one projectile deals, by a rough count of the hits its kind lands: a
    /// straight one hits once, a returning one a few enemies on its way out and back, an orbiting one
    /// whatever it sweeps through every half second of its life.</summary>
    public static float Attack(BulletControllerType kind, float damage, float fireRate, float lifeTime)
    {
        float hits = kind switch
        {
            BulletControllerType.RotateAround => MathF.Min(lifeTime, fireRate) / 0.5f * 0.35f,
            BulletControllerType.Return => 2.5f,
            _ => 1f,
        };
        return damage * hits / MathF.Max(fireRate, 0.01f);
    }
}
