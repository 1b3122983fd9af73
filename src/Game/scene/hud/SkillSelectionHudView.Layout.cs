/*
 * Builds the level-up skill choice and returns its view with the offers and the icons of owned
 * skills. Build creates the elements once, and a Reflow callback on the area then sizes and places
 * the title, subtitle, panel and offers for the room it is given. The offers are children of a
 * grid, so the callback changes the grid's columns and cell size, and each slot arranges its own
 * inside to suit. Owned builds the two wells at the panel's bottom, which keep their place in both
 * layouts.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class SkillSelectionHudView
{
    /// <summary>
    /// Number of offers, and also the column count of the wide layout.
    /// </summary>
    private const int SlotCount = 3;
    private const int IconCount = GameConstants.SkillsMax;
    private const float IconSize = 56f;
    private const float IconStep = 64f;

    /// <summary>Room kept above the choice for the battle overlay's top, so the clock and the bars stay in view.</summary>
    private const float OverlayTop = InterfaceSizes.SafeMargin + 200f + 24f;

    private static readonly Vector2 TallPanel = new(1000f, 1000f);
    /// <summary>
    /// Upper limits for the wide panel; it shrinks below them when the room is smaller.
    /// </summary>
    private const float WidePanelHeight = 800f, WidePanelWidth = 1760f;

    /// <summary>The skill choice as authored, inactive: a dim cover and, below the overlay's top, a panel with
    /// the title, the three offers and at the bottom the weapons (left) and abilities (right) already taken.
    /// The offers stack as rows where there is height for them and stand side by side as cards where the
    /// window is wide.</summary>
    public static SkillSelectionHudView Build(Scene scene, Transform canvas)
    {
        var root = InterfaceParts.Fill(scene, "SkillSelectionHud", canvas);
        InterfaceParts.Cover(scene, "Dim", root, Palette.Dim);
        // The panel is centred in this area rather than in the root, so it keeps clear of the
        // overlay's top.
        var area = InterfaceParts.Fill(scene, "Area", root, InterfaceSizes.SafeMargin, InterfaceSizes.SafeMargin, OverlayTop, InterfaceSizes.SafeMargin);
        var panel = InterfaceParts.Panel(scene, "Panel", area, Anchor.Center, Vector2.Zero, TallPanel);

        var title = InterfaceParts.Label(scene, "Title", panel, Anchor.Top, new Vector2(0f, -70f), new Vector2(900f, 116f), "LEVEL UP!",
            InterfaceSizes.Title, Palette.Gold, bold: true);
        var subtitle = InterfaceParts.Label(scene, "Subtitle", panel, Anchor.Top, new Vector2(0f, -150f), new Vector2(900f, 50f), "Choose a skill",
            InterfaceSizes.Caption, Palette.MutedText);

        var content = InterfaceParts.Placed(scene, "Content", panel, Anchor.Top, new Vector2(0f, -190f), new Vector2(940f, 610f), Anchor.Top);
        var layout = content.GameObject.AddComponent<GridLayoutGroup>();
        layout.Constraint = GridConstraint.FixedColumnCount;
        var slots = new SkillSelectionSlotView[SlotCount];
        // The position is zero because the grid places the slots.
        for (int i = 0; i < SlotCount; i++) slots[i] = SkillSelectionSlotView.Build(scene, $"Slot{i}", content, Vector2.Zero);

        var weapons = Owned(scene, panel, "Weapons", "WEAPONS", -230f);
        var abilities = Owned(scene, panel, "Abilities", "ABILITIES", 230f);

        // Runs with the area's size and may run again when that changes, so both branches must set
        // every value they share; anything left out would keep the other layout's setting.
        area.GameObject.AddComponent<Reflow>().Apply = room =>
        {
            // Height alone decides: the stacked layout needs its full 1000. A room of 1800 by 760
            // is wide and gives a panel of 1760 by 760.
            bool wide = room.Y < TallPanel.Y;
            var size = wide ? new Vector2(MathF.Min(room.X, WidePanelWidth), MathF.Min(room.Y, WidePanelHeight)) : TallPanel;
            Reflow.Place(panel, Anchor.Center, Anchor.Center, Vector2.Zero, size);
            float titleY = wide ? -60f : -70f;
            Reflow.Place((RectTransform)title.Transform, Anchor.Top, Anchor.Center, new Vector2(0f, titleY), new Vector2(size.X - 100f, 116f));
            Reflow.Place((RectTransform)subtitle.Transform, Anchor.Top, Anchor.Center, new Vector2(0f, titleY - 80f), new Vector2(size.X - 100f, 50f));
            float contentWidth = size.X - 60f;
            // Takes off 190 for the titles and 200 for the owned skills and margins; a panel 760
            // high leaves cards of 370. Only the wide layout uses it.
            float cardHeight = size.Y - 190f - 200f;
            layout.ConstraintCount = wide ? SlotCount : 1;
            // Set before the cell size, which reads the spacing back.
            layout.Spacing = new Vector2(20f, 20f);
            // For a panel 1760 wide the content is 1700, so each card is (1700 - 40) / 3, about
            // 553. Stacked, three rows of 190 and two gaps of 20 make exactly the 610 given to the
            // content below.
            layout.CellSize = wide ? new Vector2((contentWidth - 2f * layout.Spacing.X) / SlotCount, cardHeight) : SkillSelectionSlotView.Size;
            Reflow.Place(content, Anchor.Top, Anchor.Top, new Vector2(0f, wide ? -170f : -190f),
                new Vector2(wide ? contentWidth : SkillSelectionSlotView.Size.X, wide ? cardHeight : 610f));
        };

        // No way back: an offer has to be chosen.
        InterfaceParts.Focus(root, slots[0].Button);

        var view = root.GameObject.AddComponent<SkillSelectionHudView>();
        view._slots = slots;
        view._weaponIcons = weapons;
        view._abilityIcons = abilities;
        view._keys = root.GameObject.AddComponent<ScreenKeys>();
        root.GameObject.SetActive(false);
        return view;
    }

    private static Image[] Owned(Scene scene, Transform panel, string name, string title, float x)
    {
        // Wide enough for one step per icon plus 12 of edge on both sides, so it grows with
        // IconCount.
        var row = InterfaceParts.Placed(scene, name, panel, Anchor.Bottom, new Vector2(x, 90f), new Vector2(IconStep * IconCount + 24f, 140f));
        InterfaceParts.Panel(row, Palette.Well).RaycastTarget = false;
        InterfaceParts.Label(scene, "Title", row, Anchor.Top, new Vector2(0f, -24f), new Vector2(420f, 44f), title,
            InterfaceSizes.MinText, Palette.MutedText, bold: true);
        var icons = new Image[IconCount];
        for (int i = 0; i < IconCount; i++)
        {
            // Offsets are symmetric around the middle, and -20 lowers the icons to leave room for
            // the title.
            var at = new Vector2((i - (IconCount - 1) / 2f) * IconStep, -20f);
            icons[i] = InterfaceParts.Icon(scene, $"Icon{i}", row, Anchor.Center, at, new Vector2(IconSize), null);
            // Icons without a skill stay hidden, so an unused place shows only the well.
            icons[i].GameObject.SetActive(false);
        }
        return icons;
    }
}
