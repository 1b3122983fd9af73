/*
 * Compares the icon files stored in the repository, pixel by pixel, with what IconArt draws during
 * the test run. Repository finds the files from the folder of the test binaries, and AssertDrawn
 * decodes one PNG and checks it against a new drawing of the same size. The Linux test passes its
 * whole file to AssertDrawn, while the Windows test first takes the ICO container apart and passes
 * each image inside.
 */
using System.Buffers.Binary;
using Engine.Tests.Support;
using IconMaker;

namespace Game.Tests.Packaging;

/// <summary>The icons kept in the repository are what tools/IconMaker draws now, so a change to the art that
/// was not written out (dotnet run --project tools/IconMaker) shows here.</summary>
public sealed class IconFilesTests
{
    /// <summary>
    /// Climbs from the binaries to the first folder that holds Arena.sln, and throws if it reaches
    /// the drive's root without finding one.
    /// </summary>
    private static string Repository(string path)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Arena.sln"))) return Path.Combine(folder.FullName, path);
        throw new InvalidOperationException($"No repository above {AppContext.BaseDirectory}");
    }

    private static void AssertDrawn(byte[] png, int size, string name)
    {
        var image = PngImage.Read(png, name);
        var drawn = IconArt.Draw(size);
        // Checked before the loops, which index both images by the requested size.
        Assert.Equal((size, size), (image.Width, image.Height));
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Pixels lie row by row in four bytes each, red, green, blue, alpha: at size 16,
                // pixel (2, 1) starts at (16 + 2) * 4 = 72.
                int at = (y * size + x) * 4;
                var (r, g, b) = image[x, y];
                byte[] expected = drawn.Pixels[at..(at + 4)];
                Assert.True(expected.SequenceEqual([r, g, b, image.Alpha(x, y)]), $"{name} at {size} px differs from the drawing at ({x}, {y}); run dotnet run --project tools/IconMaker");
            }
    }

    [Fact]
    public void The_linux_icon_is_the_drawing()
    {
        AssertDrawn(File.ReadAllBytes(Repository(IconFiles.LinuxPng)), IconFiles.LinuxSize, IconFiles.LinuxPng);
    }

    [Fact]
    public void The_windows_icon_holds_the_drawing_at_every_size()
    {
        byte[] ico = File.ReadAllBytes(Repository(IconFiles.Ico));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));

        // An ICO file opens with three little-endian 16-bit numbers: 0, type 1 for icons, and the
        // image count.
        Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2))));
        Assert.Equal(IconFiles.IcoSizes.Length, count);
        for (int i = 0; i < count; i++)
        {
            // Directory entries of 16 bytes follow the 6-byte header, so the second starts at byte
            // 22.
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // The width is a single byte, which cannot hold 256; the format writes 0 for it.
            int size = entry[0] == 0 ? 256 : entry[0];
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(IconFiles.IcoSizes[i], size);
            AssertDrawn(ico[offset..(offset + length)], size, $"{IconFiles.Ico} #{i}");
        }
    }
}
