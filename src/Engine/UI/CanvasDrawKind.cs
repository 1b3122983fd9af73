namespace Engine.UI;

/// <summary>What one <see cref="CanvasDrawCommand"/> asks the backend to do.</summary>
public enum CanvasDrawKind
{
    /// <summary>A quad of a sprite (or plain white without one), tinted; UV picks the part of the sprite.</summary>
    Sprite,

    /// <summary>A quad of a render texture.</summary>
    Texture,

    /// <summary>One run of text in one colour and size on one line.</summary>
    Text,

    /// <summary>From here on, draw only inside <see cref="CanvasDrawCommand.Rect"/> (already intersected with any outer clip).</summary>
    PushClip,

    /// <summary>Back to the clip that held before the matching push.</summary>
    PopClip,
}
