/*
 * Holds the shared palette, text sizes and sprites that the advertising screens draw with. Shapes
 * are described by recipes instead of image files, and most are white because their colour is
 * given separately, as AdUi.Image does. AdUi.Button takes its background sprite and default
 * caption size from here.
 */
using Engine;
using Engine.UI;

namespace Game.Ads;

/// <summary>Colours, sprites and text sizes of the advertising screens (the game's panel style).</summary>
internal static class AdLook
{
    /// <summary>
    /// Alpha 0xF2 is 242 of 255, about 95% opaque, so a little of what lies behind shows through.
    /// </summary>
    public static readonly Color Panel = FromHex(0x1E, 0x24, 0x33, 0xF2);
    public static readonly Color PanelLight = FromHex(0x2C, 0x34, 0x48);
    public static readonly Color Backdrop = FromHex(0x08, 0x0B, 0x14);
    /// <summary>
    /// Black at alpha 0x99, 153 of 255, which is 60% opaque.
    /// </summary>
    public static readonly Color Dim = FromHex(0x00, 0x00, 0x00, 0x99);
    public static readonly Color Gold = FromHex(0xFF, 0xC8, 0x3D);
    /// <summary>
    /// The same red, green and blue as Panel, but fully opaque.
    /// </summary>
    public static readonly Color Ink = FromHex(0x1E, 0x24, 0x33);
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = FromHex(0xA8, 0xB3, 0xCC);
    public static readonly Color Reward = FromHex(0x00, 0xE5, 0x39);
    public static readonly Color Warning = FromHex(0xFF, 0x00, 0x40);
    public static readonly Color Creative = FromHex(0x3B, 0x2A, 0x7A);
    public static readonly Color CreativeGlow = FromHex(0x6C, 0x4B, 0xE0);

    public const float Title = 60f, Body = 44f, Caption = 36f, Huge = 96f;
    public const float Margin = 32f;

    /// <summary>
    /// AdUi.Image picks sliced drawing for a sprite whose border is not zero and simple drawing
    /// otherwise.
    /// </summary>
    public static readonly Sprite PanelSprite = Sprite.Sliced(new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, Color.White) { Radius = 24f });
    public static readonly Sprite ButtonSprite = Sprite.Sliced(new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, Color.White) { Radius = 24f, BottomEdge = 8f });
    /// <summary>
    /// A radius of 30 on a 64-pixel shape is almost half its height, so the ends are nearly
    /// semicircles.
    /// </summary>
    public static readonly Sprite PillSprite = Sprite.Sliced(new SpriteRecipe(SpriteShape.RoundedRect, 64, 64, Color.White) { Radius = 30f });
    public static readonly Sprite BarSprite = new(new SpriteRecipe(SpriteShape.Bar, 256, 32, Color.White));
    public static readonly Sprite CircleSprite = new(new SpriteRecipe(SpriteShape.Circle, 96, 96, Color.White));
    public static readonly Sprite RingSprite = new(new SpriteRecipe(SpriteShape.Ring, 96, 96, Color.White) { Thickness = 8f });
    public static readonly Sprite CrossSprite = new(new SpriteRecipe(SpriteShape.Plus, 64, 64, Color.White) { Thickness = 10f });
    public static readonly Sprite CheckSprite = new(new SpriteRecipe(SpriteShape.Check, 64, 64, Color.White) { Thickness = 10f });
    /// <summary>
    /// Carries its own colours, unlike the white shapes; the accent is white at about half opacity.
    /// </summary>
    public static readonly Sprite GemSprite = new(new SpriteRecipe(SpriteShape.Gem, 256, 256, FromHex(0x3D, 0xE0, 0xFF)) { Accent = FromHex(0xFF, 0xFF, 0xFF, 0x80) });
    /// <summary>
    /// Static fields are initialised in the order they are written, so Gold must stay above this
    /// line or the star would get a default colour.
    /// </summary>
    public static readonly Sprite StarSprite = new(new SpriteRecipe(SpriteShape.Star, 128, 128, Gold));

    /// <summary>
    /// Leaving out the alpha gives an opaque colour.
    /// </summary>
    private static Color FromHex(byte r, byte g, byte b, byte a = 0xFF) => Color.FromBytes(r, g, b, a);
}
