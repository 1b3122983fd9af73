using Engine;
using Engine.UI;

namespace Game;

/// <summary>The window's icon in the game's look: a gold sword on a dark slate tile ringed in gold, painted
/// as every interface picture is.</summary>
public static class WindowIconArt
{
    /// <summary>Pixels a side: the size desktops show in task bars and window lists, scaled down smoothly.</summary>
    private const int Size = 64;

    /// <summary>The pictures, back to front.</summary>
    public static IReadOnlyList<Sprite> Layers { get; } =
    [
        new(new SpriteRecipe(SpriteShape.RoundedRect, Size, Size, Palette.DeepSlate) { Radius = 14f, Outline = Palette.Gold, OutlineWidth = 3f }),
        new(new SpriteRecipe(SpriteShape.Ring, Size - 14, Size - 14, new Color(Palette.Gold.R, Palette.Gold.G, Palette.Gold.B, 0.35f)) { Thickness = 3f }),
        new(new SpriteRecipe(SpriteShape.Sword, Size - 18, Size - 18, Palette.Gold) { Accent = Color.FromBytes(0xFF, 0xF0, 0xC2), Outline = MenuLook.Outline, OutlineWidth = 2f }),
    ];
}
