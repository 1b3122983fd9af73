namespace IconMaker;

/// <summary>The icon files kept in the repository, by their path from its root.</summary>
internal static class IconFiles
{
    public const string Ico = "packaging/icons/arena.ico";
    public const string LinuxPng = "packaging/linux/arena.png";

    /// <summary>The sizes in the .ico: the small ones Windows shows in lists and the title bar, up to the
    /// 256 px of large icon views.</summary>
    public static readonly int[] IcoSizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    public const int LinuxSize = 256;

    public static IEnumerable<(string Path, byte[] Bytes)> All()
    {
        yield return (Ico, IcoWriter.Write([.. IcoSizes.Select(size => (size, PngWriter.Write(IconArt.Draw(size))))]));
        yield return (LinuxPng, PngWriter.Write(IconArt.Draw(LinuxSize)));
    }
}
