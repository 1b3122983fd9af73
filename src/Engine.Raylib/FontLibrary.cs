using System.Numerics;
using System.Text;
using Engine.App;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Engine.Mathematics.Color;

namespace Engine.Raylib;

/// <summary>
/// The window's fonts: a regular and a bold TTF (the built-in DejaVu Sans faces unless a file is named, see
/// <see cref="FontLocator"/>) rasterised once at <see cref="AtlasSize"/> px with bilinear filtering (smooth
/// from about 14 to 96 px); Raylib's bitmap font stands in only if none loads. Text is measured and drawn in
/// Raylib screen pixels (origin top-left); <c>size</c> is the line height.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at once; text of any size is scaled from it.</summary>
    public const int AtlasSize = 64;

    private readonly Log _log;
    private byte[] _utf8 = new byte[256];
    private bool _disposed;

    internal FontLibrary(string? fontPath, Log log)
    {
        _log = log;
        var codepoints = Codepoints();
        (RegularPath, BoldPath) = FontLocator.Find(fontPath, Environment.GetEnvironmentVariable, File.Exists, log.Warning);
        Regular = Load(RegularPath, BuiltInFonts.Regular, codepoints, out bool regularLoaded);
        Bold = BoldPath != null && BoldPath == RegularPath ? Regular : Load(BoldPath, BuiltInFonts.Bold, codepoints, out _);
        IsFallback = !regularLoaded;
        log.Info(IsFallback
            ? "Fonts: no TTF could be loaded, using Raylib's bitmap font"
            : $"Fonts: {RegularPath ?? BuiltInFonts.Describe(BuiltInFonts.Regular)}, bold {BoldPath ?? BuiltInFonts.Describe(BuiltInFonts.Bold)}");
    }

    /// <summary>The regular TTF file named for this window; null when the built-in DejaVu Sans is used.</summary>
    public string? RegularPath { get; }

    /// <summary>The bold TTF file: the bold one named, else the regular one named; null when the built-in
    /// DejaVu Sans Bold is used.</summary>
    public string? BoldPath { get; }

    /// <summary>True when no TTF could be loaded and Raylib's bitmap font draws the text.</summary>
    public bool IsFallback { get; }

    /// <summary>The regular face (Raylib's built-in font as the fallback).</summary>
    public Font Regular { get; }

    /// <summary>The bold face; the regular one when no bold file was found.</summary>
    public Font Bold { get; }

    /// <summary>Gap Raylib adds between glyphs: none for a TTF (its advances already space it), a tenth
    /// of the size for the built-in bitmap font, as Raylib intends.</summary>
    public float Spacing(float size) => IsFallback ? size / 10f : 0f;

    /// <summary>Width and height of <paramref name="text"/> at <paramref name="size"/> px (lines split at '\n').</summary>
    public unsafe Vector2 Measure(string text, float size, bool bold = false)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0f, size);
        fixed (byte* utf8 = Encode(text))
            return MeasureTextEx(bold ? Bold : Regular, (sbyte*)utf8, size, Spacing(size));
    }

    /// <summary>Draws <paramref name="text"/> with its top-left corner at <paramref name="topLeft"/>.</summary>
    public unsafe void Draw(string text, Vector2 topLeft, float size, Color color, bool bold = false)
    {
        if (string.IsNullOrEmpty(text)) return;
        fixed (byte* utf8 = Encode(text))
            DrawTextEx(bold ? Bold : Regular, (sbyte*)utf8, topLeft, size, Spacing(size), RaylibColor.From(color));
    }

    /// <summary>Draws <paramref name="text"/> turned by <paramref name="rotation"/> degrees (clockwise on
    /// screen) about <paramref name="position"/>, where the text's own point <paramref name="origin"/>
    /// (from its top-left corner) lands.</summary>
    public unsafe void DrawRotated(string text, Vector2 position, Vector2 origin, float rotation, float size, Color color, bool bold = false)
    {
        if (string.IsNullOrEmpty(text)) return;
        fixed (byte* utf8 = Encode(text))
            DrawTextPro(bold ? Bold : Regular, (sbyte*)utf8, position, origin, rotation, size, Spacing(size), RaylibColor.From(color));
    }

    /// <summary>Unloads the loaded faces (never Raylib's built-in one); call before the window closes. Safe to call twice.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        var fallback = GetFontDefault();
        if (Bold.Texture.Id != Regular.Texture.Id && Bold.Texture.Id != fallback.Texture.Id) UnloadFont(Bold);
        if (Regular.Texture.Id != fallback.Texture.Id) UnloadFont(Regular);
    }

    /// <summary>The text as zero-terminated UTF-8 in a buffer kept between calls, so drawing allocates nothing.</summary>
    private byte[] Encode(string text)
    {
        int needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_utf8.Length < needed) _utf8 = new byte[Math.Max(needed, _utf8.Length * 2)];
        int length = Encoding.UTF8.GetBytes(text, 0, text.Length, _utf8, 0);
        _utf8[length] = 0;
        return _utf8;
    }

    /// <summary>The face from <paramref name="path"/>, else (no file named, or it does not load) the built-in
    /// one; Raylib's bitmap font when neither loads.</summary>
    private Font Load(string? path, string builtIn, int[] codepoints, out bool loaded)
    {
        if (path != null)
        {
            if (Accept(LoadFontEx(path, AtlasSize, codepoints, codepoints.Length), out loaded) is { } font) return font;
            _log.Warning($"Fonts: could not load {path}; using the {BuiltInFonts.Describe(builtIn)}");
        }
        var fromMemory = LoadFontFromMemory(".ttf", BuiltInFonts.Read(builtIn), AtlasSize, codepoints, codepoints.Length);
        if (Accept(fromMemory, out loaded) is { } face) return face;
        _log.Warning($"Fonts: could not load the {BuiltInFonts.Describe(builtIn)}");
        return GetFontDefault();
    }

    /// <summary>The font when it loaded (Raylib hands back its bitmap font on failure), filtered for scaling.</summary>
    private static Font? Accept(Font font, out bool loaded)
    {
        loaded = IsFontValid(font) && font.Texture.Id != GetFontDefault().Texture.Id;
        if (!loaded) return null;
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>Latin-1 plus the punctuation, arrows and signs interface text uses.</summary>
    private static int[] Codepoints()
    {
        var codepoints = new List<int>();
        for (int c = 32; c < 127; c++) codepoints.Add(c);
        for (int c = 160; c < 256; c++) codepoints.Add(c);
        codepoints.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2665, 0x2713]);
        return codepoints.ToArray();
    }
}
