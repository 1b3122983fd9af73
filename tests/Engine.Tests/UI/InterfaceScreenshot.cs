using System.Numerics;
using Engine.Mathematics;
using Engine.Tests.Support;
using WindowFixture;

namespace Engine.Tests.UI;

/// <summary>One screenshot of the interface fixture in the real window, with the same fixture laid out
/// headless beside it to say where everything should be.</summary>
public sealed class InterfaceScreenshot : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("arena-interface-").FullName;
    private readonly Lazy<PngImage> _image;

    public InterfaceScreenshot()
    {
        _image = new(() => WindowFixtureRun.Screenshot(_folder, "--interface"));
        var world = new TestWorld();
        world.Services.Application.ScreenWidth = InterfaceFixture.Width;
        world.Services.Application.ScreenHeight = InterfaceFixture.Height;
        Fixture = InterfaceFixture.Build(world.Scene);
        world.Step();
    }

    public InterfaceFixture Fixture { get; }

    public PngImage Image => _image.Value;

    /// <summary>The pixel under an engine screen point (origin bottom-left).</summary>
    public Color At(Vector2 screen)
    {
        var (r, g, b) = Image[(int)screen.X, (int)(Image.Height - screen.Y)];
        return Color.FromBytes(r, g, b);
    }

    /// <summary>Every pixel of a screen rectangle.</summary>
    public IEnumerable<Color> Pixels(Rect rect)
    {
        for (int y = (int)MathF.Ceiling(rect.Y); y < (int)rect.YMax; y++)
            for (int x = (int)MathF.Ceiling(rect.X); x < (int)rect.XMax; x++)
                yield return At(new Vector2(x + 0.5f, y + 0.5f));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
