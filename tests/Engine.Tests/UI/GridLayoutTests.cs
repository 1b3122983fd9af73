/*
 * Checks where GridLayoutGroup puts its children and how large it says it needs to be. Each test
 * calls Grid, which builds a padded container, lets the case adjust the group, adds the children
 * and steps the interface once so the layout runs. CellOf then turns each child's screen rectangle
 * back into a column and a row. Its constants follow from the position, padding, cell size and
 * spacing set in Grid, so the two have to change together.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class GridLayoutTests
{
    private static (UiFixture Ui, GridLayoutGroup Grid, List<RectTransform> Cells) Grid(int children, Action<GridLayoutGroup> configure)
    {
        var ui = new UiFixture();
        // A 1000 × 1000 container whose top-left corner is at (40, 1880) on screen.
        var container = ui.PointRect("Grid", null, new Vector2(0f, 1f), new Vector2(40f, -40f), new Vector2(1000f, 1000f), new Vector2(0f, 1f));
        var grid = container.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 50f);
        grid.Spacing = new Vector2(10f, 20f);
        grid.Padding = new Edges(5f, 7f, 3f, 9f);
        // Runs after the shared defaults, so a case can override any of them.
        configure(grid);
        var cells = new List<RectTransform>();
        // The children start as 10 × 10 rectangles anchored at the centre, so the 100 × 50 size
        // that CellOf asserts can come only from the group.
        for (int i = 0; i < children; i++)
            cells.Add(ui.PointRect($"Cell{i}", container, new Vector2(0.5f), Vector2.Zero, new Vector2(10f, 10f)));
        ui.Step();
        return (ui, grid, cells);
    }

    /// <summary>Column and row of each cell from the screen position of its top-left corner.</summary>
    private static (int Column, int Row) CellOf(RectTransform cell)
    {
        var rect = cell.WorldRect;
        Assert.Equal(new Vector2(100f, 50f), rect.Size);
        // 45 is the container's left edge 40 plus left padding 5; 1877 is its top 1880 minus top
        // padding 3. One step is cell plus spacing: 110 across and 70 down, so a cell at X 265 is
        // in column 2.
        float column = (rect.X - 45f) / 110f, row = (1877f - rect.YMax) / 70f;
        // A cell lying between two slots fails here instead of being rounded into the nearer one.
        Assert.Equal(MathF.Round(column), column, 3);
        Assert.Equal(MathF.Round(row), row, 3);
        return ((int)MathF.Round(column), (int)MathF.Round(row));
    }

    [Fact]
    public void Fixed_column_count_fills_rows_from_the_top_left()
    {
        var (_, _, cells) = Grid(7, g => { g.Constraint = GridConstraint.FixedColumnCount; g.ConstraintCount = 3; });

        Assert.Equal([(0, 0), (1, 0), (2, 0), (0, 1), (1, 1), (2, 1), (0, 2)], cells.Select(CellOf));
    }

    [Fact]
    public void Fixed_row_count_with_vertical_axis_fills_columns()
    {
        var (_, _, cells) = Grid(5, g => { g.Constraint = GridConstraint.FixedRowCount; g.ConstraintCount = 2; g.StartAxis = GridAxis.Vertical; });

        Assert.Equal([(0, 0), (0, 1), (1, 0), (1, 1), (2, 0)], cells.Select(CellOf));
    }

    /// <summary>
    /// Five children over two rows need three columns (5 / 2 rounded up), so the first row takes
    /// three and the second the remaining two.
    /// </summary>
    [Fact]
    public void Fixed_row_count_with_horizontal_axis_spreads_children_over_the_rows()
    {
        var (_, _, cells) = Grid(5, g => { g.Constraint = GridConstraint.FixedRowCount; g.ConstraintCount = 2; });

        Assert.Equal([(0, 0), (1, 0), (2, 0), (0, 1), (1, 1)], cells.Select(CellOf));
    }

    /// <summary>
    /// The first child takes the bottom-right cell of the 2 × 2 block, and the order then runs
    /// leftwards and upwards.
    /// </summary>
    [Fact]
    public void Lower_right_start_mirrors_both_axes()
    {
        var (_, _, cells) = Grid(4, g => { g.Constraint = GridConstraint.FixedColumnCount; g.ConstraintCount = 2; g.StartCorner = GridCorner.LowerRight; });

        Assert.Equal([(1, 1), (0, 1), (1, 0), (0, 0)], cells.Select(CellOf));
    }

    [Fact]
    public void Flexible_grid_fits_as_many_columns_as_the_width_allows()
    {
        // (1000 - 12 + 10) / 110 = 9 columns.
        var (_, _, cells) = Grid(10, _ => { });

        // 998 / 110 is 9.07, so index 8 closes the first row and index 9 opens the second.
        Assert.Equal((8, 0), CellOf(cells[8]));
        Assert.Equal((0, 1), CellOf(cells[9]));
    }

    [Fact]
    public void Inactive_children_take_no_cell_and_reactivating_takes_it_back()
    {
        var (ui, _, cells) = Grid(3, g => { g.Constraint = GridConstraint.FixedColumnCount; g.ConstraintCount = 3; });

        cells[0].GameObject.SetActive(false);
        ui.Step();
        Assert.Equal((0, 0), CellOf(cells[1]));

        cells[0].GameObject.SetActive(true);
        ui.Step();
        Assert.Equal((1, 0), CellOf(cells[1]));
    }

    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, 7, 3, 3)]
    [InlineData(GridConstraint.FixedColumnCount, 3, 6, 3, 2)]
    [InlineData(GridConstraint.FixedColumnCount, 4, 2, 4, 1)]
    [InlineData(GridConstraint.FixedColumnCount, 3, 0, 3, 0)]
    [InlineData(GridConstraint.FixedRowCount, 2, 5, 3, 2)]
    [InlineData(GridConstraint.FixedRowCount, 1, 4, 4, 1)]
    public void Needed_size_counts_cells_spacing_and_padding(GridConstraint constraint, int count, int children, int columns, int rows)
    {
        var (_, grid, _) = Grid(children, g => { g.Constraint = constraint; g.ConstraintCount = count; });

        // Three columns and three rows need 12 + 300 + 20 = 332 by 12 + 150 + 40 = 202. With no
        // children there are zero rows, and Math.Max keeps the spacing from going negative, which
        // leaves just the padding of 12. A fixed column count reserves its full width even when
        // fewer children exist.
        var expected = new Vector2(
            12f + columns * 100f + Math.Max(0, columns - 1) * 10f,
            12f + rows * 50f + Math.Max(0, rows - 1) * 20f);
        Assert.Equal(expected, grid.GetNeededSize());
    }
}
