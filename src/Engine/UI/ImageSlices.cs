/*
 * Turns one bordered sprite into up to nine draw commands on a three by three grid. The cuts are
 * worked out twice, in local units for the quads and as fractions of the sprite for the picture,
 * and the loops pair the two by index.
 */
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>Splits a 9-sliced image into its corner, edge and centre quads.</summary>
internal static class ImageSlices
{
    public static void Emit(CanvasDrawList list, ScreenPlacement placement, Rect local, Sprite sprite, Color color)
    {
        var border = sprite.Border;
        // Borders wider than the rectangle shrink together so the corners still meet.
        float horizontal = border.Horizontal > local.Width && border.Horizontal > 0f ? local.Width / border.Horizontal : 1f;
        float vertical = border.Vertical > local.Height && border.Vertical > 0f ? local.Height / border.Vertical : 1f;

        // With borders of 30 and 30 in a width of 40 the factor is 2/3, so both inner cuts land 20
        // from the left and the middle column vanishes.
        Span<float> xs = [local.X, local.X + border.Left * horizontal, local.XMax - border.Right * horizontal, local.XMax];
        Span<float> ys = [local.Y, local.Y + border.Bottom * vertical, local.YMax - border.Top * vertical, local.YMax];
        // The shrink factors are left out here, so a squeezed corner still shows its whole border.
        Span<float> us = [0f, border.Left / sprite.Width, 1f - border.Right / sprite.Width, 1f];
        Span<float> vs = [0f, border.Bottom / sprite.Height, 1f - border.Top / sprite.Height, 1f];

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                float width = xs[column + 1] - xs[column], height = ys[row + 1] - ys[row];
                // Skips collapsed columns and rows, including a middle that rounding leaves
                // slightly negative.
                if (width <= 0f || height <= 0f) continue;
                list.Add(new CanvasDrawCommand
                {
                    Kind = CanvasDrawKind.Sprite,
                    Rect = placement.Map(new Rect(xs[column], ys[row], width, height)),
                    Uv = new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]),
                    Color = color,
                    Origin = placement.Origin,
                    Rotation = placement.Rotation,
                    Sprite = sprite,
                });
            }
        }
    }
}
