using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// One piece of parsed rich text. <see cref="Color"/> is the innermost colour span in force, or null for
/// the label's own colour. For an icon, <see cref="Text"/> is the tag as written, shown instead when the
/// label has no such icon.
/// </summary>
public readonly record struct RichTextElement(RichTextElementKind Kind, string Text, Color? Color, int IconIndex = -1);
