using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.UI.Hud;

public abstract partial class ResultHudView
{
    private const int Columns = 5;

    /// <summary>
    /// The layout both result screens share, inactive: a dim cover and a panel of <paramref name="height"/>
    /// with the title, the level, the kills at <paramref name="killsY"/>, the grid of slots from
    /// <paramref name="gridTop"/> and the confirm button at the bottom. Returns the panel for the rest.
    /// </summary>
    protected static RectTransform Build<V>(Scene scene, Transform canvas, string name, string title, Color titleColor,
        float height, float killsY, float gridTop, out V view) where V : ResultHudView, new()
    {
        var root = HudParts.ScreenRoot(scene, name, canvas);
        HudParts.Dim(scene, root);
        var panel = HudParts.Panel(scene, "Panel", root, new Vector2(1000f, height));

        HudParts.Text(scene, "Title", panel, HudParts.Top, new Vector2(0f, -80f), new Vector2(900f, 120f), title,
            InterfaceSizes.Title, titleColor, bold: true);
        var level = HudParts.Text(scene, "Level", panel, HudParts.Top, new Vector2(0f, -185f), new Vector2(900f, 72f), "",
            InterfaceSizes.Header, Palette.Text, bold: true);
        var kills = HudParts.Text(scene, "Kills", panel, HudParts.Top, new Vector2(0f, killsY), new Vector2(900f, 64f), "",
            InterfaceSizes.Body, Palette.Text, bold: true);
        kills.Icons = HudParts.EnemyIcons;

        float gridWidth = Columns * InventorySlotView.Size.X + (Columns - 1) * 16f;
        var content = InterfaceParts.Placed(scene, "Content", panel, HudParts.Top, new Vector2(0f, gridTop), new Vector2(gridWidth, 0f));
        content.Pivot = HudParts.Top;
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = InventorySlotView.Size;
        grid.Spacing = new Vector2(16f, 16f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;

        var confirm = HudParts.Button(scene, "ConfirmButton", panel, HudParts.Bottom, new Vector2(0f, 110f), new Vector2(520f, 140f), "CONFIRM", primary: true);

        InterfaceParts.Focus(root, confirm);

        view = root.GameObject.AddComponent<V>();
        view._confirmButton = confirm;
        view._levelText = level;
        view._enemiesKilledText = kills;
        view._content = content;
        view._layoutGroup = grid;
        root.GameObject.SetActive(false);
        return panel;
    }
}
