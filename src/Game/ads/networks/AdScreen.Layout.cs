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
    private const float HeaderRoom = 200f, FooterRoom = 290f;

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
        var title = InterfaceParts.Fill(scene, "Title", header, left: 150f, right: 290f);
        screen._title = InterfaceParts.Text(title, "", InterfaceSizes.Body, Palette.Text, bold: true, TextAlignment.MiddleLeft);
        screen._title.MinFontSize = InterfaceSizes.Caption;

        var right = new Vector2(1f, 0.5f);
        var countdown = InterfaceParts.Placed(scene, "Countdown", header, right, new Vector2(-150f, 0f), new Vector2(120f, 120f), right);
        InterfaceParts.Image(countdown, Palette.Gold, InterfaceSprites.Ring, raycastTarget: false);
        screen._countdown = InterfaceParts.Label(InterfaceParts.Fill(scene, "Seconds", countdown), "", InterfaceSizes.Body, Palette.Text, bold: true);
        screen._countdownRoot = countdown.GameObject;

        var close = InterfaceParts.Placed(scene, "CloseButton", header, right, Vector2.Zero, new Vector2(120f, 120f), right);
        InterfaceParts.Image(close, Palette.SlateLight, InterfaceSprites.Circle);
        var cross = InterfaceParts.Fill(scene, "Cross", close, 30f, 30f, 30f, 30f);
        cross.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        InterfaceParts.Image(cross, Palette.Text, InterfaceSprites.Cross, raycastTarget: false);
        screen._close = close.GameObject.AddComponent<Button>();

        screen._canvas = canvas;
        screen._creative = BuildCreative(scene, canvas, screen);

        var footer = InterfaceParts.BottomStrip(scene, "Footer", canvas, 190f, 80f, 90f);
        screen._hint = InterfaceParts.Label(InterfaceParts.TopStrip(scene, "Hint", footer, 80f), "", InterfaceSizes.Body, Palette.Text);
        var track = InterfaceParts.BottomStrip(scene, "Progress", footer, 36f, 30f);
        InterfaceParts.Image(track, Palette.SlateLight, InterfaceSprites.Bar, raycastTarget: false);
        screen._progress = InterfaceParts.Image(InterfaceParts.Fill(scene, "Fill", track), Palette.Gold, InterfaceSprites.Bar, ImageType.Filled, raycastTarget: false);
    }

    /// <summary>The advertised "product": a card with an icon, a headline, a rating and a call to action.</summary>
    private static RectTransform BuildCreative(Scene scene, RectTransform canvas, AdScreen screen)
    {
        var card = InterfaceParts.Placed(scene, "Creative", canvas, Anchor.Center, new Vector2(0f, (FooterRoom - HeaderRoom) / 2f), CreativeSize);
        InterfaceParts.Panel(card, Creative).RaycastTarget = false;
        InterfaceParts.Image(InterfaceParts.Placed(scene, "Glow", card, Anchor.Top, new Vector2(0f, -90f), new Vector2(560f, 560f), Anchor.Top),
            CreativeGlow.WithAlpha(0.55f), InterfaceSprites.Circle, raycastTarget: false);
        InterfaceParts.Image(InterfaceParts.Placed(scene, "Icon", card, Anchor.Top, new Vector2(0f, -150f), new Vector2(440f, 440f), Anchor.Top),
            Color.White, CreativeGem, raycastTarget: false);
        InterfaceParts.Label(InterfaceParts.TopStrip(scene, "Headline", card, 120f, 640f, 40f), "Crystal Quest", InterfaceSizes.Title, Palette.Text, bold: true);
        InterfaceParts.Label(InterfaceParts.TopStrip(scene, "Tagline", card, 70f, 770f, 40f), "Match gems. Beat bosses. Play free!", InterfaceSizes.Body, Palette.MutedText);

        var stars = InterfaceParts.TopStrip(scene, "Rating", card, 64f, 860f, 250f);
        for (int i = 0; i < 5; i++)
        {
            var at = new Vector2(i / 4f, 0.5f);
            InterfaceParts.Image(InterfaceParts.Placed(scene, "Star" + i, stars, at, Vector2.Zero, new Vector2(64f, 64f), at),
                Color.White, InterfaceSprites.Star, raycastTarget: false);
        }

        var action = InterfaceParts.Placed(scene, "LearnMore", card, Anchor.Bottom, new Vector2(0f, 60f), new Vector2(560f, 130f), Anchor.Bottom);
        (screen._learnMore, _) = InterfaceParts.Button(action, Palette.Gold, "Learn more", captionColor: Palette.DeepSlate);
        return card;
    }

    /// <summary>Shrinks the creative to the room between header and footer (a landscape or very wide window).</summary>
    private void FitCreative()
    {
        if (_canvas == null || _creative == null) return;
        var room = _canvas.Rect.Size - new Vector2(2f * InterfaceSizes.SafeMargin, HeaderRoom + FooterRoom);
        float scale = Math.Clamp(MathF.Min(room.X / CreativeSize.X, room.Y / CreativeSize.Y), 0.1f, 1f);
        _creative.LocalScale = new Vector3(scale, scale, 1f);
    }
}
