using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

/// <summary>A size the game asks for reaches the real window, as the settings screen's window sizes do.</summary>
public sealed class WindowChangeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("arena-resize-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void A_requested_window_size_is_the_size_of_the_next_frames()
    {
        var image = WindowFixtureRun.Screenshot(_folder, "--interface", "--resize", "720x400");

        Assert.Equal((720, 400), (image.Width, image.Height));
    }
}
