using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class SkillSelectionHudView
{
    private const int SlotCount = 3;
    private const int IconCount = GameConstants.SkillsMax;
    private const float IconSize = 64f;
    private const float IconStep = 74f;

    /// <summary>The skill choice as authored, inactive: a dim cover and a panel with the title, the three
    /// offer slots stacked, and at the bottom the weapons (left) and abilities (right) already taken.</summary>
    public static SkillSelectionHudView Build(Scene scene, Transform canvas)
    {
        var root = HudParts.ScreenRoot(scene, "SkillSelectionHud", canvas);
        HudParts.Dim(scene, root);
        var panel = HudParts.Panel(scene, "Panel", root, new Vector2(1000f, 1000f));

        HudParts.Text(scene, "Title", panel, HudParts.Top, new Vector2(0f, -70f), new Vector2(900f, 100f), "LEVEL UP!",
            InterfaceSizes.Title, Palette.Gold, bold: true);
        HudParts.Text(scene, "Subtitle", panel, HudParts.Top, new Vector2(0f, -150f), new Vector2(900f, 50f), "Choose a skill",
            InterfaceSizes.Caption, Palette.MutedText);

        var content = InterfaceParts.Placed(scene, "Content", panel, HudParts.Top, new Vector2(0f, -190f), new Vector2(940f, 610f));
        content.Pivot = HudParts.Top;
        var layout = content.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = SkillSelectionSlotView.Size;
        layout.Spacing = new Vector2(0f, 20f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 1;
        var slots = new SkillSelectionSlotView[SlotCount];
        for (int i = 0; i < SlotCount; i++) slots[i] = SkillSelectionSlotView.Build(scene, $"Slot{i}", content, Vector2.Zero);

        var weapons = Owned(scene, panel, "Weapons", "WEAPONS", -250f);
        var abilities = Owned(scene, panel, "Abilities", "ABILITIES", 250f);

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
        var row = InterfaceParts.Placed(scene, name, panel, HudParts.Bottom, new Vector2(x, 80f), new Vector2(IconStep * IconCount + 20f, 120f));
        HudParts.WellBox(row).RaycastTarget = false;
        HudParts.Text(scene, "Title", row, HudParts.Top, new Vector2(0f, -20f), new Vector2(400f, 36f), title,
            InterfaceSizes.Caption * 0.8f, Palette.MutedText, bold: true);
        var icons = new Image[IconCount];
        for (int i = 0; i < IconCount; i++)
        {
            var at = new Vector2((i - (IconCount - 1) / 2f) * IconStep, -12f);
            icons[i] = HudParts.Icon(scene, $"Icon{i}", row, HudParts.Center, at, new Vector2(IconSize), null);
            icons[i].GameObject.SetActive(false);
        }
        return icons;
    }
}
