using Engine;
using Engine.UI;

namespace Game;

/// <summary>
/// The pictures of the icon names the game data uses (items, resources, abilities, menu entries), each
/// a procedural sprite in the palette. An unknown name has no picture.
/// </summary>
public static class GameIcons
{
    private const int Size = 128;

    // Before the table below: static fields start in the order they are written.
    private static readonly Color White = Color.White;

    /// <summary>Drawn icons get a dark edge, so light ones read on the light slots and dark ones on the dark.</summary>
    private static readonly Color Edge = Color.FromBytes(0x10, 0x14, 0x1E);

    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal)
    {
        ["icon_cash"] = Icon(SpriteShape.Coin, 0xFFC83D, 0xB8861B),
        ["icon_gem_green"] = Icon(SpriteShape.Gem, 0x00E539, 0xB6FFC9),
        ["icon_gem_pink"] = Icon(SpriteShape.Gem, 0xFF4FA3, 0xFFC2E0),
        ["icon_energy"] = Icon(SpriteShape.EnergyBolt, 0x4FC3FF, 0xD6F1FF),
        ["ability_magnet"] = Drawn(IconShapes.Magnet(White), 0xFF5A5A),
        ["ability_energy_drink"] = Drawn(IconShapes.EnergyDrink(Rgb(0xE8FFD9)), 0x7CFF4F),
        ["weapon_blaster"] = Drawn(IconShapes.Blaster(Rgb(0xFFF6C2)), 0xFFE14F),
        ["weapon_scatter"] = Drawn(IconShapes.Scatter(Rgb(0xFFE0C2)), 0xFF9A3D),
        ["weapon_orbit_blades"] = Drawn(IconShapes.OrbitBlades(Rgb(0xD6F4FF)), 0x5AD1FF),
        ["weapon_boomerang"] = Drawn(IconShapes.Boomerang(Rgb(0xEBD6FF)), 0xC77DFF),
        ["weapon_plasma_lance"] = Icon(SpriteShape.Sword, 0x4FFFE1, 0xD6FFF8),
        ["weapon_twin_halo"] = Drawn(IconShapes.TwinHalo(Rgb(0xFFF4C2)), 0xFFD84F),
        ["weapon_hive_spitter"] = Drawn(IconShapes.Hive(Rgb(0xE6FFC2)), 0xA8E05A),
        ["weapon_titan_disc"] = Drawn(IconShapes.TitanDisc(Rgb(0x78909C)), 0xB0BEC5),
        ["weapon_warden_ring"] = Drawn(IconShapes.WardenRing(Rgb(0xFFD6C9)), 0xFF6E40),
        ["cloth_ranger_helm"] = Drawn(IconShapes.Helmet(peaked: false, Rgb(0x3E5230)), 0x7FA36B),
        ["cloth_scout_cap"] = Drawn(IconShapes.Helmet(peaked: true, Rgb(0xE8D7BA)), 0xB08D57),
        ["cloth_kevlar_vest"] = Drawn(IconShapes.Vest(plates: true, Rgb(0x34495E)), 0x4F6D8F),
        ["cloth_padded_vest"] = Drawn(IconShapes.Vest(plates: false, Rgb(0x5E4630)), 0x8F6D4F),
        ["cloth_combat_suit"] = Drawn(IconShapes.Uniform(belted: true, Rgb(0x2F3B1A)), 0x556B2F),
        ["cloth_field_uniform"] = Drawn(IconShapes.Uniform(belted: false, Rgb(0x44601A)), 0x6B8E23),
        ["cloth_tactical_gloves"] = Drawn(IconShapes.Glove(guarded: true, Rgb(0x2E3A46)), 0x5D6D7E),
        ["cloth_work_gloves"] = Drawn(IconShapes.Glove(guarded: false, Rgb(0xE8D5C4)), 0xA0785A),
        ["cloth_combat_boots"] = Drawn(IconShapes.Shoe(boot: true, Rgb(0x1E252D)), 0x3E4A59),
        ["cloth_sneakers"] = Drawn(IconShapes.Shoe(boot: false, Rgb(0xE53935)), 0xE0E0E0),
        ["menu_battle"] = Icon(SpriteShape.Sword, 0xFFC83D, 0xFFF0C2),
        ["menu_shop"] = Icon(SpriteShape.Coin, 0xFFC83D, 0xB8861B),
        ["menu_equipment"] = Drawn(IconShapes.Helmet(peaked: false, Rgb(0xB8861B)), 0xFFC83D),
        ["menu_events"] = Icon(SpriteShape.Star, 0xFFC83D, 0xFFF0C2),
        ["menu_clan"] = Icon(SpriteShape.Lock, 0xA8B3CC, 0x5D6780),
        ["portrait_ranger"] = Icon(SpriteShape.Circle, 0x3D9BFF, 0xC2E0FF),
    };

    /// <summary>The sprite of <paramref name="name"/>, or null for a name without one.</summary>
    public static Sprite? Get(string name) => Sprites.GetValueOrDefault(name);

    private static Sprite Icon(SpriteShape shape, int fill, int accent, float thickness = 0f) =>
        new(new SpriteRecipe(shape, Size, Size, FromRgb(fill)) { Accent = FromRgb(accent), Thickness = thickness });

    private static Sprite Drawn(SpritePart[] parts, int fill) =>
        new(new SpriteRecipe(SpriteShape.Parts, Size, Size, FromRgb(fill)) { Parts = parts, Outline = Edge, OutlineWidth = 4f });

    private static Color Rgb(int rgb) => FromRgb(rgb);

    private static Color FromRgb(int rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);
}
