namespace Engine.UI;

/// <summary>Distances from the four sides of a rectangle: a layout's padding, a sprite's 9-slice borders.</summary>
public readonly record struct Edges(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The same width on all four sides.</summary>
    public static Edges All(float value) => new(value, value, value, value);

    /// <summary>Left plus right.</summary>
    public float Horizontal => Left + Right;

    /// <summary>Top plus bottom.</summary>
    public float Vertical => Top + Bottom;

    /// <summary>True when every side is 0.</summary>
    public bool IsZero => Left == 0f && Right == 0f && Top == 0f && Bottom == 0f;
}
