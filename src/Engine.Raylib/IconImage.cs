namespace Engine.Raylib;

/// <summary>One size of the window's icon: <paramref name="Width"/> × <paramref name="Height"/> pixels of 8-bit
/// red, green, blue and alpha (not premultiplied), rows from the top.</summary>
public sealed record IconImage(int Width, int Height, byte[] Pixels);
