/*
 * Lays out one inventory slot and wraps that layout in a template, which the battle screens
 * register by name before they are built. The build step sizes the slot, stacks frame, well, icon
 * and caption, then adds the button and the view that holds their references. The three frame
 * pictures are made once and shared by the slots.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class InventorySlotView
{
    /// <summary>The name of the slot template in the folder of interface templates.</summary>
    public const string TemplateName = "InventorySlot";

    public static readonly Vector2 Size = new(170f, 200f);

    /// <summary>
    /// The frames and the size stand above the template because static members initialise in order
    /// and its build step reads them.
    /// </summary>
    private static readonly Sprite GreyFrame = Frame(new Color(0.45f, 0.49f, 0.58f));
    private static readonly Sprite GreenFrame = Frame(new Color(0.2f, 0.78f, 0.35f));
    private static readonly Sprite OrangeFrame = Frame(new Color(1f, 0.6f, 0.2f));

    /// <summary>The slot template: a framed square (grey, green for weapons, orange for resources) with the
    /// item's icon, and the caption below; the whole slot is its button.</summary>
    public static Template Template { get; } = Template.With<RectTransform>(TemplateName, Build);

    private static void Build(GameObject slot)
    {
        var scene = slot.Scene;
        // The cast holds because the template is declared with a RectTransform; a plain transform
        // would throw here.
        var rect = (RectTransform)slot.Transform;
        rect.SizeDelta = Size;

        // A square as wide as the slot, its centre half that width (85) below the top, which
        // leaves 30 of the 200 for the caption.
        var frame = InterfaceParts.Placed(scene, "Frame", rect, Anchor.Top, new Vector2(0f, -Size.X / 2f), new Vector2(Size.X));
        // White tint leaves the frame's own colour unchanged, so swapping the sprite is enough to
        // recolour the slot.
        var frameImage = InterfaceParts.Image(frame, Color.White, GreyFrame, ImageType.Sliced);
        var well = InterfaceParts.Rect(scene, "Well", frame);
        // An inset of 10 on each side leaves that much of the coloured frame visible around the
        // well.
        well.Stretch(10f, 10f, 10f, 10f);
        InterfaceParts.Panel(well, Palette.Well).RaycastTarget = false;
        var icon = InterfaceParts.Icon(scene, "Icon", frame, Anchor.Center, Vector2.Zero, new Vector2(110f), null);
        var caption = InterfaceParts.Label(scene, "Caption", rect, Anchor.Bottom, new Vector2(0f, 14f), new Vector2(Size.X + 20f, 40f), "",
            InterfaceSizes.Caption, Palette.Text, bold: true);

        var button = slot.AddComponent<Button>();
        button.TargetGraphic = frameImage;
        slot.AddComponent<ButtonAnimation>();

        var view = slot.AddComponent<InventorySlotView>();
        view._rectTransform = rect;
        view._button = button;
        view._slotGreyIcon = GreyFrame;
        view._slotGreenIcon = GreenFrame;
        view._slotOrangeIcon = OrangeFrame;
        // The same image is the button's target graphic, so the frame shows both the item's kind
        // and the button's state.
        view._slotIcon = frameImage;
        view._equipmentIcon = icon;
        view._infoText = caption;
    }

    private static Sprite Frame(Color color) =>
        Sprite.Sliced(new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, color) { Radius = InterfaceSizes.PanelRadius });
}
