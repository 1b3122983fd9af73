using Engine.Mathematics;

namespace Engine.UI;

/// <summary>A run of text in one colour, or one icon, on a laid-out line; <see cref="X"/> from the line's start.</summary>
public readonly record struct TextLayoutItem(string Text, Sprite? Icon, Color? Color, float X, float Width)
{
    /// <summary>True for an inline icon rather than a run of text.</summary>
    public bool IsIcon => Icon != null;
}
