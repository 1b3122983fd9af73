/*
 * Builds the splash screen's object tree and returns its view, inactive. Build stretches a root
 * over the canvas, paints it opaque, and adds the title panel, the progress bar and the device
 * identifier as separate groups. The view receives the bar's holder, its fill image and the
 * identifier label, which are the parts that can change; the title and its accent stay as built.
 * No focus is set, as the screen has no buttons.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class SplashScreenHudView
{
    /// <summary>
    /// Anchors as fractions of the parent: its middle, and the middle of its lower edge.
    /// </summary>
    private static readonly Vector2 Center = new(0.5f, 0.5f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>The splash as authored, inactive: an opaque cover with the title on a slate panel, the
    /// bar low in the middle and the device identifier at the bottom edge.</summary>
    public static SplashScreenHudView Build(Scene scene, Transform canvas)
    {
        var root = InterfaceParts.Rect(scene, "SplashScreenHud", canvas);
        root.Stretch();
        InterfaceParts.Image(root, Palette.DeepSlate);

        var panel = InterfaceParts.Placed(scene, "TitlePanel", root, Center, new Vector2(0f, 120f), new Vector2(760f, 400f));
        InterfaceParts.Image(panel, Palette.Slate, InterfaceSprites.Panel, ImageType.Sliced);
        var title = InterfaceParts.Placed(scene, "Title", panel, Center, new Vector2(0f, 30f), new Vector2(700f, 200f));
        InterfaceParts.Label(title, GameTitle.Text, InterfaceSizes.Title * 1.5f, Palette.Gold, bold: true);
        // The title's box ends 70 below the panel's middle and this line starts at 94, which
        // leaves 24 between them.
        var underline = InterfaceParts.Placed(scene, "Accent", panel, Center, new Vector2(0f, -100f), new Vector2(220f, 12f));
        InterfaceParts.Image(underline, Palette.Gold, InterfaceSprites.Bar);

        var holder = InterfaceParts.Placed(scene, "FillBar", root, Bottom, new Vector2(0f, 300f), new Vector2(640f, 40f));
        InterfaceParts.Image(holder, Palette.Track, InterfaceSprites.Bar);
        // Stretched over the whole track; being a Filled image, it shows progress by how much of
        // it is drawn, not by changing its width.
        var fill = InterfaceParts.Rect(scene, "Fill", holder);
        fill.Stretch();
        var fillImage = InterfaceParts.Image(fill, Palette.Gold, InterfaceSprites.Bar, ImageType.Filled);

        var deviceId = InterfaceParts.Placed(scene, "DeviceID", root, Bottom,
            new Vector2(0f, InterfaceSizes.SafeMargin + 40f), new Vector2(1000f, 60f));
        var deviceIdText = InterfaceParts.Label(deviceId, "", InterfaceSizes.Caption, Palette.MutedText);

        var view = root.GameObject.AddComponent<SplashScreenHudView>();
        // The holder is kept as an object so that the track and its fill can be shown or hidden
        // together.
        view._fillBarHolder = holder.GameObject;
        view._fillBarImage = fillImage;
        view._deviceIDText = deviceIdText;
        root.GameObject.SetActive(false);
        return view;
    }
}
