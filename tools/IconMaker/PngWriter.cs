/*
 * Encodes a square image as a PNG in memory and returns its bytes. Write lays down the signature
 * and then three chunks in the order the format demands: header, pixel data, end. Compress
 * prepares the pixel data, and Chunk frames each part with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace IconMaker;

/// <summary>Writes an <see cref="Rgba"/> image as a PNG file: 8-bit RGBA, no interlace, no row filter.</summary>
internal static class PngWriter
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static byte[] Write(Rgba image)
    {
        using var file = new MemoryStream();
        file.Write(Signature);
        // The last three bytes stay zero: standard compression, standard filtering, no interlace.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Size);
        header[8] = 8; // bits per channel
        header[9] = 6; // colour type: RGBA
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", Compress(image));
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] Compress(Rgba image)
    {
        int stride = image.Size * 4;
        using var packed = new MemoryStream();
        // The zlib stream must be disposed before packed is read, since closing it writes the
        // final block and checksum; leaveOpen keeps packed usable afterwards.
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            for (int y = 0; y < image.Size; y++)
            {
                // Each row grows by this byte: a 16-pixel image feeds 16 × 65 = 1040 bytes to the
                // compressor.
                zlib.WriteByte(0); // the row's filter: none
                zlib.Write(image.Pixels, y * stride, stride);
            }
        }
        return packed.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        // The checksum covers type and data but not the length, hence the joined array.
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32(typed));
        file.Write(word);
    }

    /// <summary>
    /// Bitwise CRC-32 in its reflected form, low bit first; the ASCII text "123456789" gives
    /// 0xCBF43926.
    /// </summary>
    private static uint Crc32(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
        }
        return ~crc;
    }
}
