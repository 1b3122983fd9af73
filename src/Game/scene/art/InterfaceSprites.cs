using Engine.Mathematics;
using Engine.UI;

namespace Game;

/// <summary>The pictures every screen is drawn with: panels, buttons, bars, frames and small icons. Most
/// are white and take their colour from the image that shows them.</summary>
public static class InterfaceSprites
{
    /// <summary>A rounded panel.</summary>
    public static readonly Sprite Panel = Sprite.Sliced(
        new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, Color.White) { Radius = InterfaceSizes.PanelRadius });

    /// <summary>A rounded button with its darker bottom edge.</summary>
    public static readonly Sprite Button = Sprite.Sliced(
        new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, Color.White) { Radius = InterfaceSizes.PanelRadius, BottomEdge = 10f });

    /// <summary>A box with fully rounded ends, of any length: badges, price tags.</summary>
    public static readonly Sprite Pill = Sprite.Sliced(new SpriteRecipe(SpriteShape.Bar, 96, 56, Color.White));

    /// <summary>A bar with fully rounded ends.</summary>
    public static readonly Sprite Bar = new(new SpriteRecipe(SpriteShape.Bar, 256, 32, Color.White));

    /// <summary>A filled image cannot be sliced, so the fill has a bar's proportions.</summary>
    public static readonly Sprite BarFill = new(new SpriteRecipe(SpriteShape.Bar, 400, 28, Color.White));

    public static readonly Sprite Circle = new(new SpriteRecipe(SpriteShape.Circle, 128, 128, Color.White));

    /// <summary>A thin circle outline: a countdown, a spinner's track.</summary>
    public static readonly Sprite Ring = new(new SpriteRecipe(SpriteShape.Ring, 96, 96, Color.White) { Thickness = 8f });

    /// <summary>A plain plus; turned an eighth of a turn it is a close cross.</summary>
    public static readonly Sprite Cross = new(new SpriteRecipe(IconShapes.Plus, 64, 64, Color.White));

    /// <summary>A plain check mark.</summary>
    public static readonly Sprite CheckMark = new(new SpriteRecipe(IconShapes.Check, 64, 64, Color.White) { Thickness = 10f });

    public static readonly Sprite SlotGreyFrame = Frame(Palette.SlotGrey);

    /// <summary>An empty cell waiting for an item.</summary>
    public static readonly Sprite EmptyCell = Sprite.Sliced(new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, new Color(1f, 1f, 1f, 0.06f))
    { Radius = 20f, Outline = new Color(1f, 1f, 1f, 0.22f), OutlineWidth = 4f });

    public static readonly Sprite Lock = Icon(IconShapes.Lock, Color.FromBytes(0xB0, 0xB8, 0xC8));
    public static readonly Sprite Plus = Icon(IconShapes.Plus, Color.White);
    /// <summary>The settings button's cog; its hole shows the button's slate.</summary>
    public static readonly Sprite Cog = new(new SpriteRecipe(IconShapes.Cog(Palette.SlateLight), 128, 128, Color.White) { Outline = Palette.Outline, OutlineWidth = 5f });

    /// <summary>The ring drawn around the control the keys and the gamepad have reached: white with a dark
    /// edge, so it shows on gold buttons and dark panels alike.</summary>
    public static readonly Sprite FocusRing = new(new SpriteRecipe(
        SpriteShape.Figure(Engine.UI.Shapes.ShapePart.Frame(0f, 0f, 1f, 1f, 0.34f, 0.08f)), 96, 96, Color.White)
    {
        Outline = Palette.DeepSlate,
        OutlineWidth = 3f,
    }, Edges.All(36f));
    public static readonly Sprite Heart = Icon(IconShapes.Heart, Palette.Red);
    public static readonly Sprite Sword = Icon(IconShapes.Sword, Color.FromBytes(0xE0, 0xE6, 0xF0));
    public static readonly Sprite Check = Icon(IconShapes.Check, Palette.GemGreen);

    /// <summary>A level star, and the dim socket that shows where a star is still to be won.</summary>
    public static readonly Sprite Star = new(new SpriteRecipe(IconShapes.Star, 96, 96, Palette.Gold) { Accent = new Color(1f, 0.95f, 0.7f) });
    public static readonly Sprite StarSocket = new(new SpriteRecipe(IconShapes.Star, 96, 96, new Color(1f, 1f, 1f, 0.14f)) { Accent = Color.Clear });

    public static readonly Sprite Skull = new(new SpriteRecipe(IconShapes.Skull, 96, 96, Color.White) { Accent = Palette.DeepSlate });

    /// <summary>The battle's health mark, unoutlined.</summary>
    public static readonly Sprite HealthHeart = new(new SpriteRecipe(IconShapes.Heart, 96, 96, new Color(1f, 0f, 0.25f)));

    public static readonly Sprite Coin = new(new SpriteRecipe(IconShapes.Coin, 96, 96, Palette.Gold) { Accent = new Color(0.72f, 0.53f, 0.1f) });

    /// <summary>The first inline icon of kill counts: the enemy skull.</summary>
    public static readonly IconSet EnemyIcons = new(Skull);

    /// <summary>A menu icon: <paramref name="shape"/> in <paramref name="fill"/> with the dark outline.</summary>
    public static Sprite Icon(SpriteShape shape, Color fill) =>
        new(new SpriteRecipe(shape, 128, 128, fill) { Outline = Palette.Outline, OutlineWidth = 6f });

    private static Sprite Frame(Color color) => Sprite.Sliced(
        new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, Palette.SlateLight) { Radius = 20f, Outline = color, OutlineWidth = 7f });
}
