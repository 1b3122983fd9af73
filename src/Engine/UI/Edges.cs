namespace Engine.UI;

/// <summary>Distances from the four sides of a rectangle: a layout's padding, a sprite's 9-slice borders.</summary>
public readonly record struct Edges(float Left, float Right, float Top, float Bottom)
{
    public static Edges All(float value) => new(value, value, value, value);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public bool IsZero => Left == 0f && Right == 0f && Top == 0f && Bottom == 0f;
}
