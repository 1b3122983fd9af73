namespace IconMaker;

/// <summary>An image of 8-bit red, green, blue and alpha (not premultiplied), rows from the top.</summary>
internal sealed class Rgba(int size)
{
    public int Size { get; } = size;

    /// <summary>Four bytes a pixel, row after row.</summary>
    public byte[] Pixels { get; } = new byte[size * size * 4];
}
