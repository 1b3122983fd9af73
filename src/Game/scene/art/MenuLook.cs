using Engine;
using Engine.UI;

namespace Game;

/// <summary>The menu's colours and pictures beyond the shared palette: buttons, pills, frames and small icons.</summary>
public static class MenuLook
{
    public static readonly Color SlateLight = Color.FromBytes(0x2B, 0x33, 0x47);
    public static readonly Color Backdrop = new(0.03f, 0.04f, 0.07f, 0.78f);
    public static readonly Color GoldText = Color.FromBytes(0x2A, 0x1E, 0x05);
    public static readonly Color Blue = Color.FromBytes(0x3D, 0x8B, 0xFF);
    public static readonly Color Red = Color.FromBytes(0xFF, 0x00, 0x40);
    public static readonly Color GemGreen = Color.FromBytes(0x3D, 0xE0, 0x6A);
    public static readonly Color Outline = Color.FromBytes(0x10, 0x14, 0x1E);

    /// <summary>A price the player cannot pay yet: the button goes slate grey, its text muted.</summary>
    public static readonly Color Unavailable = Color.FromBytes(0x4A, 0x52, 0x66);
    public static readonly Color UnavailableText = Color.FromBytes(0xA8, 0xB0, 0xC0);

    /// <summary>The frame of an item's picture.</summary>
    public static readonly Color SlotGrey = Color.FromBytes(0x8A, 0x94, 0xA8);

    /// <summary>A rounded button with its darker bottom edge; tinted by the image colour.</summary>
    public static readonly Sprite Button = Sprite.Sliced(
        new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, Color.White) { Radius = InterfaceSizes.PanelRadius, BottomEdge = 10f });

    public static readonly Sprite Pill = Sprite.Sliced(new SpriteRecipe(SpriteShape.Bar, 96, 56, Color.White));

    /// <summary>A filled image cannot be sliced, so the fill has a bar's proportions.</summary>
    public static readonly Sprite BarFill = new(new SpriteRecipe(SpriteShape.Bar, 400, 28, Color.White));

    public static readonly Sprite Circle = new(new SpriteRecipe(SpriteShape.Circle, 128, 128, Color.White));

    public static readonly Sprite SlotGreyFrame = Frame(SlotGrey);

    /// <summary>An empty cell waiting for an item.</summary>
    public static readonly Sprite EmptyCell = Sprite.Sliced(new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, new Color(1f, 1f, 1f, 0.06f))
    { Radius = 20f, Outline = new Color(1f, 1f, 1f, 0.22f), OutlineWidth = 4f });

    public static readonly Sprite Lock = Icon(SpriteShape.Lock, Color.FromBytes(0xB0, 0xB8, 0xC8));
    public static readonly Sprite Plus = Icon(SpriteShape.Plus, Color.White);
    /// <summary>The settings button's cog; its hole shows the button's slate.</summary>
    public static readonly Sprite Cog = new(new SpriteRecipe(SpriteShape.Parts, 128, 128, Color.White)
    {
        Parts = IconShapes.Cog(SlateLight),
        Outline = Outline,
        OutlineWidth = 5f,
    });
    public static readonly Sprite Heart = Icon(SpriteShape.Heart, Red);
    public static readonly Sprite Sword = Icon(SpriteShape.Sword, Color.FromBytes(0xE0, 0xE6, 0xF0));
    public static readonly Sprite Check = Icon(SpriteShape.Check, GemGreen);

    public static Sprite Icon(SpriteShape shape, Color fill) =>
        new(new SpriteRecipe(shape, 128, 128, fill) { Outline = Outline, OutlineWidth = 6f });

    private static Sprite Frame(Color color) => Sprite.Sliced(
        new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, SlateLight) { Radius = 20f, Outline = color, OutlineWidth = 7f });
}
