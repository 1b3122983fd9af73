using Engine.Mathematics;
using Engine.UI;

namespace Game;

/// <summary>
/// The pictures of the icon names the game data uses (items, resources, abilities, menu entries), each
/// a procedural sprite in the palette. An unknown name has no picture.
/// </summary>
public static class GameIcons
{
    private const int Size = 128;

    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal)
    {
        ["icon_cash"] = Icon(IconShapes.Coin, 0xFFC83D, 0xB8861B),
        ["icon_gem_green"] = Icon(IconShapes.Gem, 0x00E539, 0xB6FFC9),
        ["icon_gem_pink"] = Icon(IconShapes.Gem, 0xFF4FA3, 0xFFC2E0),
        ["icon_energy"] = Icon(IconShapes.EnergyBolt, 0x4FC3FF, 0xD6F1FF),
        ["ability_magnet"] = Icon(SpriteShape.Ring, 0xFF5A5A, 0xFFFFFF, thickness: 22f),
        ["ability_energy_drink"] = Icon(IconShapes.EnergyBolt, 0x7CFF4F, 0xE8FFD9),
        ["weapon_blaster"] = Icon(IconShapes.Arrow, 0xFFE14F, 0xFFF6C2, thickness: 18f),
        ["weapon_scatter"] = Icon(IconShapes.Chevron, 0xFF9A3D, 0xFFE0C2, thickness: 18f),
        ["weapon_orbit_blades"] = Icon(SpriteShape.Ring, 0x5AD1FF, 0xD6F4FF, thickness: 14f),
        ["weapon_boomerang"] = Icon(IconShapes.Chevron, 0xC77DFF, 0xEBD6FF, thickness: 26f),
        ["weapon_plasma_lance"] = Icon(IconShapes.Sword, 0x4FFFE1, 0xD6FFF8),
        ["weapon_twin_halo"] = Icon(SpriteShape.Ring, 0xFFD84F, 0xFFF4C2, thickness: 10f),
        ["weapon_hive_spitter"] = Icon(SpriteShape.Circle, 0xA8E05A, 0xE6FFC2),
        ["weapon_titan_disc"] = Icon(IconShapes.Coin, 0xB0BEC5, 0xECEFF1),
        ["weapon_warden_ring"] = Icon(SpriteShape.Ring, 0xFF6E40, 0xFFD6C9, thickness: 18f),
        ["cloth_ranger_helm"] = Icon(IconShapes.Shield, 0x7FA36B, 0xC9E0BD),
        ["cloth_scout_cap"] = Icon(IconShapes.Shield, 0xB08D57, 0xE8D7BA),
        ["cloth_kevlar_vest"] = Icon(IconShapes.Shield, 0x4F6D8F, 0xBCD0E6),
        ["cloth_padded_vest"] = Icon(IconShapes.Shield, 0x8F6D4F, 0xE6D0BC),
        ["cloth_combat_suit"] = Icon(IconShapes.Shield, 0x556B2F, 0xC2D69B),
        ["cloth_field_uniform"] = Icon(IconShapes.Shield, 0x6B8E23, 0xD4E8A8),
        ["cloth_tactical_gloves"] = Icon(IconShapes.Heart, 0x5D6D7E, 0xC9D3DD),
        ["cloth_work_gloves"] = Icon(IconShapes.Heart, 0xA0785A, 0xE8D5C4),
        ["cloth_combat_boots"] = Icon(IconShapes.Shield, 0x3E4A59, 0xB5C0CC),
        ["cloth_sneakers"] = Icon(IconShapes.Shield, 0xE0E0E0, 0x9E9E9E),
        ["menu_battle"] = Icon(IconShapes.Sword, 0xFFC83D, 0xFFF0C2),
        ["menu_shop"] = Icon(IconShapes.Coin, 0xFFC83D, 0xB8861B),
        ["menu_equipment"] = Icon(IconShapes.Shield, 0xFFC83D, 0xFFF0C2),
        ["menu_events"] = Icon(IconShapes.Star, 0xFFC83D, 0xFFF0C2),
        ["menu_clan"] = Icon(IconShapes.Lock, 0xA8B3CC, 0x5D6780),
        ["portrait_ranger"] = Icon(SpriteShape.Circle, 0x3D9BFF, 0xC2E0FF),
    };

    /// <summary>The sprite of <paramref name="name"/>, or null for a name without one.</summary>
    public static Sprite? Get(string name) => Sprites.GetValueOrDefault(name);

    private static Sprite Icon(SpriteShape shape, int fill, int accent, float thickness = 0f) =>
        new(new SpriteRecipe(shape, Size, Size, FromRgb(fill)) { Accent = FromRgb(accent), Thickness = thickness });

    private static Color FromRgb(int rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);
}
