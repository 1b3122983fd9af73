namespace Engine.Raylib;

/// <summary>
/// DejaVu Sans and DejaVu Sans Bold, carried inside this library so a single-file build draws the same text
/// on every system. Their licence (Bitstream Vera, DejaVu changes in the public domain) travels with them as
/// <see cref="Licence"/>.
/// </summary>
internal static class BuiltInFonts
{
    public const string Regular = "Fonts/DejaVuSans.ttf";
    public const string Bold = "Fonts/DejaVuSans-Bold.ttf";
    public const string Licence = "Fonts/DejaVu-LICENSE.txt";

    /// <summary>The embedded file's bytes.</summary>
    /// <exception cref="InvalidOperationException">The build left it out.</exception>
    public static byte[] Read(string name)
    {
        using var stream = typeof(BuiltInFonts).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The built-in font file {name} is missing from {typeof(BuiltInFonts).Assembly.GetName().Name}.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>How the log names a built-in face.</summary>
    public static string Describe(string name) => name == Bold ? "built-in DejaVu Sans Bold" : "built-in DejaVu Sans";
}
