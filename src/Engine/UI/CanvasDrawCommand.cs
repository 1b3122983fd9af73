using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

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
    /// <summary>What the step draws, or a clip it pushes or pops.</summary>
    public CanvasDrawKind Kind { get; init; }

    /// <summary>The quad in screen pixels before its turn; for a clip, the clip rectangle.</summary>
    public Rect Rect { get; init; }

    /// <summary>The part of the sprite or texture shown (see the type).</summary>
    public Rect Uv { get; init; }

    /// <summary>Tint (or text colour), group opacity applied.</summary>
    public Color Color { get; init; }

    /// <summary>The point the quad turns about, in screen pixels.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Degrees counter-clockwise about <see cref="Origin"/>.</summary>
    public float Rotation { get; init; }

    /// <summary>The sprite of a sprite step; null draws a plain quad of the colour.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>The render texture of a texture step.</summary>
    public RenderTexture? Texture { get; init; }

    /// <summary>The text of a text step (one run, no markup).</summary>
    public string? Text { get; init; }

    /// <summary>Text size in screen pixels.</summary>
    public float FontSize { get; init; }

    /// <summary>Whether the text is bold.</summary>
    public bool Bold { get; init; }

    /// <summary>The whole sprite or texture.</summary>
    public static readonly Rect FullUv = new(0f, 0f, 1f, 1f);
}
