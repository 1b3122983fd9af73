/*
 * Builds the full-screen advertisement and fits it to the canvas. Build creates the header, the
 * product card and the footer, and stores the parts that change later in AdScreen's fields.
 * FitCreative reads three of those fields, the canvas, the card and the footer, so it has an
 * effect only after Build. The card is laid out once at its design size and then scaled as a
 * whole, which keeps the distances inside it fixed. The footer is never scaled, only moved.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game.Ads.Networks;

public sealed partial class AdScreen
{
    private const int SortingOrder = 1000;

    /// <summary>The creative's design size and the room the header and footer keep above and below it.</summary>
    private static readonly Vector2 CreativeSize = new(900f, 1180f);
    /// <summary>
    /// FooterRoom must cover the footer's bottom gap and height: 80 + 190 = 270, which leaves 20
    /// units between footer and card.
    /// </summary>
    private const float HeaderRoom = 200f, FooterRoom = 290f;

    /// <summary>The card's smaller text.</summary>
    private const float CardText = 52f;

    private const float FooterBottom = 80f, FooterHeight = 190f, FooterInset = 90f;

    /// <summary>Stacked, a card shrunk below this share of its size sits beside the footer instead.</summary>
    private const float SideBySideBelow = 0.8f;

    public static readonly Template Template = Template.With<RectTransform>(ObjectName, Build);

    /// <summary>The advertised product's own colours and picture, not the game's.</summary>
    private static readonly Color Creative = Color.FromBytes(0x3B, 0x2A, 0x7A), CreativeGlow = Color.FromBytes(0x6C, 0x4B, 0xE0);
    private static readonly Sprite CreativeGem =
        new(new SpriteRecipe(IconShapes.Gem, 256, 256, Color.FromBytes(0x3D, 0xE0, 0xFF)) { Accent = Color.FromBytes(0xFF, 0xFF, 0xFF, 0x80) });

    private static void Build(GameObject root)
    {
        var scene = root.Scene;
        var canvas = InterfaceParts.Canvas(root, SortingOrder);
        var screen = root.AddComponent<AdScreen>();
        InterfaceParts.Cover(scene, "Backdrop", canvas, Palette.DeepSlate);

        var header = InterfaceParts.TopStrip(scene, "Header", canvas, 150f, InterfaceSizes.SafeMargin, InterfaceSizes.SafeMargin);
        var left = new Vector2(0f, 0.5f);
        var badge = InterfaceParts.Placed(scene, "Badge", header, left, Vector2.Zero, new Vector2(110f, 70f), left);
        InterfaceParts.Image(badge, Palette.Gold, InterfaceSprites.Pill, ImageType.Sliced, raycastTarget: false);
        InterfaceParts.Label(InterfaceParts.Fill(scene, "Text", badge), "AD", InterfaceSizes.Caption, Palette.DeepSlate, bold: true);
        // On the left the badge takes 110 units. On the right the close button takes 120 and the
        // countdown 150 to 270, so insets of 150 and 290 keep a long title off all three.
        var title = InterfaceParts.Fill(scene, "Title", header, left: 150f, right: 290f);
        screen._title = InterfaceParts.Text(title, "", InterfaceSizes.Body, Palette.Text, bold: true, TextAlignment.MiddleLeft);
        screen._title.MinFontSize = InterfaceSizes.Caption;

        var right = new Vector2(1f, 0.5f);
        // Set 150 units in from the right edge, past the 120 of the close button, so both can be
        // visible together.
        var countdown = InterfaceParts.Placed(scene, "Countdown", header, right, new Vector2(-150f, 0f), new Vector2(120f, 120f), right);
        InterfaceParts.Image(countdown, Palette.Gold, InterfaceSprites.Ring, raycastTarget: false);
        screen._countdown = InterfaceParts.Label(InterfaceParts.Fill(scene, "Seconds", countdown), "", InterfaceSizes.Body, Palette.Text, bold: true);
        screen._countdownRoot = countdown.GameObject;

        var close = InterfaceParts.Placed(scene, "CloseButton", header, right, Vector2.Zero, new Vector2(120f, 120f), right);
        InterfaceParts.Image(close, Palette.SlateLight, InterfaceSprites.Circle);
        var cross = InterfaceParts.Fill(scene, "Cross", close, 30f, 30f, 30f, 30f);
        cross.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        // The cross lies over the close button; as a raycast target it would catch the taps meant
        // for the button.
        InterfaceParts.Image(cross, Palette.Text, InterfaceSprites.Cross, raycastTarget: false);
        screen._close = close.GameObject.AddComponent<Button>();
        // Back and the focus reach the close button once the break lets it show.
        var focus = canvas.GameObject.AddComponent<FocusScope>();
        focus.First = focus.Cancel = screen._close;

        screen._canvas = canvas;
        screen._creative = BuildCreative(scene, canvas, screen);

        var footer = InterfaceParts.BottomStrip(scene, "Footer", canvas, FooterHeight, FooterBottom, FooterInset);
        screen._footer = footer;
        screen._hint = InterfaceParts.Label(InterfaceParts.TopStrip(scene, "Hint", footer, 80f), "", InterfaceSizes.Body, Palette.Text);
        // Fills 30 to 66 units above the footer's bottom edge, while the hint takes the top 80 of
        // 190 and so starts at 110.
        var track = InterfaceParts.BottomStrip(scene, "Progress", footer, 36f, 30f);
        InterfaceParts.Image(track, Palette.SlateLight, InterfaceSprites.Bar, raycastTarget: false);
        screen._progress = InterfaceParts.Image(InterfaceParts.Fill(scene, "Fill", track), Palette.Gold, InterfaceSprites.Bar, ImageType.Filled, raycastTarget: false);
    }

    /// <summary>The advertised "product": a card with an icon, a headline, a rating and a call to action.</summary>
    private static RectTransform BuildCreative(Scene scene, RectTransform canvas, AdScreen screen)
    {
        // The free area runs from 290 above the bottom to 200 below the top, so its middle lies
        // (290 - 200) / 2 = 45 units above the canvas centre.
        var card = InterfaceParts.Placed(scene, "Creative", canvas, Anchor.Center, new Vector2(0f, (FooterRoom - HeaderRoom) / 2f), CreativeSize);
        InterfaceParts.Panel(card, Creative).RaycastTarget = false;
        // Concentric with the icon below: the glow's centre is 90 + 280 = 370 units under the
        // card's top, and the icon's is 150 + 220 = 370.
        InterfaceParts.Image(InterfaceParts.Placed(scene, "Glow", card, Anchor.Top, new Vector2(0f, -90f), new Vector2(560f, 560f), Anchor.Top),
            CreativeGlow.WithAlpha(0.55f), InterfaceSprites.Circle, raycastTarget: false);
        InterfaceParts.Image(InterfaceParts.Placed(scene, "Icon", card, Anchor.Top, new Vector2(0f, -150f), new Vector2(440f, 440f), Anchor.Top),
            Color.White, CreativeGem, raycastTarget: false);
        // The rows are placed by distance from the card's top: headline 640 to 760, tagline 770 to
        // 840, rating 860 to 924. The button begins at 1180 - 60 - 130 = 990, so a taller row
        // needs the ones below it moved.
        InterfaceParts.Label(InterfaceParts.TopStrip(scene, "Headline", card, 120f, 640f, 40f), "Crystal Quest", InterfaceSizes.Title, Palette.Text, bold: true);
        // Large enough to read when a wide window shrinks the card.
        InterfaceParts.Label(InterfaceParts.TopStrip(scene, "Tagline", card, 70f, 770f, 30f), "Match gems, beat bosses!", CardText, Palette.MutedText);

        var stars = InterfaceParts.TopStrip(scene, "Rating", card, 64f, 860f, 250f);
        for (int i = 0; i < 5; i++)
        {
            // Used as both anchor and pivot, so the first star sits flush left and the last flush
            // right. The strip is 900 - 2 × 250 = 400 wide, which gives a step of (400 - 64) / 4 =
            // 84 and gaps of 20.
            var at = new Vector2(i / 4f, 0.5f);
            InterfaceParts.Image(InterfaceParts.Placed(scene, "Star" + i, stars, at, Vector2.Zero, new Vector2(64f, 64f), at),
                Color.White, InterfaceSprites.Star, raycastTarget: false);
        }

        var action = InterfaceParts.Placed(scene, "LearnMore", card, Anchor.Bottom, new Vector2(0f, 60f), new Vector2(560f, 130f), Anchor.Bottom);
        (screen._learnMore, _) = InterfaceParts.Button(action, Palette.Gold, "Learn more", CardText, Palette.DeepSlate);
        return card;
    }

    /// <summary>Fits the creative between header and footer; where that leaves it too small (a wide window),
    /// the card takes the left half under the header and the footer moves beside it, on the right.</summary>
    private void FitCreative()
    {
        // Build has not filled in the parts yet, so there is nothing to fit.
        if (_canvas == null || _creative == null || _footer == null) return;
        var size = _canvas.Rect.Size;
        var stacked = size - new Vector2(2f * InterfaceSizes.SafeMargin, HeaderRoom + FooterRoom);
        // The tighter direction decides, which keeps the card's proportions and lets it overflow
        // in neither.
        float scale = MathF.Min(stacked.X / CreativeSize.X, stacked.Y / CreativeSize.Y);
        // On a 1920 by 1080 canvas the stacked height is 1080 - 490 = 590, so the scale is at most
        // 590 / 1180 = 0.5 and the card goes beside the footer.
        bool beside = scale < SideBySideBelow;
        if (beside)
        {
            // With the footer out of the way, only the header and one margin limit the height; the
            // width is half the canvas less a margin on each side.
            var half = new Vector2(size.X / 2f - 2f * InterfaceSizes.SafeMargin, size.Y - HeaderRoom - InterfaceSizes.SafeMargin);
            scale = MathF.Min(half.X / CreativeSize.X, half.Y / CreativeSize.Y);
        }
        // The card never grows past its design size. The lower bound also catches a canvas too
        // small for the reserved room, where the measured scale is zero or negative and would
        // collapse or mirror the card.
        scale = Math.Clamp(scale, 0.1f, 1f);
        _creative.LocalScale = new Vector3(scale, scale, 1f);
        var centre = new Vector2(0.5f);
        _creative.SetAnchors(beside ? new Vector2(0.25f, 0.5f) : centre, beside ? new Vector2(0.25f, 0.5f) : centre);
        // Beside the footer, the card is centred between the header's room and the bottom margin,
        // which gives -200 / 2 plus half the margin. Stacked, it returns to the offset Build used.
        _creative.AnchoredPosition = beside ? new Vector2(0f, -HeaderRoom / 2f + InterfaceSizes.SafeMargin / 2f) : new Vector2(0f, (FooterRoom - HeaderRoom) / 2f);
        if (beside)
        {
            // Stretches the footer over the right half at mid-height. The negative width in the
            // size below is relative to that span: on a 1920-wide canvas 960 - 180 leaves 780.
            _footer.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(1f, 0.5f));
            _footer.Pivot = centre;
            _footer.SetSizeAndPosition(new Vector2(-2f * FooterInset, FooterHeight), Vector2.Zero);
        }
        else
        {
            // Sets anchors, pivot, size and position again, since a window that was wide before
            // has changed them all; without this the footer would stay on the right after the
            // window narrows.
            _footer.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
            _footer.Pivot = new Vector2(0.5f, 0f);
            _footer.SetSizeAndPosition(new Vector2(-2f * FooterInset, FooterHeight), new Vector2(0f, FooterBottom));
        }
    }
}
