using System.Numerics;

namespace Engine.UI;

/// <summary>
/// One drawing step of the interface, in screen pixels (origin bottom-left, +Y up), with every colour
/// already multiplied by its group opacity. <see cref="Rect"/> is the unrotated quad (text: the line box,
/// whose height is the font size); the quad turns by <see cref="Rotation"/> degrees counter-clockwise about
/// <see cref="Origin"/>. <see cref="Uv"/> is the part of the sprite or texture to show, normalised with
/// (0, 0) at its bottom-left.
/// </summary>
public readonly record struct CanvasDrawCommand
{
    public CanvasDrawKind Kind { get; init; }
    public Rect Rect { get; init; }
    public Rect Uv { get; init; }
    public Color Color { get; init; }
    public Vector2 Origin { get; init; }
    public float Rotation { get; init; }
    public Sprite? Sprite { get; init; }
    public RenderTexture? Texture { get; init; }
    public string? Text { get; init; }
    public float FontSize { get; init; }
    public bool Bold { get; init; }

    public static readonly Rect FullUv = new(0f, 0f, 1f, 1f);
}
