/*
 * Keeps one table from icon name to sprite, filled when the class is initialised and only read
 * afterwards. Each entry pairs a shape with a fill and an accent colour written as 0xRRGGBB, and
 * passes through one of two helpers that differ in whether the picture gets a dark edge. Both
 * unpack their colours the same way and draw on the same square. Asking twice for a name returns
 * the same Sprite instance, so changing a returned sprite would change it for everyone showing
 * that icon.
 */
using Engine.Mathematics;
using Engine.UI;

namespace Game;

/// <summary>
/// The pictures of the icon names the game data uses (items, resources, abilities, menu entries), each
/// a procedural sprite in the palette. An unknown name has no picture.
/// </summary>
public static class GameIcons
{
    /// <summary>
    /// Width and height given to each recipe, so a change here resizes the whole set together.
    /// </summary>
    private const int Size = 128;

    /// <summary>
    /// Names match by exact case, so "Icon_cash" would find nothing. Entries are set through the
    /// indexer, so a repeated key silently replaces the earlier one instead of throwing. An
    /// exception while building any entry fails the class's initialisation, and then no icon can be
    /// looked up.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal)
    {
        ["icon_cash"] = Icon(IconShapes.Coin, 0xFFC83D, 0xB8861B),
        ["icon_gem_green"] = Icon(IconShapes.Gem, 0x00E539, 0xB6FFC9),
        ["icon_gem_pink"] = Icon(IconShapes.Gem, 0xFF4FA3, 0xFFC2E0),
        ["icon_energy"] = Icon(IconShapes.EnergyBolt, 0x4FC3FF, 0xD6F1FF),
        ["ability_magnet"] = Drawn(IconShapes.Magnet, 0xFF5A5A, 0xFFFFFF),
        ["ability_energy_drink"] = Drawn(IconShapes.EnergyDrink, 0x7CFF4F, 0xE8FFD9),
        ["weapon_blaster"] = Drawn(IconShapes.Blaster, 0xFFE14F, 0xFFF6C2),
        ["weapon_scatter"] = Drawn(IconShapes.Scatter, 0xFF9A3D, 0xFFE0C2),
        ["weapon_orbit_blades"] = Drawn(IconShapes.OrbitBlades, 0x5AD1FF, 0xD6F4FF),
        ["weapon_boomerang"] = Drawn(IconShapes.Boomerang, 0xC77DFF, 0xEBD6FF),
        ["weapon_plasma_lance"] = Icon(IconShapes.Sword, 0x4FFFE1, 0xD6FFF8),
        ["weapon_twin_halo"] = Drawn(IconShapes.TwinHalo, 0xFFD84F, 0xFFF4C2),
        ["weapon_hive_spitter"] = Drawn(IconShapes.Hive, 0xA8E05A, 0xE6FFC2),
        ["weapon_titan_disc"] = Drawn(IconShapes.TitanDisc, 0xB0BEC5, 0x78909C),
        ["weapon_warden_ring"] = Drawn(IconShapes.WardenRing, 0xFF6E40, 0xFFD6C9),
        ["cloth_ranger_helm"] = Drawn(IconShapes.Helmet(peaked: false), 0x7FA36B, 0x3E5230),
        ["cloth_scout_cap"] = Drawn(IconShapes.Helmet(peaked: true), 0xB08D57, 0xE8D7BA),
        ["cloth_kevlar_vest"] = Drawn(IconShapes.Vest(plates: true), 0x4F6D8F, 0x34495E),
        ["cloth_padded_vest"] = Drawn(IconShapes.Vest(plates: false), 0x8F6D4F, 0x5E4630),
        ["cloth_combat_suit"] = Drawn(IconShapes.Uniform(belted: true), 0x556B2F, 0x2F3B1A),
        ["cloth_field_uniform"] = Drawn(IconShapes.Uniform(belted: false), 0x6B8E23, 0x44601A),
        ["cloth_tactical_gloves"] = Drawn(IconShapes.Glove(guarded: true), 0x5D6D7E, 0x2E3A46),
        ["cloth_work_gloves"] = Drawn(IconShapes.Glove(guarded: false), 0xA0785A, 0xE8D5C4),
        ["cloth_combat_boots"] = Drawn(IconShapes.Shoe(boot: true), 0x3E4A59, 0x1E252D),
        ["cloth_sneakers"] = Drawn(IconShapes.Shoe(boot: false), 0xE0E0E0, 0xE53935),
        ["menu_battle"] = Icon(IconShapes.Sword, 0xFFC83D, 0xFFF0C2),
        ["menu_shop"] = Icon(IconShapes.Coin, 0xFFC83D, 0xB8861B),
        ["menu_equipment"] = Drawn(IconShapes.Helmet(peaked: false), 0xFFC83D, 0xB8861B),
        ["menu_events"] = Icon(IconShapes.Star, 0xFFC83D, 0xFFF0C2),
        ["menu_clan"] = Icon(IconShapes.Lock, 0xA8B3CC, 0x5D6780),
        ["portrait_ranger"] = Icon(SpriteShape.Circle, 0x3D9BFF, 0xC2E0FF),
    };

    /// <summary>The sprite of <paramref name="name"/>, or null for a name without one.</summary>
    public static Sprite? Get(string name) => Sprites.GetValueOrDefault(name);

    /// <summary>Drawn icons get a dark edge, so light ones read on the light slots and dark ones on the dark.</summary>
    private static Sprite Drawn(SpriteShape shape, int fill, int accent) =>
        new(new SpriteRecipe(shape, Size, Size, FromRgb(fill)) { Accent = FromRgb(accent), Outline = Palette.Outline, OutlineWidth = 4f });

    /// <summary>
    /// Sets no outline, unlike Drawn. The table's entries leave thickness at zero.
    /// </summary>
    private static Sprite Icon(SpriteShape shape, int fill, int accent, float thickness = 0f) =>
        new(new SpriteRecipe(shape, Size, Size, FromRgb(fill)) { Accent = FromRgb(accent), Thickness = thickness });

    /// <summary>
    /// Each cast to byte keeps the lowest eight bits after the shift: 0xFFC83D gives 255, 200 and
    /// 61. Alpha is fixed at 255, so icon colours are opaque.
    /// </summary>
    private static Color FromRgb(int rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);
}
