using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game;

public static partial class InterfaceParts
{
    /// <summary>A cover over the whole parent in <paramref name="color"/> that keeps the pointer from what lies below.</summary>
    public static Image Cover(Scene scene, string name, Transform parent, Color color) => Image(Fill(scene, name, parent), color);

    /// <summary>A panel in its own new rectangle.</summary>
    public static RectTransform Panel(Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var rect = Placed(scene, name, parent, anchor, position, size);
        Panel(rect, color);
        return rect;
    }

    /// <summary>A picture in its own new rectangle.</summary>
    public static Image Icon(Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite, Color? color = null) =>
        Icon(Placed(scene, name, parent, anchor, position, size), sprite, color);

    /// <summary>Text of a fixed size in its own new rectangle.</summary>
    public static Label Label(Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text,
        float fontSize, Color color, bool bold = false, TextAlignment alignment = TextAlignment.MiddleCenter) =>
        Label(Placed(scene, name, parent, anchor, position, size), text, fontSize, color, bold, alignment);

    /// <summary>A button in its own new rectangle.</summary>
    public static Button Button(Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        string? caption = null, float fontSize = InterfaceSizes.Body, Color? captionColor = null) =>
        Button(Placed(scene, name, parent, anchor, position, size), color, caption, fontSize, captionColor).Button;

    /// <summary>A row of <paramref name="count"/> stars centred on <paramref name="position"/>, lowest level first,
    /// each over a dim socket so the levels still to gain show too.</summary>
    public static Image[] Stars(Scene scene, Transform parent, Vector2 anchor, Vector2 position, int count, float size, float spacing)
    {
        var stars = new Image[count];
        float width = count * size + (count - 1) * spacing;
        for (int i = 0; i < count; i++)
        {
            var at = position + new Vector2(-width / 2f + size / 2f + i * (size + spacing), 0f);
            Icon(scene, $"Socket{i}", parent, anchor, at, new Vector2(size), InterfaceSprites.StarSocket);
            stars[i] = Icon(scene, $"Star{i}", parent, anchor, at, new Vector2(size), InterfaceSprites.Star);
        }
        return stars;
    }

    /// <summary>A rounded bar of <paramref name="size"/>: its track, and a fill of <paramref name="fillColor"/>
    /// filled from the left, drawn from a picture of the bar's own proportions so the round ends stay round.</summary>
    public static Image FillBar(Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color fillColor)
    {
        var bar = Placed(scene, name, parent, anchor, position, size);
        var picture = new Sprite(new SpriteRecipe(SpriteShape.Bar, (int)(size.X / 2f), (int)(size.Y / 2f), Color.White));
        Image(bar, Palette.Track, picture, raycastTarget: false);
        var image = Image(Fill(scene, "Fill", bar), fillColor, picture, ImageType.Filled, raycastTarget: false);
        return image;
    }
}
