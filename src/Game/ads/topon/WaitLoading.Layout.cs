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
        var canvas = AdUi.Canvas(root, SortingOrder);
        var overlay = root.AddComponent<WaitLoading>();
        var centre = new Vector2(0.5f);

        var loading = AdUi.At(canvas, "Loading", centre, Vector2.Zero, new Vector2(560f, 150f));
        AdUi.Image(loading, AdLook.Panel, AdLook.PillSprite);
        var spinner = AdUi.At(loading, "Spinner", new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(76f, 76f), centre);
        AdUi.Image(spinner, AdLook.Muted.WithAlpha(0.35f), AdLook.RingSprite);
        var orbit = AdUi.Fill(spinner, "Orbit");
        orbit.GameObject.AddComponent<AdSpinner>();
        AdUi.Image(AdUi.At(orbit, "Dot", new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(22f, 22f), centre), AdLook.Gold, AdLook.CircleSprite);
        var text = AdUi.Rect(loading, "Text", Vector2.Zero, Vector2.One, new Vector2(60f, 0f), new Vector2(-160f, 0f));
        AdUi.Label(text, "Loading…", AdLook.Body, AdLook.Text);
        overlay.loadingText = loading.GameObject;

        var tips = AdUi.At(canvas, "Tips", centre, Vector2.Zero, new Vector2(820f, 130f));
        AdUi.Image(tips, AdLook.Warning.WithAlpha(0.92f), AdLook.PillSprite);
        overlay.tipsText = AdUi.Label(AdUi.Fill(tips, "Text", 24f), "", AdLook.Body, AdLook.Text, bold: true);
        overlay.tipsPanel = tips;
        tips.GameObject.SetActive(false);
    }
}
