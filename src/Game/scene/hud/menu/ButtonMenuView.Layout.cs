/*
 * Assembles one navigation button as a child of the bar and wires its parts into a ButtonMenuView
 * on the same object. The picture, lock and label are separate child rectangles, so the view can
 * show or hide each one alone. MenuButtonsHudView calls this once per page, with indexes from
 * zero.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class ButtonMenuView
{
    private const float IconSize = 150f;

    /// <summary>Button <paramref name="index"/> of <paramref name="count"/>, at an even share of the bar until the bar's mediator sizes it.</summary>
    public static ButtonMenuView Build(Scene scene, RectTransform bar, int index, int count)
    {
        var rect = InterfaceParts.Rect(scene, $"MenuButton {index}", bar);
        // The casts keep the division fractional: button 1 of 5 spans 0.2 to 0.4 of the bar, where
        // whole-number division would collapse it to 0.
        rect.SetAnchors(new Vector2((float)index / count, 0f), new Vector2((float)(index + 1) / count, 1f));
        // With stretched anchors the size is relative to the share: 12 units narrower and 28
        // shorter, which leaves room between neighbours.
        rect.SetSizeAndPosition(new Vector2(-12f, -28f), Vector2.Zero);
        // The transparent image catches the pointer over the whole button.
        InterfaceParts.Image(rect, Color.Clear);
        var button = rect.GameObject.AddComponent<Button>();
        rect.GameObject.AddComponent<ButtonAnimation>();

        var clicked = InterfaceParts.Fill(scene, "Selected", rect);
        var clickedImage = InterfaceParts.Image(clicked, Palette.Gold, InterfaceSprites.Button, ImageType.Sliced);
        clickedImage.RaycastTarget = false;

        var iconRect = InterfaceParts.Placed(scene, "Icon", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(IconSize));
        var icon = InterfaceParts.Icon(iconRect, null);

        var lockRect = InterfaceParts.Placed(scene, "Locked", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(84f));
        InterfaceParts.Icon(lockRect, InterfaceSprites.Lock);

        var labelRect = InterfaceParts.BottomStrip(scene, "Label", rect, 56f, 10f, 8f);
        var label = InterfaceParts.Text(labelRect, "", InterfaceSizes.Caption, Palette.GoldText, bold: true);

        var view = rect.GameObject.AddComponent<ButtonMenuView>();
        view._rectTransform = rect;
        view._button = button;
        view._clickedImage = clickedImage;
        view._icon = icon;
        view._rectTransformIcon = iconRect;
        view._lockedIcon = lockRect.GameObject;
        view._labelText = label;
        // A new button starts unselected, without label or lock.
        clicked.GameObject.SetActive(false);
        labelRect.GameObject.SetActive(false);
        lockRect.GameObject.SetActive(false);
        return view;
    }
}
