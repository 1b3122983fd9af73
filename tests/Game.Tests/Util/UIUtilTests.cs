/*
 * Checks the content size that UIUtil computes for a grid, from cell size, spacing, padding and
 * child count. The Grid helper builds a real layout group with unequal padding, 12 across and 24
 * down in total, so mixing up the axes changes the result.
 */
using System.Numerics;
using Engine.App;
using Engine.Scenes;
using Engine.UI;
using Utilities;

namespace Game.Tests.Util;

public class UIUtilTests
{
    private readonly Scene _scene = new(EngineServices.Simulated());

    private (RectTransform Content, GridLayoutGroup Grid) Grid(int children, int constraintCount = 3)
    {
        var content = (RectTransform)_scene.CreateObject<RectTransform>("content").Transform;
        content.SizeDelta = new Vector2(700f, 50f);
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(200f, 100f);
        grid.Spacing = new Vector2(10f, 20f);
        grid.Padding = new Edges(5f, 7f, 11f, 13f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = constraintCount;
        for (int i = 0; i < children; i++) _scene.CreateObject<RectTransform>("cell " + i, content);
        return (content, grid);
    }

    /// <summary>
    /// Rows are rounded up and gaps lie only between them: 7 children at 3 per row need 3 rows, 300
    /// + 40 + 24 = 364. With no children just the padding remains.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 100f * 3 + 20f * 2 + 24f)]
    [InlineData(6, 3, 100f * 2 + 20f + 24f)]
    [InlineData(1, 3, 100f + 24f)]
    [InlineData(0, 3, 24f)]
    public void Content_height_covers_the_filled_rows_and_keeps_the_width(int children, int perRow, float height)
    {
        var (content, grid) = Grid(children, perRow);

        Assert.Equal(new Vector2(700f, height), UIUtil.GetContentSize(content, grid));
    }

    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 2, 2, 3)]
    [InlineData(GridConstraint.FixedRowCount, 2, 3, 2)]
    [InlineData(GridConstraint.Flexible, 2, 0, 0)]
    public void Fixed_count_sizes_both_axes(GridConstraint constraint, int count, int columns, int rows)
    {
        // The grid's own column count is 3, which would give 2 rows for 5 cells; expecting 3 rows
        // shows that the count passed in decides.
        var (content, grid) = Grid(5);

        var size = UIUtil.GetContentSize(content, grid, constraint, count);

        Assert.Equal(200f * columns + 10f * Math.Max(0, columns - 1) + 12f, size.X);
        Assert.Equal(100f * rows + 20f * Math.Max(0, rows - 1) + 24f, size.Y);
    }
}
