/*
 * Builds the overlay's object tree in code and hands the parts that change at run time to the
 * WaitLoading component it puts on the same root. Build leaves the loading panel active and the
 * tip inactive. ShowLoading, ShowTips and the rise in Update then work through the three
 * references stored here, and skip the visual change where a reference is null.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.Ads;

public sealed partial class WaitLoading
{
    private const int SortingOrder = 950;

    /// <summary>The "WaitLoading" template: a small "Loading…" panel in the middle of the screen and a
    /// hidden tip. It lets the pointer through, so the game goes on underneath.</summary>
    internal static void Build(GameObject root)
    {
        var scene = root.Scene;
        var canvas = InterfaceParts.Canvas(root, SortingOrder);
        var overlay = root.AddComponent<WaitLoading>();

        var loading = InterfaceParts.Placed(scene, "Loading", canvas, Anchor.Center, Vector2.Zero, new Vector2(560f, 150f));
        InterfaceParts.Image(loading, Palette.Slate, InterfaceSprites.Pill, ImageType.Sliced, raycastTarget: false);
        var spinner = InterfaceParts.Placed(scene, "Spinner", loading, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(76f, 76f));
        InterfaceParts.Image(spinner, Palette.MutedText.WithAlpha(0.35f), InterfaceSprites.Ring, raycastTarget: false);
        // Orbit, not the ring, carries AdSpinner: the dot is its child, pinned to the top edge, so
        // turning Orbit moves the dot round a ring that stays still.
        var orbit = InterfaceParts.Fill(scene, "Orbit", spinner);
        orbit.GameObject.AddComponent<AdSpinner>();
        InterfaceParts.Image(InterfaceParts.Placed(scene, "Dot", orbit, Anchor.Top, new Vector2(0f, -4f), new Vector2(22f, 22f)),
            Palette.Gold, InterfaceSprites.Circle, raycastTarget: false);
        var text = InterfaceParts.Fill(scene, "Text", loading, left: 140f, right: 20f);
        InterfaceParts.Label(text, "Loading…", InterfaceSizes.Body, Palette.Text);
        overlay.loadingText = loading.GameObject;

        var tips = InterfaceParts.Placed(scene, "Tips", canvas, Anchor.Center, Vector2.Zero, new Vector2(820f, 130f));
        InterfaceParts.Image(tips, Palette.Red.WithAlpha(0.92f), InterfaceSprites.Pill, ImageType.Sliced, raycastTarget: false);
        overlay.tipsText = InterfaceParts.Label(InterfaceParts.Fill(scene, "Text", tips, 24f, 24f, 24f, 24f), "", InterfaceSizes.Body, Palette.Text, bold: true);
        overlay.tipsPanel = tips;
        // Hides the panel directly; IsTipVisible is still false, so Update does not raise the tip
        // and the first ShowTips is accepted.
        tips.GameObject.SetActive(false);
    }
}
