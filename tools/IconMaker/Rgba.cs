namespace IconMaker;

/// <summary>An image of 8-bit red, green, blue and alpha (not premultiplied), rows from the top: four bytes a
/// pixel, row after row.</summary>
internal sealed record Rgba(int Size, byte[] Pixels);
