/*
 * Builds the item dialog on top of the common Dialog frame and returns its view, inactive.
 * Dialog.Build supplies the root, the panel and the close button, and Build then adds the item's
 * parts, mostly by fractions of the panel so that they follow its size. Texts and the icon start
 * empty because no item is known yet. ButtonRect gives the two bottom buttons their rects.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Config;

namespace Game.UI.Hud;

public sealed partial class EquipmentPreviewHudView
{
    /// <summary>The item dialog: name, framed picture, level with its bar, the item's share of the player's
    /// attack or health, the attribute rows, and the equip and upgrade buttons side by side at the bottom.</summary>
    public static EquipmentPreviewHudView Build(Scene scene, Transform parent)
    {
        var (root, panel, close) = Dialog.Build(scene, parent, "EquipmentPreviewHud", "", new Vector2(900f, 1320f));
        var view = root.GameObject.AddComponent<EquipmentPreviewHudView>();
        view._closeButton = close;
        // The title label is made by Dialog.Build and found by name, so a renamed or missing
        // "Title" child fails here while building.
        view._labelText = panel.Find("Title")!.GameObject.GetComponent<Label>()!;

        var frame = InterfaceParts.Placed(scene, "Frame", panel, new Vector2(0.5f, 0.77f), Vector2.Zero, new Vector2(260f));
        InterfaceParts.Image(frame, Color.White, InterfaceSprites.SlotGreyFrame, ImageType.Sliced);
        view._icon = InterfaceParts.Icon(InterfaceParts.Fill(scene, "Icon", frame, 34f, 34f, 34f, 34f), null);

        view._levelText = InterfaceParts.Text(InterfaceParts.Span(scene, "Level", panel, new Vector2(0.1f, 0.6f), new Vector2(0.9f, 0.65f)), "", InterfaceSizes.Body, Palette.Text, bold: true);
        var bar = InterfaceParts.Span(scene, "LevelBar", panel, new Vector2(0.2f, 0.565f), new Vector2(0.8f, 0.59f));
        InterfaceParts.Image(bar, Palette.Track, InterfaceSprites.Pill, ImageType.Sliced);
        view._levelImage = InterfaceParts.Image(InterfaceParts.Fill(scene, "Fill", bar, 4f, 4f, 4f, 4f), Palette.Gold, InterfaceSprites.BarFill, ImageType.Filled);

        var total = InterfaceParts.Span(scene, "Player", panel, new Vector2(0.3f, 0.45f), new Vector2(0.7f, 0.53f));
        // Both pills fill the same rect, so one would cover the other if both were shown. The
        // order is attack, then health.
        view._playerAttributes =
        [
            AttributeSlotView.Build(scene, InterfaceParts.Fill(scene, "Attack", total), UnitAttributeType.Attack),
            AttributeSlotView.Build(scene, InterfaceParts.Fill(scene, "Health", total), UnitAttributeType.Health),
        ];

        var rows = new Label[3];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows start at 0.42, 0.35 and 0.28 of the panel's height and are 0.06 high, with 0.01
            // between them. The last ends at 0.22, above the buttons' top at 0.16; a fourth row
            // would reach 0.15 and overlap them.
            float top = 0.42f - i * 0.07f;
            rows[i] = InterfaceParts.Text(InterfaceParts.Span(scene, $"Attribute {i}", panel, new Vector2(0.1f, top - 0.06f), new Vector2(0.9f, top)),
                "", InterfaceSizes.Body, Palette.Text, alignment: TextAlignment.MiddleCenter);
        }
        view._attributesText = rows;

        (view._equipButton, _) = InterfaceParts.Button(ButtonRect(scene, panel, "Equip", 0.275f), Palette.Blue, "EQUIP", InterfaceSizes.Header, Palette.Text);
        // Unlike the equip button, this one's label is kept, because its text is empty here and
        // has to be filled in later.
        var (upgrade, upgradeText) = InterfaceParts.Button(ButtonRect(scene, panel, "Upgrade", 0.725f), Palette.Gold, "", InterfaceSizes.Body);
        view._upgradeButton = upgrade;
        view._upgradeButtonText = upgradeText!;
        // The icon set lets the button's text show cash pictures.
        view._upgradeButtonText.Icons = ResourceIcons.CashSet;

        // Comes after the buttons are built, since it needs the equip button as the first focus.
        Dialog.FocusFirst(root, view._equipButton);
        root.GameObject.SetActive(false);
        return view;
    }

    /// <summary>A button whose both anchors share one horizontal fraction, so moving that fraction moves the button.</summary>
    private static RectTransform ButtonRect(Scene scene, RectTransform panel, string name, float x)
    {
        var rect = InterfaceParts.Rect(scene, name, panel);
        // With equal horizontal anchors the width is the fixed 380 below, while the height follows
        // the panel: 0.12 of 1320 is about 158. At a panel width of 900 the centres fall at 247.5
        // and 652.5, leaving 25 between the buttons.
        rect.SetAnchors(new Vector2(x, 0.04f), new Vector2(x, 0.16f));
        rect.SetSizeAndPosition(new Vector2(380f, 0f), Vector2.Zero);
        return rect;
    }
}
