using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Utilities;

/// <summary>Interface helpers.</summary>
public static class UIUtil
{
    public static Color GetDisabledColor(Color color) => color.WithAlpha(0.5f);

    /// <summary>
    /// Size for scroll content laid out by <paramref name="grid"/>: the content's current width, and the
    /// height of as many rows as its children fill at the grid's constraint count per row.
    /// </summary>
    public static Vector2 GetContentSize(RectTransform content, GridLayoutGroup grid)
    {
        int rows = CeilingDivide(content.ChildCount, grid.ConstraintCount);
        return new Vector2(content.Rect.Width, Extent(rows, grid.CellSize.Y, grid.Spacing.Y, grid.Padding.Vertical));
    }

    /// <summary>
    /// Size for <paramref name="count"/> fixed rows or columns of the content's children; only the
    /// padding for a flexible constraint.
    /// </summary>
    public static Vector2 GetContentSize(RectTransform content, GridLayoutGroup grid, GridConstraint constraint, int count)
    {
        int lines = CeilingDivide(content.ChildCount, count);
        var (columns, rows) = constraint switch
        {
            GridConstraint.FixedRowCount => (lines, count),
            GridConstraint.FixedColumnCount => (count, lines),
            _ => (0, 0),
        };
        return new Vector2(
            Extent(columns, grid.CellSize.X, grid.Spacing.X, grid.Padding.Horizontal),
            Extent(rows, grid.CellSize.Y, grid.Spacing.Y, grid.Padding.Vertical));
    }

    // Spacing sits between cells only, so an empty grid is just its padding, never less.
    private static float Extent(int cells, float cell, float spacing, float padding) =>
        cell * cells + spacing * Math.Max(0, cells - 1) + padding;

    private static int CeilingDivide(int value, int divisor) => (value + Math.Max(1, divisor) - 1) / Math.Max(1, divisor);
}
