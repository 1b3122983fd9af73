/*
 * Builds a banner strip with an AD badge, a line of text and a close button, and passes taps on to
 * an IBannerListener. Build creates the objects and stores the text and both buttons in the view.
 * Show then supplies the listener and the network's name; until that happens, taps go nowhere. The
 * click handlers are attached only while the component is enabled.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.Ads.Networks;

/// <summary>A banner strip along the top of the screen: a click on it or on its close button goes to the network.</summary>
public sealed class AdBannerView : Behaviour
{
    /// <summary>
    /// Lower than AdScreen's 1000, which puts a full-screen advertisement over the banner.
    /// </summary>
    private const int SortingOrder = 900;

    public static readonly Template Template = Template.With<RectTransform>("AdBanner", Build);

    private IBannerListener? _listener;
    private Label? _text;
    private Button? _strip;
    private Button? _close;

    public void Show(string network, IBannerListener listener)
    {
        _listener = listener;
        if (_text != null) _text.Text = $"{network} · Crystal Quest: play free!";
    }

    protected override void OnEnable()
    {
        // Build assigns the buttons only after AddComponent has returned, so they can still be
        // null here.
        if (_strip != null) _strip.Click += OnClicked;
        if (_close != null) _close.Click += OnCloseTapped;
    }

    protected override void OnDisable()
    {
        if (_strip != null) _strip.Click -= OnClicked;
        if (_close != null) _close.Click -= OnCloseTapped;
    }

    private void OnClicked() => _listener?.OnBannerClicked();

    private void OnCloseTapped() => _listener?.OnBannerCloseTapped();

    private static void Build(GameObject root)
    {
        var scene = root.Scene;
        var canvas = InterfaceParts.Canvas(root, SortingOrder);
        var view = root.AddComponent<AdBannerView>();
        var strip = InterfaceParts.TopStrip(scene, "Strip", canvas, 150f, 14f, 14f);
        (view._strip, _) = InterfaceParts.Button(strip, Palette.SlateLight);
        var left = new Vector2(0f, 0.5f);
        var badge = InterfaceParts.Placed(scene, "Badge", strip, left, new Vector2(24f, 0f), new Vector2(90f, 56f), left);
        // Not a raycast target, so a tap on the badge counts as a tap on the strip.
        InterfaceParts.Image(badge, Palette.Gold, InterfaceSprites.Pill, ImageType.Sliced, raycastTarget: false);
        InterfaceParts.Label(InterfaceParts.Fill(scene, "Text", badge), "AD", InterfaceSizes.Caption, Palette.DeepSlate, bold: true);
        // The badge covers 24 to 114 units from the left and the close button 20 to 100 from the
        // right; insets of 180 and 120 keep the text clear of both.
        view._text = InterfaceParts.Label(InterfaceParts.Fill(scene, "Text", strip, left: 180f, right: 120f),
            "", InterfaceSizes.Body, Palette.Text, alignment: TextAlignment.MiddleLeft);
        var right = new Vector2(1f, 0.5f);
        var close = InterfaceParts.Placed(scene, "CloseButton", strip, right, new Vector2(-20f, 0f), new Vector2(80f, 80f), right);
        InterfaceParts.Image(close, Palette.Slate, InterfaceSprites.Circle);
        var cross = InterfaceParts.Fill(scene, "Cross", close, 20f, 20f, 20f, 20f);
        // π/4 is 45 degrees, turned about the axis that points out of the screen.
        cross.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        InterfaceParts.Image(cross, Palette.Text, InterfaceSprites.Cross, raycastTarget: false);
        view._close = close.GameObject.AddComponent<Button>();
    }
}
