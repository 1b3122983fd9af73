using Engine.Mathematics;

namespace Game;

/// <summary>The one art direction of every screen and of the 3D look.</summary>
public static class Palette
{
    /// <summary>Panels: dark slate, slightly see-through.</summary>
    public static readonly Color Slate = new(0x1E / 255f, 0x24 / 255f, 0x33 / 255f, 0.94f);

    /// <summary>Full-screen covers: a deeper slate, opaque.</summary>
    public static readonly Color DeepSlate = new(0x12 / 255f, 0x16 / 255f, 0x20 / 255f);

    /// <summary>The accent: primary buttons, titles, filling bars.</summary>
    public static readonly Color Gold = new(0xFF / 255f, 0xC8 / 255f, 0x3D / 255f);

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
