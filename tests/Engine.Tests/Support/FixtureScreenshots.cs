using WindowFixture;

namespace Engine.Tests.Support;

/// <summary>Screenshots of the window fixture, each taken once per test class that asks for it,
/// with the fixture scene built headless beside them to say where things should be.</summary>
public sealed class FixtureScreenshots : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("arena-window-").FullName;
    private readonly Lazy<PngImage> _plain;
    private readonly Lazy<PngImage> _supersampled;

    public FixtureScreenshots()
    {
        _plain = new(() => WindowFixtureRun.Screenshot(Path.Combine(_folder, "plain")));
        _supersampled = new(() => WindowFixtureRun.Screenshot(Path.Combine(_folder, "supersampled"), "--supersample"));

        var world = new TestWorld();
        world.Services.Application.ScreenWidth = FixtureScene.Width;
        world.Services.Application.ScreenHeight = FixtureScene.Height;
        Scene = FixtureScene.Build(world.Scene);
    }

    public FixtureScene Scene { get; }

    public PngImage Get(bool supersample) => supersample ? _supersampled.Value : _plain.Value;

    /// <summary>The screenshot pixel under an engine screen point (origin bottom-left).</summary>
    public static (byte R, byte G, byte B) PixelAt(PngImage image, System.Numerics.Vector3 screen) =>
        image[(int)screen.X, (int)(image.Height - screen.Y)];

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
