using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Places its active child rectangles in a grid of equal cells inside its padding: from
/// <see cref="StartCorner"/>, filling along <see cref="StartAxis"/> first, with a fixed column or row count
/// or as many as fit. The block of cells sits in the top-left of the padded area. Children are given
/// top-left anchors and the cell size. <see cref="GetNeededSize"/> tells the size the grid needs for its
/// children, for sizing scroll content.
/// </summary>
public sealed class GridLayoutGroup : Behaviour, ILayoutController
{
    private readonly List<RectTransform> _children = [];

    /// <summary>Size every child is given, in units.</summary>
    public Vector2 CellSize { get; set; } = new(100f);

    /// <summary>Gap between neighbouring cells, in units.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Room kept free inside the grid's edges, in units.</summary>
    public Edges Padding { get; set; }

    /// <summary>The corner the first child takes.</summary>
    public GridCorner StartCorner { get; set; }

    /// <summary>The direction cells fill first.</summary>
    public GridAxis StartAxis { get; set; }

    /// <summary>Whether <see cref="ConstraintCount"/> fixes the columns, the rows, or neither (as many as fit).</summary>
    public GridConstraint Constraint { get; set; }

    /// <summary>Columns (fixed column count) or rows (fixed row count); at least 1.</summary>
    public int ConstraintCount { get; set; } = 2;

    /// <summary>The grid's rectangle; throws when the object was not made with a <see cref="UI.RectTransform"/>.</summary>
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"GridLayoutGroup on {Name} needs an object made with a RectTransform.");

    /// <summary>
    /// Width and height the children need: cells, spacing between them and padding. A fixed count sizes its
    /// axis for the full count (a grid of four columns is four cells wide even with two children); the
    /// other axis takes as many lines as the children fill.
    /// </summary>
    public Vector2 GetNeededSize()
    {
        CollectChildren();
        int count = _children.Count;
        int fixedCount = Math.Max(1, ConstraintCount);
        var (columns, rows) = Constraint switch
        {
            GridConstraint.FixedColumnCount => (fixedCount, Ceiling(count, fixedCount)),
            GridConstraint.FixedRowCount => (Ceiling(count, fixedCount), fixedCount),
            _ => PlacedCounts(count),
        };
        return new Vector2(
            Padding.Horizontal + columns * CellSize.X + Math.Max(0, columns - 1) * Spacing.X,
            Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
    }

    /// <summary>Places the active children in their cells now; the canvas system calls it every frame.</summary>
    public void ApplyLayout()
    {
        CollectChildren();
        int count = _children.Count;
        if (count == 0) return;
        var (columns, rows) = PlacedCounts(count);
        int perLine = StartAxis == GridAxis.Horizontal ? columns : rows;
        var step = CellSize + Spacing;

        for (int i = 0; i < count; i++)
        {
            int column = StartAxis == GridAxis.Horizontal ? i % perLine : i / perLine;
            int row = StartAxis == GridAxis.Horizontal ? i / perLine : i % perLine;
            if (StartCorner is GridCorner.UpperRight or GridCorner.LowerRight) column = columns - 1 - column;
            if (StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight) row = rows - 1 - row;

            // Offsets from the parent's top-left corner, where the children's anchors are.
            float left = Padding.Left + column * step.X;
            float top = Padding.Top + row * step.Y;
            var child = _children[i];
            child.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
            child.SetSizeAndPosition(CellSize, new Vector2(left + CellSize.X * child.Pivot.X, -top - CellSize.Y * (1f - child.Pivot.Y)));
        }
    }

    /// <summary>Columns and rows the children actually occupy.</summary>
    private (int Columns, int Rows) PlacedCounts(int count)
    {
        if (count == 0) return (0, 0);
        int fixedCount = Math.Max(1, ConstraintCount);
        int perLine = (Constraint, StartAxis) switch
        {
            (GridConstraint.FixedColumnCount, GridAxis.Horizontal) => fixedCount,
            (GridConstraint.FixedColumnCount, GridAxis.Vertical) => Ceiling(count, fixedCount),
            (GridConstraint.FixedRowCount, GridAxis.Horizontal) => Ceiling(count, fixedCount),
            (GridConstraint.FixedRowCount, GridAxis.Vertical) => fixedCount,
            (_, GridAxis.Horizontal) => FitCount(RectTransform.Rect.Width - Padding.Horizontal, CellSize.X, Spacing.X),
            _ => FitCount(RectTransform.Rect.Height - Padding.Vertical, CellSize.Y, Spacing.Y),
        };
        int along = Math.Min(perLine, count), across = Ceiling(count, perLine);
        return StartAxis == GridAxis.Horizontal ? (along, across) : (across, along);
    }

    private static int FitCount(float room, float cell, float spacing) =>
        Math.Max(1, (int)MathF.Floor((room + spacing + 0.001f) / MathF.Max(cell + spacing, 0.001f)));

    private static int Ceiling(int count, int per) => (count + per - 1) / per;

    private void CollectChildren()
    {
        _children.Clear();
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform rect && rect.GameObject.ActiveSelf) _children.Add(rect);
    }
}
