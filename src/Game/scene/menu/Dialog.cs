using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game;

/// <summary>The frame every dialog shares: a dimming backdrop, a centred slate panel that fits the window,
/// a gold title and a round close button at the panel's top-right corner, which back presses. The focus
/// goes to the close button unless the dialog names another first control.</summary>
public static class Dialog
{
    public static (RectTransform Root, RectTransform Panel, Button Close) Build(Scene scene, Transform parent, string name, string title, Vector2 size)
    {
        var root = InterfaceParts.Fill(scene, name, parent);
        InterfaceParts.Cover(scene, "Backdrop", root, Palette.Backdrop);

        var panel = InterfaceParts.Rect(scene, "Panel", root);
        panel.GameObject.AddComponent<FitBox>().Preferred = size;
        // Opaque, so a dialog over another dialog does not show the one below through it.
        InterfaceParts.Panel(panel, Palette.Slate with { A = 1f });

        var titleRect = InterfaceParts.TopStrip(scene, "Title", panel, 110f, 30f, 130f);
        InterfaceParts.Text(titleRect, title, InterfaceSizes.Header, Palette.Gold, bold: true);

        var closeRect = InterfaceParts.Rect(scene, "Close", panel);
        closeRect.SetAnchors(Vector2.One, Vector2.One);
        closeRect.Pivot = Vector2.One;
        closeRect.SetSizeAndPosition(new Vector2(110f), new Vector2(-24f, -24f));
        var close = InterfaceParts.IconButton(closeRect, InterfaceSprites.Plus, Palette.SlateLight, 0.55f);
        // The plus turned an eighth of a turn is the close cross.
        closeRect.Find("Icon")!.LocalRotation = Rotation.Euler(0f, 0f, 45f);
        InterfaceParts.Focus(root, close, close);
        return (root, panel, close);
    }

    /// <summary>Names the control the dialog's focus starts on.</summary>
    public static void FocusFirst(RectTransform root, Selectable first) => root.GameObject.GetComponent<FocusScope>()!.First = first;
}
