/*
 * Builds the part that result screens have in common, for a derived view type V. A derived Build
 * passes its title, colour and vertical offsets, as VictoryHudView does, and gets back the panel
 * plus its own view through the out parameter. The shared fields are filled here, and the tree is
 * left inactive. The returned panel lets the derived screen add more elements.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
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
        var root = InterfaceParts.Fill(scene, name, canvas);
        InterfaceParts.Cover(scene, "Dim", root, Palette.Dim);
        var panel = InterfaceParts.Panel(scene, "Panel", root, Anchor.Center, Vector2.Zero, new Vector2(1000f, height));

        InterfaceParts.Label(scene, "Title", panel, Anchor.Top, new Vector2(0f, -80f), new Vector2(900f, 120f), title,
            InterfaceSizes.Title, titleColor, bold: true);
        var level = InterfaceParts.Label(scene, "Level", panel, Anchor.Top, new Vector2(0f, -185f), new Vector2(900f, 72f), "",
            InterfaceSizes.Header, Palette.Text, bold: true);
        // The caller must keep killsY and gridTop apart. The victory screen passes -255 and -310:
        // this 64 high line then ends at -287, 23 above the grid.
        var kills = InterfaceParts.Label(scene, "Kills", panel, Anchor.Top, new Vector2(0f, killsY), new Vector2(900f, 64f), "",
            InterfaceSizes.Body, Palette.Text, bold: true);
        kills.Icons = InterfaceSprites.EnemyIcons;

        // Five cells and the four gaps between them. The 16 here must match the grid's Spacing
        // below, or the columns no longer fill the width exactly.
        float gridWidth = Columns * InventorySlotView.Size.X + (Columns - 1) * 16f;
        var content = InterfaceParts.Placed(scene, "Content", panel, Anchor.Top, new Vector2(0f, gridTop), new Vector2(gridWidth, 0f));
        // The rect starts with no height, so the pivot at its top keeps the first row at gridTop
        // and lets added height extend downwards.
        content.Pivot = Anchor.Top;
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = InventorySlotView.Size;
        grid.Spacing = new Vector2(16f, 16f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;

        var confirm = InterfaceParts.Button(scene, "ConfirmButton", panel, Anchor.Bottom, new Vector2(0f, 110f), new Vector2(520f, 140f), Palette.Gold, "CONFIRM", captionColor: Palette.DeepSlate);

        // Confirm gets the focus and no back target is given.
        InterfaceParts.Focus(root, confirm);

        // Added as V, so the root carries the derived component while the base class fills its own
        // private fields through it.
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
