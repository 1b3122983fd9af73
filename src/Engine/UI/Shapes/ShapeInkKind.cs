namespace Engine.UI.Shapes;

/// <summary>Where a <see cref="ShapeInk"/> takes its colour from.</summary>
public enum ShapeInkKind
{
    /// <summary>The recipe's fill, outlined.</summary>
    Body,

    /// <summary>The recipe's fill, not outlined.</summary>
    Fill,

    /// <summary>The recipe's accent.</summary>
    Accent,

    /// <summary>The ink's own colour.</summary>
    Color,
}
