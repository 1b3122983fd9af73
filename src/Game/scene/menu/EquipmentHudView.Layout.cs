using System.Numerics;
using Engine;
using Engine.UI;
using Game.Config;

namespace Game.UI.Hud;

public sealed partial class EquipmentHudView
{
    private static readonly Vector2 CellSize = InventorySlotView.Size + new Vector2(6f);
    private const float Spacing = 20f;
    private const int Columns = 4;

    /// <summary>The equipment page: the character's live picture between the cells of the equipped items
    /// (cloth on the left, the weapon and the rest on the right) with the attack and health totals under it,
    /// and the scrolling grid of the other owned items; stacked in portrait, side by side in landscape.</summary>
    public static EquipmentHudView Build(Scene scene, Transform parent)
    {
        var root = MenuParts.Fill(scene, "EquipmentHud", parent);
        var content = MenuParts.Fill(scene, "Content", root, InterfaceSizes.SafeMargin, InterfaceSizes.SafeMargin, MenuMetrics.PageTop, MenuMetrics.PageBottom);

        var figure = InterfaceParts.Rect(scene, "Figure", content);
        figure.SetSizeAndPosition(Vector2.Zero, Vector2.Zero);
        var figurePlace = figure.GameObject.AddComponent<OrientationAnchors>();
        figurePlace.Portrait = (new Vector2(0f, 0.4f), Vector2.One);
        figurePlace.Landscape = (Vector2.Zero, new Vector2(0.5f, 1f));

        var rawImage = MenuParts.Fill(scene, "Preview", figure).GameObject.AddComponent<RawImage>();
        rawImage.RaycastTarget = false;
        rawImage.GameObject.AddComponent<RawImageCrop>();
        rawImage.GameObject.SetActive(false);

        var view = root.GameObject.AddComponent<EquipmentHudView>();
        view._rawImage = rawImage;
        view._clothHelmetCell = Cell(scene, figure, "Helmet", 0f, 0, GameIcons.Get("cloth_scout_cap"));
        view._clothVestCell = Cell(scene, figure, "Vest", 0f, 1, GameIcons.Get("cloth_padded_vest"));
        view._clothUniformCell = Cell(scene, figure, "Uniform", 0f, 2, GameIcons.Get("cloth_field_uniform"));
        view._weaponCell = Cell(scene, figure, "Weapon", 1f, 0, MenuLook.Sword);
        view._clothGlovesCell = Cell(scene, figure, "Gloves", 1f, 1, GameIcons.Get("cloth_work_gloves"));
        view._clothShoesCell = Cell(scene, figure, "Shoes", 1f, 2, GameIcons.Get("cloth_sneakers"));

        var totals = MenuParts.Bottom(scene, "Totals", figure, 96f, 8f);
        totals.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        totals.SetSizeAndPosition(new Vector2(520f, 96f), new Vector2(0f, 8f));
        view._attackAttribute = AttributeSlotView.Build(scene, MenuParts.Span(scene, "Attack", totals, Vector2.Zero, new Vector2(0.49f, 1f)), UnitAttributeType.Attack);
        view._healthAttribute = AttributeSlotView.Build(scene, MenuParts.Span(scene, "Health", totals, new Vector2(0.51f, 0f), Vector2.One), UnitAttributeType.Health);

        var inventory = InterfaceParts.Rect(scene, "Inventory", content);
        inventory.SetSizeAndPosition(Vector2.Zero, Vector2.Zero);
        var inventoryPlace = inventory.GameObject.AddComponent<OrientationAnchors>();
        inventoryPlace.Portrait = (Vector2.Zero, new Vector2(1f, 0.38f));
        inventoryPlace.Landscape = (new Vector2(0.52f, 0f), Vector2.One);
        MenuParts.Panel(inventory);
        var header = MenuParts.Top(scene, "Header", inventory, 70f, 14f, 36f);
        MenuParts.Text(header, "INVENTORY", InterfaceSizes.Caption, Palette.MutedText, bold: true, TextAlignment.MiddleLeft);

        var scroll = MenuParts.Fill(scene, "Scroll", inventory, 12f, 12f, 90f, 16f);
        var scrollRect = scroll.GameObject.AddComponent<ScrollRect>();
        scrollRect.Horizontal = false;
        // A see-through image lets the whole view take drags, not only the slots.
        InterfaceParts.Image(scroll, Color.Clear);

        var grid = MenuParts.Top(scene, "Grid", scroll, 0f);
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = InventorySlotView.Size;
        layout.Spacing = new Vector2(Spacing);
        layout.Padding = new Edges(12f, 12f, 8f, 8f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = Columns;
        scrollRect.Content = grid;
        view._content = grid;
        view._layoutGroup = layout;

        // Opening the page keeps the focus where it was (the navigation bar).
        InterfaceParts.Focus(root, null);
        root.GameObject.SetActive(false);
        return view;
    }

    /// <summary>An empty cell with a faint picture of what it holds, on the left (<paramref name="side"/> 0)
    /// or right (1) edge, <paramref name="row"/> from the top.</summary>
    private static RectTransform Cell(Scene scene, RectTransform figure, string name, float side, int row, Sprite? hint)
    {
        var cell = InterfaceParts.Rect(scene, name + "Cell", figure);
        float y = 1f - (row * 2 + 1) / 6f;
        cell.SetAnchors(new Vector2(side, y), new Vector2(side, y));
        cell.SetSizeAndPosition(CellSize, new Vector2(side == 0f ? CellSize.X / 2f + 8f : -CellSize.X / 2f - 8f, 24f));
        InterfaceParts.Image(cell, Color.White, MenuLook.EmptyCell, ImageType.Sliced);
        var ghost = MenuParts.Fill(scene, "Hint", cell, 40f, 40f, 40f, 40f);
        MenuParts.Icon(ghost, hint).Color = new Color(1f, 1f, 1f, 0.18f);
        return cell;
    }
}
