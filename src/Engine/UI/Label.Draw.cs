namespace Engine.UI;

public sealed partial class Label
{
    internal override void Emit(CanvasDrawList list, float groupAlpha)
    {
        if (_elements.Count == 0) return;
        var baseColor = DrawColor(groupAlpha);
        if (baseColor.A <= 0f) return;

        var layout = Layout;
        var rect = RectTransform.Rect;
        var placement = ScreenPlacement.Of(Transform);
        float fontSize = layout.FontSize;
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
            for (int j = 0; j < items.Count; j++) EmitItem(list, items[j], placement, left, bottom, fontSize, screenFontSize, baseColor);
        }
    }

    private void EmitItem(CanvasDrawList list, in TextLayoutItem item, ScreenPlacement placement, float left, float bottom,
        float fontSize, float screenFontSize, Color baseColor)
    {
        var box = placement.Map(new Rect(left + item.X, bottom, item.Width, fontSize));
        if (item.Icon != null)
        {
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
        if (string.IsNullOrWhiteSpace(item.Text)) return;
        var color = item.Color is { } span ? span with { A = span.A * baseColor.A } : baseColor;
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
