/*
 * Draws a label's laid-out text as canvas commands and reports the area that text covers. Emit
 * takes the cached layout, places each line by the alignment, and queues a line's outline copies
 * before its own items so that the text ends up on top. Positions are worked out in interface
 * units and mapped to the screen item by item, while the font size is scaled on its own.
 * TextBounds repeats the vertical placement of Emit, so the two must change together.
 */
using Engine.Mathematics;

namespace Engine.UI;

public sealed partial class Label
{
    // The outline is the text drawn in its colour at eight points around the glyphs, under the text itself.
    private static readonly System.Numerics.Vector2[] OutlineRing =
    [
        new(1f, 0f), new(0.7071f, 0.7071f), new(0f, 1f), new(-0.7071f, 0.7071f),
        new(-1f, 0f), new(-0.7071f, -0.7071f), new(0f, -1f), new(0.7071f, -0.7071f),
    ];

    /// <summary>The rectangle the text covers, in the label's local units (its lines as aligned in the
    /// rectangle, one line height each); empty for no text.</summary>
    public Rect TextBounds
    {
        get
        {
            if (_elements.Count == 0) return default;
            var layout = Layout;
            var rect = RectTransform.Rect;
            // Relies on the enum running row by row from the upper left: value 5 gives column 2
            // and row 1, which is right-aligned in the middle row.
            int column = (int)Alignment % 3, row = (int)Alignment / 3;
            float top = row switch
            {
                0 => rect.YMax,
                1 => rect.Center.Y + layout.Height * 0.5f,
                _ => rect.Y + layout.Height,
            };
            // Aligns the block by the layout's width, where Emit aligns each line by its own.
            float left = column switch
            {
                0 => rect.X,
                1 => rect.Center.X - layout.Width * 0.5f,
                _ => rect.XMax - layout.Width,
            };
            return new Rect(left, top - layout.Height, layout.Width, layout.Height);
        }
    }

    internal override void Emit(CanvasDrawList list, float groupAlpha)
    {
        if (_elements.Count == 0) return;
        var baseColor = DrawColor(groupAlpha);
        // Leaving here drops the outline as well, whatever its own alpha is.
        if (baseColor.A <= 0f) return;

        var layout = Layout;
        var rect = RectTransform.Rect;
        var placement = ScreenPlacement.Of(Transform);
        float fontSize = layout.FontSize;
        // The command wants its font size in screen pixels, while the boxes below are still built
        // from the unscaled size and scaled by Map.
        float screenFontSize = fontSize * placement.Scale.Y;

        int column = (int)Alignment % 3, row = (int)Alignment / 3;
        float top = row switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + layout.Height * 0.5f,
            _ => rect.Y + layout.Height,
        };

        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            float left = column switch
            {
                0 => rect.X,
                1 => rect.Center.X - line.Width * 0.5f,
                _ => rect.XMax - line.Width,
            };
            // The glyph box (one font size tall) sits in the middle of its line.
            float bottom = top - i * layout.LineHeight - (layout.LineHeight + fontSize) * 0.5f;
            var items = line.ItemList;
            if (OutlineColor.A > 0f) EmitOutline(list, items, placement, left, bottom, fontSize, screenFontSize, baseColor.A);
            for (int j = 0; j < items.Count; j++) EmitItem(list, items[j], placement, left, bottom, fontSize, screenFontSize, baseColor);
        }
    }

    private void EmitItem(CanvasDrawList list, in TextLayoutItem item, ScreenPlacement placement, float left, float bottom,
        float fontSize, float screenFontSize, Color baseColor)
    {
        var box = placement.Map(new Rect(left + item.X, bottom, item.Width, fontSize));
        if (item.Icon != null)
        {
            // A white tint keeps the icon's own colours; it takes just the alpha from the label,
            // so both fade together.
            list.Add(new CanvasDrawCommand
            {
                Kind = CanvasDrawKind.Sprite,
                Rect = box,
                Uv = CanvasDrawCommand.FullUv,
                Color = Color.White.WithAlpha(baseColor.A),
                Origin = placement.Origin,
                Rotation = placement.Rotation,
                Sprite = item.Icon,
            });
            return;
        }
        // A span's colour replaces the label's, but the alphas multiply: 0.5 inside a label at 0.5
        // draws at 0.25.
        var color = item.Color is { } span ? span with { A = span.A * baseColor.A } : baseColor;
        EmitText(list, item, placement, box, screenFontSize, color);
    }

    private void EmitOutline(CanvasDrawList list, List<TextLayoutItem> items, ScreenPlacement placement, float left, float bottom,
        float fontSize, float screenFontSize, float alpha)
    {
        var color = OutlineColor with { A = OutlineColor.A * alpha };
        foreach (var direction in OutlineRing)
        {
            // Applied before mapping, so the ring scales with the label. A width of 3 shifts the
            // diagonal copies by about 2.12 on both axes, which keeps them as far out as the
            // straight ones.
            var offset = direction * OutlineWidth;
            for (int j = 0; j < items.Count; j++)
            {
                var item = items[j];
                // Icons get no ring; the copies repeat text alone.
                if (item.Icon != null) continue;
                var box = placement.Map(new Rect(left + offset.X + item.X, bottom + offset.Y, item.Width, fontSize));
                EmitText(list, item, placement, box, screenFontSize, color);
            }
        }
    }

    private void EmitText(CanvasDrawList list, in TextLayoutItem item, ScreenPlacement placement, Rect box, float screenFontSize, Color color)
    {
        // Blank runs need no command, and the gap stays because later items carry their own X.
        if (string.IsNullOrWhiteSpace(item.Text)) return;
        list.Add(new CanvasDrawCommand
        {
            Kind = CanvasDrawKind.Text,
            Rect = box,
            Color = color,
            Origin = placement.Origin,
            Rotation = placement.Rotation,
            Text = item.Text,
            FontSize = screenFontSize,
            Bold = Bold,
        });
    }
}
