using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Ads.Networks;

public sealed partial class AdScreen
{
    private const int SortingOrder = 1000;

    /// <summary>The creative's design size and the room the header and footer keep above and below it.</summary>
    private static readonly Vector2 CreativeSize = new(900f, 1180f);
    private const float HeaderRoom = 200f, FooterRoom = 290f;

    /// <summary>The card's smaller text.</summary>
    private const float CardText = 52f;

    private const float FooterBottom = 80f, FooterHeight = 190f, FooterInset = 90f;

    /// <summary>Stacked, a card shrunk below this share of its size sits beside the footer instead.</summary>
    private const float SideBySideBelow = 0.8f;

    public static readonly Template Template = Template.With<RectTransform>(ObjectName, Build);

    private static void Build(GameObject root)
    {
        var canvas = AdUi.Canvas(root, SortingOrder);
        var screen = root.AddComponent<AdScreen>();
        var centre = new Vector2(0.5f);
        AdUi.Image(AdUi.Fill(canvas, "Backdrop"), AdLook.Backdrop, raycastTarget: true);

        var header = AdUi.Row(canvas, "Header", AdLook.Margin, 150f, inset: AdLook.Margin);
        var badge = AdUi.At(header, "Badge", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(110f, 70f), new Vector2(0f, 0.5f));
        AdUi.Image(badge, AdLook.Gold, AdLook.PillSprite);
        AdUi.Label(AdUi.Fill(badge, "Text"), "AD", AdLook.Caption, AdLook.Ink, bold: true);
        var title = AdUi.Rect(header, "Title", Vector2.Zero, Vector2.One, new Vector2(-70f, 0f), new Vector2(-440f, 0f));
        screen._title = AdUi.Label(title, "", AdLook.Body, AdLook.Text, TextAlignment.MiddleLeft, bold: true);
        screen._title.WordWrap = false;
        screen._title.AutoSize = true;
        (screen._title.MinFontSize, screen._title.MaxFontSize) = (AdLook.Caption, AdLook.Body);

        var countdown = AdUi.At(header, "Countdown", new Vector2(1f, 0.5f), new Vector2(-150f, 0f), new Vector2(120f, 120f), new Vector2(1f, 0.5f));
        AdUi.Image(countdown, AdLook.Gold, AdLook.RingSprite);
        screen._countdown = AdUi.Label(AdUi.Fill(countdown, "Seconds"), "", AdLook.Body, AdLook.Text, bold: true);
        screen._countdownRoot = countdown.GameObject;

        var close = AdUi.At(header, "CloseButton", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(120f, 120f), new Vector2(1f, 0.5f));
        AdUi.Image(close, AdLook.PanelLight, AdLook.CircleSprite, raycastTarget: true);
        var cross = AdUi.Fill(close, "Cross", 30f);
        cross.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        AdUi.Image(cross, AdLook.Text, AdLook.CrossSprite);
        screen._close = close.GameObject.AddComponent<Button>();
        // Back and the focus reach the close button once the break lets it show.
        var focus = canvas.GameObject.AddComponent<FocusScope>();
        focus.First = focus.Cancel = screen._close;

        screen._canvas = canvas;
        screen._creative = BuildCreative(canvas, screen, centre);

        var footer = AdUi.Row(canvas, "Footer", FooterBottom, FooterHeight, top: false, inset: FooterInset);
        screen._footer = footer;
        screen._hint = AdUi.Label(AdUi.Row(footer, "Hint", 0f, 80f), "", AdLook.Body, AdLook.Text);
        var track = AdUi.Row(footer, "Progress", 30f, 36f, top: false);
        AdUi.Image(track, AdLook.PanelLight, AdLook.BarSprite);
        screen._progress = AdUi.Image(AdUi.Fill(track, "Fill"), AdLook.Gold, AdLook.BarSprite);
        screen._progress.Type = ImageType.Filled;
    }

    /// <summary>The advertised "product": a card with an icon, a headline, a rating and a call to action.</summary>
    private static RectTransform BuildCreative(RectTransform canvas, AdScreen screen, Vector2 centre)
    {
        var card = AdUi.At(canvas, "Creative", centre, new Vector2(0f, (FooterRoom - HeaderRoom) / 2f), CreativeSize, centre);
        AdUi.Image(card, AdLook.Creative, AdLook.PanelSprite);
        AdUi.Image(AdUi.At(card, "Glow", new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(560f, 560f), new Vector2(0.5f, 1f)),
            AdLook.CreativeGlow.WithAlpha(0.55f), AdLook.CircleSprite);
        AdUi.Image(AdUi.At(card, "Icon", new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(440f, 440f), new Vector2(0.5f, 1f)),
            Color.White, AdLook.GemSprite);
        AdUi.Label(AdUi.Row(card, "Headline", 640f, 120f, inset: 40f), "Crystal Quest", AdLook.Huge, AdLook.Text, bold: true);
        // Large enough to read when a wide window shrinks the card.
        AdUi.Label(AdUi.Row(card, "Tagline", 770f, 70f, inset: 30f), "Match gems, beat bosses!", CardText, AdLook.Muted);

        var stars = AdUi.Row(card, "Rating", 860f, 64f, inset: 250f);
        for (int i = 0; i < 5; i++)
            AdUi.Image(AdUi.At(stars, "Star" + i, new Vector2(i / 4f, 0.5f), Vector2.Zero, new Vector2(64f, 64f), new Vector2(i / 4f, 0.5f)),
                Color.White, AdLook.StarSprite);

        var action = AdUi.At(card, "LearnMore", new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(560f, 130f), new Vector2(0.5f, 0f));
        screen._learnMore = AdUi.Button(action, AdLook.Gold, "Learn more", AdLook.Ink, CardText);
        return card;
    }

    /// <summary>Fits the creative between header and footer; where that leaves it too small (a wide window),
    /// the card takes the left half under the header and the footer moves beside it, on the right.</summary>
    private void FitCreative()
    {
        if (_canvas == null || _creative == null || _footer == null) return;
        var size = _canvas.Rect.Size;
        var stacked = size - new Vector2(2f * AdLook.Margin, HeaderRoom + FooterRoom);
        float scale = MathF.Min(stacked.X / CreativeSize.X, stacked.Y / CreativeSize.Y);
        bool beside = scale < SideBySideBelow;
        if (beside)
        {
            var half = new Vector2(size.X / 2f - 2f * AdLook.Margin, size.Y - HeaderRoom - AdLook.Margin);
            scale = MathF.Min(half.X / CreativeSize.X, half.Y / CreativeSize.Y);
        }
        scale = Math.Clamp(scale, 0.1f, 1f);
        _creative.LocalScale = new Vector3(scale, scale, 1f);
        var centre = new Vector2(0.5f);
        _creative.SetAnchors(beside ? new Vector2(0.25f, 0.5f) : centre, beside ? new Vector2(0.25f, 0.5f) : centre);
        _creative.AnchoredPosition = beside ? new Vector2(0f, -HeaderRoom / 2f + AdLook.Margin / 2f) : new Vector2(0f, (FooterRoom - HeaderRoom) / 2f);
        if (beside)
        {
            _footer.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(1f, 0.5f));
            _footer.Pivot = centre;
            _footer.SetSizeAndPosition(new Vector2(-2f * FooterInset, FooterHeight), Vector2.Zero);
        }
        else
        {
            _footer.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
            _footer.Pivot = new Vector2(0.5f, 0f);
            _footer.SetSizeAndPosition(new Vector2(-2f * FooterInset, FooterHeight), new Vector2(0f, FooterBottom));
        }
    }
}
