using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Config;

namespace Game.UI.Hud;

public sealed partial class EquipmentHudView
{
    private static readonly Vector2 CellSize = InventorySlotView.Size + new Vector2(6f);
    private const float Spacing = 20f;
    private const int Columns = 4;

    private const float TotalsHeight = 96f;

    /// <summary>The picture frames the character closer than the lobby does: it shares the page with the cells.</summary>
    public const float PreviewFieldOfView = 21f;

    /// <summary>The equipment page: the character's live picture with the cells of the equipped items, the
    /// attack and health totals, and the scrolling grid of the other owned items. Stacked in a tall window
    /// (the cells down both sides of the picture: cloth left, the weapon and the rest right, the totals
    /// under it, the grid below); in a wide one the cells stand in two rows of three with the totals under
    /// them on the left, the picture in the middle and the grid on the right.</summary>
    public static EquipmentHudView Build(Scene scene, Transform parent)
    {
        var root = InterfaceParts.Fill(scene, "EquipmentHud", parent);
        var content = InterfaceParts.Fill(scene, "Content", root, InterfaceSizes.SafeMargin, InterfaceSizes.SafeMargin, MenuMetrics.PageTop, MenuMetrics.PageBottom);

        var figure = InterfaceParts.Rect(scene, "Figure", content);
        var rawImage = InterfaceParts.Fill(scene, "Preview", figure).GameObject.AddComponent<RawImage>();
        rawImage.RaycastTarget = false;
        rawImage.GameObject.AddComponent<RawImageCrop>();
        rawImage.GameObject.SetActive(false);

        var view = root.GameObject.AddComponent<EquipmentHudView>();
        view._rawImage = rawImage;
        // Grid order in a wide window; down the sides in a tall one (cloth on the left).
        RectTransform[] cells =
        [
            view._weaponCell = Cell(scene, content, "Weapon", InterfaceSprites.Sword),
            view._clothHelmetCell = Cell(scene, content, "Helmet", GameIcons.Get("cloth_scout_cap")),
            view._clothVestCell = Cell(scene, content, "Vest", GameIcons.Get("cloth_padded_vest")),
            view._clothUniformCell = Cell(scene, content, "Uniform", GameIcons.Get("cloth_field_uniform")),
            view._clothGlovesCell = Cell(scene, content, "Gloves", GameIcons.Get("cloth_work_gloves")),
            view._clothShoesCell = Cell(scene, content, "Shoes", GameIcons.Get("cloth_sneakers")),
        ];
        (int Side, int Row)[] sides = [(1, 0), (0, 0), (0, 1), (0, 2), (1, 1), (1, 2)];

        var totals = InterfaceParts.Rect(scene, "Totals", content);
        view._attackAttribute = AttributeSlotView.Build(scene, InterfaceParts.Span(scene, "Attack", totals, Vector2.Zero, new Vector2(0.49f, 1f)), UnitAttributeType.Attack);
        view._healthAttribute = AttributeSlotView.Build(scene, InterfaceParts.Span(scene, "Health", totals, new Vector2(0.51f, 0f), Vector2.One), UnitAttributeType.Health);

        var inventory = InterfaceParts.Rect(scene, "Inventory", content);
        InterfaceParts.Panel(inventory);
        var header = InterfaceParts.TopStrip(scene, "Header", inventory, 70f, 14f, 36f);
        InterfaceParts.Text(header, "INVENTORY", InterfaceSizes.Caption, Palette.MutedText, bold: true, TextAlignment.MiddleLeft);

        var scroll = InterfaceParts.Fill(scene, "Scroll", inventory, 12f, 12f, 90f, 16f);
        var scrollRect = scroll.GameObject.AddComponent<ScrollRect>();
        scrollRect.Horizontal = false;
        // A see-through image lets the whole view take drags, not only the slots.
        InterfaceParts.Image(scroll, Color.Clear);

        var grid = InterfaceParts.TopStrip(scene, "Grid", scroll, 0f);
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = InventorySlotView.Size;
        layout.Spacing = new Vector2(Spacing);
        layout.Padding = new Edges(12f, 12f, 8f, 8f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = Columns;
        scrollRect.Content = grid;
        view._content = grid;
        view._layoutGroup = layout;

        var corner = Vector2.Zero;
        content.GameObject.AddComponent<Reflow>().Apply = room =>
        {
            if (room.X > 1.6f * room.Y)
            {
                // Wide: cells in two rows of three from the top-left corner, the totals under them.
                float block = 3f * CellSize.X + 2f * Spacing;
                for (int i = 0; i < cells.Length; i++)
                {
                    // Centred pivots: the item sits at the middle of its cell.
                    var at = new Vector2((i % 3) * (CellSize.X + Spacing) + CellSize.X / 2f, room.Y - (i / 3) * (CellSize.Y + Spacing) - CellSize.Y / 2f);
                    Reflow.Place(cells[i], corner, new Vector2(0.5f), at, CellSize);
                }
                float belowCells = room.Y - 2f * (CellSize.Y + Spacing);
                Reflow.Place(totals, corner, new Vector2(0f, 1f), new Vector2(0f, belowCells), new Vector2(block, TotalsHeight));
                // A standing figure needs about half its height across; the grid takes the rest.
                float rest = MathF.Max(0f, room.X - block - 2f * Spacing);
                float figureWidth = MathF.Min(rest * 0.55f, room.Y * 0.8f);
                Reflow.Place(figure, corner, corner, new Vector2(block + Spacing, 0f), new Vector2(figureWidth, room.Y));
                float left = block + figureWidth + 2f * Spacing;
                Reflow.Place(inventory, corner, corner, new Vector2(left, 0f), new Vector2(MathF.Max(0f, room.X - left), room.Y));
                FitColumns(layout, room.X - left);
                return;
            }
            // Tall: the picture over the upper share (three cells high at least), the cells down its sides,
            // the totals at its foot, the grid below.
            float figureHeight = MathF.Max(room.Y * 0.6f, 3f * (CellSize.Y + Spacing)), figureBottom = room.Y - figureHeight;
            Reflow.Place(figure, corner, corner, new Vector2(0f, figureBottom), new Vector2(room.X, figureHeight));
            for (int i = 0; i < cells.Length; i++)
            {
                var (side, row) = sides[i];
                float x = side == 0 ? CellSize.X / 2f + 8f : room.X - CellSize.X / 2f - 8f;
                float y = figureBottom + figureHeight * (1f - (row * 2 + 1) / 6f) + 24f;
                Reflow.Place(cells[i], corner, new Vector2(0.5f), new Vector2(x, y), CellSize);
            }
            Reflow.Place(totals, corner, new Vector2(0.5f, 0f), new Vector2(room.X / 2f, figureBottom + 8f), new Vector2(520f, TotalsHeight));
            Reflow.Place(inventory, corner, corner, Vector2.Zero, new Vector2(room.X, MathF.Max(0f, figureBottom - Spacing)));
            FitColumns(layout, room.X);
        };

        // Opening the page keeps the focus where it was (the navigation bar).
        InterfaceParts.Focus(root, null);
        root.GameObject.SetActive(false);
        return view;
    }

    /// <summary>As many item columns as the grid's width holds, four at most.</summary>
    private static void FitColumns(GridLayoutGroup layout, float width)
    {
        float room = width - 24f - layout.Padding.Horizontal + layout.Spacing.X;
        layout.ConstraintCount = Math.Clamp((int)(room / (layout.CellSize.X + layout.Spacing.X)), 1, Columns);
    }

    /// <summary>An empty cell with a faint picture of what it holds; placed by the page's layout.</summary>
    private static RectTransform Cell(Scene scene, RectTransform content, string name, Sprite? hint)
    {
        var cell = InterfaceParts.Rect(scene, name + "Cell", content);
        InterfaceParts.Image(cell, Color.White, InterfaceSprites.EmptyCell, ImageType.Sliced);
        var ghost = InterfaceParts.Fill(scene, "Hint", cell, 40f, 40f, 40f, 40f);
        InterfaceParts.Icon(ghost, hint).Color = new Color(1f, 1f, 1f, 0.18f);
        return cell;
    }
}
