using Engine.Mathematics;

namespace Game;

/// <summary>The one art direction of every screen (battle, menu and advertisements) and of the 3D look.</summary>
public static class Palette
{
    /// <summary>Panels: dark slate, slightly see-through.</summary>
    public static readonly Color Slate = new(0x1E / 255f, 0x24 / 255f, 0x33 / 255f, 0.94f);

    /// <summary>Raised parts on a panel: rows, round buttons, tracks.</summary>
    public static readonly Color SlateLight = Color.FromBytes(0x2B, 0x33, 0x47);

    /// <summary>Full-screen covers: a deeper slate, opaque.</summary>
    public static readonly Color DeepSlate = new(0x12 / 255f, 0x16 / 255f, 0x20 / 255f);

    /// <summary>The inner parts of a battle panel: slots, wells, tracks.</summary>
    public static readonly Color Well = new(0.09f, 0.11f, 0.16f, 0.95f);

    /// <summary>Behind a menu dialog: the menu shows through, dimmed and tinted.</summary>
    public static readonly Color Backdrop = new(0.03f, 0.04f, 0.07f, 0.78f);

    /// <summary>Behind a battle screen or a debug panel: the view below shows through, darkened.</summary>
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);

    /// <summary>The accent: primary buttons, titles, filling bars.</summary>
    public static readonly Color Gold = new(0xFF / 255f, 0xC8 / 255f, 0x3D / 255f);

    /// <summary>Text on the menu's gold buttons.</summary>
    public static readonly Color GoldText = Color.FromBytes(0x2A, 0x1E, 0x05);

    /// <summary>Secondary buttons of the battle screens.</summary>
    public static readonly Color DarkButton = new(0.25f, 0.29f, 0.38f);

    public static readonly Color Blue = Color.FromBytes(0x3D, 0x8B, 0xFF);

    /// <summary>Alerts and losses: the red the game names (#FF0040).</summary>
    public static readonly Color Red = Color.FromBytes(0xFF, 0x00, 0x40);

    /// <summary>Gains: the green the game names (#00E539).</summary>
    public static readonly Color Green = Color.FromBytes(0x00, 0xE5, 0x39);

    /// <summary>Free offers and done marks: a softer green.</summary>
    public static readonly Color GemGreen = Color.FromBytes(0x3D, 0xE0, 0x6A);

    /// <summary>A setting switched on: a calmer green than gains.</summary>
    public static readonly Color SwitchOn = Color.FromBytes(0x2E, 0xB8, 0x5C);

    /// <summary>A price the player cannot pay yet: the button goes slate grey, its text muted.</summary>
    public static readonly Color Unavailable = Color.FromBytes(0x4A, 0x52, 0x66);
    public static readonly Color UnavailableText = Color.FromBytes(0xA8, 0xB0, 0xC0);

    /// <summary>Around the menu's icons.</summary>
    public static readonly Color Outline = Color.FromBytes(0x10, 0x14, 0x1E);

    /// <summary>The frame of an item's picture.</summary>
    public static readonly Color SlotGrey = Color.FromBytes(0x8A, 0x94, 0xA8);

    public static readonly Color Text = Color.White;

    /// <summary>Captions and secondary text.</summary>
    public static readonly Color MutedText = new(0.62f, 0.66f, 0.75f);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Color Track = new(0.05f, 0.06f, 0.09f, 0.9f);

    /// <summary>The sun of the scene: warm.</summary>
    public static readonly Color SunLight = new(1f, 0.93f, 0.8f);

    /// <summary>Light from everywhere: cool.</summary>
    public static readonly Color Ambient = new(0.32f, 0.38f, 0.5f);

    /// <summary>What an empty 3D view shows.</summary>
    public static readonly Color Sky = new(0.11f, 0.13f, 0.17f);
}
