using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.Ads.Networks;

/// <summary>A banner strip along the top of the screen: a click on it or on its close button goes to the network.</summary>
public sealed class AdBannerView : Behaviour
{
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
        var canvas = AdUi.Canvas(root, SortingOrder);
        var view = root.AddComponent<AdBannerView>();
        var strip = AdUi.Row(canvas, "Strip", 14f, 150f, inset: 14f);
        view._strip = AdUi.Button(strip, AdLook.PanelLight, "", AdLook.Text);
        var badge = AdUi.At(strip, "Badge", new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(90f, 56f), new Vector2(0f, 0.5f));
        AdUi.Image(badge, AdLook.Gold, AdLook.PillSprite);
        AdUi.Label(AdUi.Fill(badge, "Text"), "AD", AdLook.Caption, AdLook.Ink, bold: true);
        view._text = AdUi.Label(AdUi.Rect(strip, "Text", Vector2.Zero, Vector2.One, new Vector2(30f, 0f), new Vector2(-300f, 0f)),
            "", AdLook.Body, AdLook.Text, TextAlignment.MiddleLeft);
        var close = AdUi.At(strip, "CloseButton", new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(80f, 80f), new Vector2(1f, 0.5f));
        AdUi.Image(close, AdLook.Panel, AdLook.CircleSprite, raycastTarget: true);
        var cross = AdUi.Fill(close, "Cross", 20f);
        cross.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        AdUi.Image(cross, AdLook.Text, AdLook.CrossSprite);
        view._close = close.GameObject.AddComponent<Button>();
    }
}
