using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.UI.Hud;

namespace Game;

/// <summary>Builders for the battle screens: dim covers, slate panels, gold and dark buttons, icons, stars, bars.</summary>
public static class HudParts
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>Buttons: rounded with a darker bottom edge; tinted by the image colour.</summary>
    public static readonly Sprite ButtonSprite = Sprite.Sliced(
        new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, Color.White) { Radius = InterfaceSizes.PanelRadius, BottomEdge = 10f });

    public static readonly Sprite StarSprite = new(new SpriteRecipe(IconShapes.Star, 96, 96, Palette.Gold) { Accent = new Color(1f, 0.95f, 0.7f) });

    public static readonly Sprite StarSocketSprite = new(new SpriteRecipe(IconShapes.Star, 96, 96, new Color(1f, 1f, 1f, 0.14f)) { Accent = Color.Clear });

    public static readonly Sprite SkullSprite = new(new SpriteRecipe(IconShapes.Skull, 96, 96, Color.White) { Accent = Palette.DeepSlate });

    public static readonly Sprite HeartSprite = new(new SpriteRecipe(IconShapes.Heart, 96, 96, new Color(1f, 0f, 0.25f)));

    public static readonly Sprite CoinSprite = new(new SpriteRecipe(IconShapes.Coin, 96, 96, Palette.Gold) { Accent = new Color(0.72f, 0.53f, 0.1f) });

    /// <summary>The dark slate of the inner parts of a panel: slots, wells, tracks.</summary>
    public static readonly Color Well = new(0.09f, 0.11f, 0.16f, 0.95f);

    public static readonly Color DarkButton = new(0.25f, 0.29f, 0.38f);

    /// <summary>The first inline icon of kill counts: the enemy skull.</summary>
    public static readonly IconSet EnemyIcons = new(SkullSprite);

    /// <summary>A screen's root: stretched over the interface, inactive until shown.</summary>
    public static RectTransform ScreenRoot(Scene scene, string name, Transform canvas)
    {
        var root = InterfaceParts.Rect(scene, name, canvas);
        root.Stretch();
        return root;
    }

    /// <summary>A strip across the top of <paramref name="parent"/>, <paramref name="top"/> below its top edge,
    /// inset by <paramref name="side"/> on both sides.</summary>
    public static RectTransform TopStrip(Scene scene, string name, Transform parent, float top, float height, float side)
    {
        var strip = InterfaceParts.Rect(scene, name, parent);
        strip.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        strip.Pivot = Top;
        strip.SetSizeAndPosition(new Vector2(-2f * side, height), new Vector2(0f, -top));
        return strip;
    }

    /// <summary>A see-through dark cover over the whole screen that keeps the pointer from what lies below.</summary>
    public static void Dim(Scene scene, RectTransform root)
    {
        var dim = InterfaceParts.Rect(scene, "Dim", root);
        dim.Stretch();
        InterfaceParts.Image(dim, new Color(0f, 0f, 0f, 0.6f));
    }

    /// <summary>A slate panel of <paramref name="size"/> centred in <paramref name="parent"/>.</summary>
    public static RectTransform Panel(Scene scene, string name, Transform parent, Vector2 size, Vector2 position = default)
    {
        var panel = InterfaceParts.Placed(scene, name, parent, Center, position, size);
        InterfaceParts.Image(panel, Palette.Slate, InterfaceParts.Panel, ImageType.Sliced);
        return panel;
    }

    /// <summary>A rounded box in the well colour, for slots and rows.</summary>
    public static Image WellBox(RectTransform rect, Color? color = null) =>
        InterfaceParts.Image(rect, color ?? Well, InterfaceParts.Panel, ImageType.Sliced);

    /// <summary>A label stretched over its own new rectangle.</summary>
    public static Label Text(Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text,
        float fontSize, Color color, bool bold = false, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var rect = InterfaceParts.Placed(scene, name, parent, anchor, position, size);
        return InterfaceParts.Label(rect, text, fontSize, color, bold, alignment);
    }

    /// <summary>A button with the press animation: gold with dark text when primary, else dark slate with white text.</summary>
    public static Button Button(Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text, bool primary)
    {
        var rect = InterfaceParts.Placed(scene, name, parent, anchor, position, size);
        var image = InterfaceParts.Image(rect, primary ? Palette.Gold : DarkButton, ButtonSprite, ImageType.Sliced);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        rect.GameObject.AddComponent<ButtonAnimation>();

        var caption = InterfaceParts.Rect(scene, "Text", rect);
        caption.Stretch(bottom: 10f);
        InterfaceParts.Label(caption, text, InterfaceSizes.Body, primary ? Palette.DeepSlate : Palette.Text, bold: true);
        return button;
    }

    /// <summary>A picture in its own rectangle; it lets the pointer through.</summary>
    public static Image Icon(Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite, Color? color = null)
    {
        var rect = InterfaceParts.Placed(scene, name, parent, anchor, position, size);
        var image = InterfaceParts.Image(rect, color ?? Color.White, sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A row of <paramref name="count"/> stars centred on <paramref name="position"/>, lowest level first,
    /// each over a dim socket so the levels still to gain show too.</summary>
    public static Image[] Stars(Scene scene, Transform parent, Vector2 anchor, Vector2 position, int count, float size, float spacing)
    {
        var stars = new Image[count];
        float width = count * size + (count - 1) * spacing;
        for (int i = 0; i < count; i++)
        {
            var at = position + new Vector2(-width / 2f + size / 2f + i * (size + spacing), 0f);
            Icon(scene, $"Socket{i}", parent, anchor, at, new Vector2(size), StarSocketSprite);
            stars[i] = Icon(scene, $"Star{i}", parent, anchor, at, new Vector2(size), StarSprite);
        }
        return stars;
    }

    /// <summary>A rounded bar of <paramref name="size"/>: its track, and a fill of <paramref name="fillColor"/>
    /// filled from the left, drawn from a picture of the bar's own proportions so the round ends stay round.</summary>
    public static Image FillBar(Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color fillColor)
    {
        var bar = InterfaceParts.Placed(scene, name, parent, anchor, position, size);
        var picture = new Sprite(new SpriteRecipe(SpriteShape.Bar, (int)(size.X / 2f), (int)(size.Y / 2f), Color.White));
        InterfaceParts.Image(bar, Palette.Track, picture).RaycastTarget = false;
        var fill = InterfaceParts.Rect(scene, "Fill", bar);
        fill.Stretch();
        var image = InterfaceParts.Image(fill, fillColor, picture, ImageType.Filled);
        image.RaycastTarget = false;
        return image;
    }
}
