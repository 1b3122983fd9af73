/*
 * Computes one pulsing colour and one enlarged rectangle in the control's local space, then emits
 * draw commands from them. Emit picks the sprite or the four-bar frame, and Quad maps each local
 * rectangle to the screen through the shared placement. Nothing is kept between calls; the pulse
 * comes from the scene's clock alone.
 */
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Draws the focus highlight around a control: the navigator's sprite 9-sliced over the control's
/// rectangle grown by the padding, or a plain frame without a sprite; it breathes gently so it catches the eye.</summary>
internal static class FocusHighlight
{
    /// <summary>
    /// In the control's local units, since it is applied before the placement maps the bars.
    /// </summary>
    private const float FrameWidth = 6f;
    private const float BreathsPerSecond = 1.2f;

    public static void Emit(CanvasDrawList list, FocusNavigator focus, Transform transform, float alpha)
    {
        if (transform is not RectTransform rect) return;
        float time = transform.Scene.Time.UnscaledTime;
        // Swings between 0.6 and 1.0, so the highlight never fades out entirely; one cycle lasts 1
        // / 1.2, about 0.83 seconds.
        float breath = 0.8f + 0.2f * MathF.Sin(time * BreathsPerSecond * 2f * MathF.PI);
        var color = focus.HighlightColor;
        color = color with { A = color.A * alpha * breath };
        float pad = focus.HighlightPadding;
        var local = rect.Rect;
        // Growing by twice the padding keeps it centred: 100 by 40 with padding 10 becomes 120 by
        // 60.
        local = new Rect(local.X - pad, local.Y - pad, local.Width + 2f * pad, local.Height + 2f * pad);
        var placement = ScreenPlacement.Of(transform);

        if (focus.HighlightSprite is { } sprite)
        {
            if (sprite.Border.IsZero) Quad(list, placement, local, color, sprite);
            else ImageSlices.Emit(list, placement, local, sprite, color);
            return;
        }
        Quad(list, placement, local with { Height = FrameWidth }, color, null);
        Quad(list, placement, local with { Y = local.YMax - FrameWidth, Height = FrameWidth }, color, null);
        // The side bars stop short of the full-width bars, so translucent corners aren't blended
        // twice: height 60 leaves 48.
        Quad(list, placement, new Rect(local.X, local.Y + FrameWidth, FrameWidth, local.Height - 2f * FrameWidth), color, null);
        Quad(list, placement, new Rect(local.XMax - FrameWidth, local.Y + FrameWidth, FrameWidth, local.Height - 2f * FrameWidth), color, null);
    }

    private static void Quad(CanvasDrawList list, ScreenPlacement placement, Rect local, Color color, Sprite? sprite) =>
        list.Add(new CanvasDrawCommand
        {
            Kind = CanvasDrawKind.Sprite,
            Rect = placement.Map(local),
            Uv = CanvasDrawCommand.FullUv,
            Color = color,
            Origin = placement.Origin,
            Rotation = placement.Rotation,
            Sprite = sprite,
        });
}
