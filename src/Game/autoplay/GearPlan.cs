using Game.Config;
using Game.Player;

namespace Game.Autoplay;

/// <summary>
/// What the built-in player wants done with its gear in the menu: the better item to wear or hold, the
/// upgrade to buy next. Weapons are compared by the damage a second of a whole volley, cloth by armour.
/// A wise spender buys the upgrade that adds most to its strength for the cash (attack and health
/// each counted as a share of what it has), saving up for it when it cannot pay yet; the other buys
/// the cheapest it can pay.
/// </summary>
public sealed class GearPlan(GameConfig config, PlayerData player, float healthNominal)
{
    /// <summary>The plan for the menu's player, over its very collections.</summary>
    public static GearPlan For(GameConfig config, PlayerModel model) => new(config, new PlayerData
    {
        EquippedWeapon = model.EquippedWeapon,
        StoredWeapons = model.StoredWeapons,
        WeaponLevels = model.WeaponLevels,
        EquippedCloth = model.EquippedCloth,
        StoredCloth = model.StoredCloth,
        ClothLevels = model.ClothLevels,
    }, model.HealthNominal);

    /// <summary>A health point counts this much of an attack point's share in the weighing of upgrades.</summary>
    public const float HealthWorth = 0.8f;

    /// <summary>An owned item by serial, with what it is and the level it has.</summary>
    public readonly record struct Item(int Serial, EquipmentConfig Config, int Level)
    {
        public bool IsWeapon => Config is WeaponConfig;

        public bool IsMax => Level >= Config.Levels.Count - 1;

        /// <summary>The price of the next level; 0 at the top.</summary>
        public int Price => IsMax ? 0 : Config.Levels[Level + 1].Price;
    }

    /// <summary>An owned item that beats the one equipped in its place; null when everything worn is the best.</summary>
    public Item? BetterToEquip()
    {
        Item? best = null;
        float bestGain = 0f;
        foreach (var item in Owned())
        {
            if (IsEquipped(item)) continue;
            var current = EquippedInPlaceOf(item);
            float gain = Strength(item) - (current is { } worn ? Strength(worn) : 0f);
            if (gain <= 1e-4f || gain <= bestGain) continue;
            best = item;
            bestGain = gain;
        }
        return best;
    }

    /// <summary>The upgrade to buy next among the equipped items, and whether <paramref name="cash"/> pays for it now.</summary>
    public (Item Item, bool Affordable)? NextUpgrade(int cash, bool wisely)
    {
        Item? best = null;
        float bestValue = float.MinValue;
        foreach (var item in Owned())
        {
            if (!IsEquipped(item) || item.IsMax) continue;
            int price = item.Price;
            float value = wisely ? Gain(item) / Math.Max(price, 1) : -price;
            if (!wisely && price > cash) continue;
            if (value <= bestValue) continue;
            best = item;
            bestValue = value;
        }
        return best is { } chosen ? (chosen, chosen.Price <= cash) : null;
    }

    public IEnumerable<Item> Owned()
    {
        foreach (var (serial, index) in player.StoredWeapons)
            if (config.WeaponMap.TryGetValue(index, out var weapon)) yield return new Item(serial, weapon, player.WeaponLevels.GetValueOrDefault(serial));
        foreach (var (serial, index) in player.StoredCloth)
            if (config.ClothMap.TryGetValue(index, out var cloth)) yield return new Item(serial, cloth, player.ClothLevels.GetValueOrDefault(serial));
    }

    public bool IsEquipped(Item item) => item.IsWeapon ? player.EquippedWeapon == item.Serial : player.EquippedCloth.Contains(item.Serial);

    /// <summary>Damage a second of a weapon's volley, or a cloth's armour, at the item's level.</summary>
    public static float Strength(Item item) => Strength(item.Config, item.Level);

    public static float Strength(EquipmentConfig config, int level)
    {
        var attributes = config.Levels[Math.Clamp(level, 0, config.Levels.Count - 1)].Attributes;
        if (config is WeaponConfig weapon)
        {
            float fireRate = Value(attributes, AttributeType.FireRate, 1f), damage = Value(attributes, AttributeType.Damage, 0f);
            return OfferChoice.Attack(weapon.BulletType, damage, fireRate, weapon.BulletLifeTime) * weapon.BulletsCount;
        }
        return Value(attributes, AttributeType.Armor, 0f);
    }

    /// <summary>What the next level adds, as a share of the attack or of the health the player has.</summary>
    private float Gain(Item item)
    {
        float now = Strength(item), next = Strength(item.Config, item.Level + 1);
        if (item.IsWeapon) return (next - now) / MathF.Max(now, 1f);
        return HealthWorth * (next - now) / MathF.Max(healthNominal, 1f);
    }

    private Item? EquippedInPlaceOf(Item item)
    {
        foreach (var other in Owned())
        {
            if (!IsEquipped(other) || other.IsWeapon != item.IsWeapon) continue;
            if (!item.IsWeapon && ((ClothConfig)other.Config).ClothType != ((ClothConfig)item.Config).ClothType) continue;
            return other;
        }
        return null;
    }

    private static float Value(List<AttributeInfo> attributes, AttributeType type, float fallback)
    {
        foreach (var attribute in attributes)
            if (attribute.Type == type) return attribute.Value;
        return fallback;
    }
}
