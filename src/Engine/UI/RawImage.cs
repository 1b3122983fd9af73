using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Shows a render texture (a live camera picture) over its rectangle; without one, a plain rectangle.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>The render texture shown; a camera must draw into it for anything to appear.</summary>
    public RenderTexture? Texture { get; set; }

    /// <summary>The part of the texture shown, normalised, (0, 0) at its bottom-left.</summary>
    public Rect UvRect { get; set; } = CanvasDrawCommand.FullUv;

    internal override void Emit(CanvasDrawList list, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f) return;
        var placement = ScreenPlacement.Of(Transform);
        list.Add(new CanvasDrawCommand
        {
            Kind = Texture == null ? CanvasDrawKind.Sprite : CanvasDrawKind.Texture,
            Rect = placement.Map(RectTransform.Rect),
            Uv = UvRect,
            Color = color,
            Origin = placement.Origin,
            Rotation = placement.Rotation,
            Texture = Texture,
        });
    }
}
