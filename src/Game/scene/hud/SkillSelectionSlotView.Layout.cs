/*
 * Builds one offer of the skill choice and returns its view, with the parts that depend on the
 * skill left empty. Build creates the button, icon, name, info text and stars without final
 * positions, and a Reflow callback arranges them from the slot's own size. The slot therefore
 * needs no word from SkillSelectionHudView about which layout is in use: the cell size of the grid
 * decides. Both background sprites are made once and shared by all slots.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class SkillSelectionSlotView
{
    /// <summary>
    /// Size of the row form; SkillSelectionHudView uses it as the grid's cell size when the offers
    /// are stacked.
    /// </summary>
    public static readonly Vector2 Size = new(940f, 190f);
    private const int StarCount = GameConstants.BulletsMax;
    private const float IconBackground = 150f;

    /// <summary>
    /// Static, so each sprite is generated once for the type and not per slot.
    /// </summary>
    private static readonly Sprite WeaponBackground = Background(new Color(0.55f, 0.27f, 0.08f), new Color(1f, 0.6f, 0.24f));
    private static readonly Sprite AbilityBackground = Background(new Color(0.25f, 0.16f, 0.5f), new Color(0.62f, 0.45f, 1f));

    /// <summary>An offer of the skill choice: the whole slot is its button. As a row (a wide slot): the skill's
    /// icon on a deep orange (weapon) or violet (ability) square on the left, its name and stars on the right;
    /// as a card (a taller slot): the icon on top, the name and the stars under it.</summary>
    public static SkillSelectionSlotView Build(Scene scene, string name, Transform parent, Vector2 position)
    {
        var root = InterfaceParts.Placed(scene, name, parent, Anchor.Top, position, Size);
        var image = InterfaceParts.Image(root, new Color(0.16f, 0.19f, 0.26f), InterfaceSprites.Button, ImageType.Sliced);
        var button = root.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        root.GameObject.AddComponent<ButtonAnimation>();

        // Starts with the weapon background; the view is given both sprites below so it can
        // switch.
        var iconBG = InterfaceParts.Icon(scene, "IconBG", root, Anchor.Center, Vector2.Zero, new Vector2(IconBackground), WeaponBackground);
        iconBG.PreserveAspect = false;
        var icon = InterfaceParts.Icon(scene, "Icon", iconBG.Transform, Anchor.Center, Vector2.Zero, new Vector2(112f), null);
        var label = InterfaceParts.Label(scene, "Label", root, Anchor.Center, Vector2.Zero, new Vector2(620f, 80f), "",
            InterfaceSizes.Header * 0.9f, Palette.Text, bold: true, alignment: TextAlignment.MiddleLeft);
        // Anchored to the top right corner and left out of the callback, so it keeps that corner
        // in both forms.
        var info = InterfaceParts.Label(scene, "Info", root, Vector2.One, new Vector2(-110f, -40f), new Vector2(180f, 60f), "",
            InterfaceSizes.Caption, Palette.MutedText, alignment: TextAlignment.MiddleRight);
        // The stars are centred in a rect of their own, so the callback moves them all by placing
        // this one.
        var starRow = InterfaceParts.Rect(scene, "Stars", root);
        var stars = InterfaceParts.Stars(scene, starRow, Anchor.Center, Vector2.Zero, StarCount, 50f, 10f);

        var left = new Vector2(0f, 0.5f);
        root.GameObject.AddComponent<Reflow>().Apply = size =>
        {
            var iconRect = (RectTransform)iconBG.Transform;
            var labelRect = (RectTransform)label.Transform;
            // A slot at least twice as wide as high is a row: 940 by 190 passes (940 against 380),
            // while a card of 553 by 370 does not (553 against 740).
            if (size.X >= 2f * size.Y)
            {
                Reflow.Place(iconRect, left, Anchor.Center, new Vector2(100f, 5f), new Vector2(IconBackground));
                // At a width of 940 the name is 620 wide around 520, so it runs from 210 to 830,
                // clear of the icon, which ends at 175.
                Reflow.Place(labelRect, left, Anchor.Center, new Vector2(520f, 38f), new Vector2(size.X - 320f, 80f));
                Reflow.Place(starRow, left, Anchor.Center, new Vector2(340f, -42f), new Vector2(300f, 50f));
                // Each form sets the alignment itself, because the same slot can change form when
                // its size changes.
                label.Alignment = TextAlignment.MiddleLeft;
                return;
            }
            // With top pivots the offsets are upper edges: the icon covers 30 to 180, the name 200
            // to 280 and the stars 296 to 346, so a card needs at least that height.
            Reflow.Place(iconRect, Anchor.Top, Anchor.Top, new Vector2(0f, -30f), new Vector2(IconBackground));
            Reflow.Place(labelRect, Anchor.Top, Anchor.Top, new Vector2(0f, -200f), new Vector2(size.X - 40f, 80f));
            Reflow.Place(starRow, Anchor.Top, Anchor.Top, new Vector2(0f, -296f), new Vector2(300f, 50f));
            label.Alignment = TextAlignment.MiddleCenter;
        };

        var view = root.GameObject.AddComponent<SkillSelectionSlotView>();
        view._button = button;
        view._weaponBGIcon = WeaponBackground;
        view._abilityBGIcon = AbilityBackground;
        view._iconBG = iconBG;
        view._icon = icon;
        view._labelText = label;
        view._infoText = info;
        view._stars = stars;
        return view;
    }

    /// <summary>
    /// A sliced sprite keeps its corners and outline unstretched when drawn larger than its 96 by
    /// 96 source, as on the 150 wide icon square.
    /// </summary>
    private static Sprite Background(Color fill, Color outline) =>
        Sprite.Sliced(new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, fill) { Radius = InterfaceSizes.PanelRadius, Outline = outline, OutlineWidth = 6f });
}
