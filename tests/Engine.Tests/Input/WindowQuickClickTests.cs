using Engine.Tests.Support;
using WindowFixture;

namespace Engine.Tests.Input;

public sealed class WindowQuickClickTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("arena-click-").FullName;

    [Fact]
    public void A_press_and_release_between_two_frames_is_one_whole_click()
    {
        string output = WindowFixtureRun.OutputOnOwnDisplay(_folder, QuickClickFixture.ClickFrame + 20, "--quick-click");

        Assert.Contains("quick click: 1 press frames, 1 whole-click frames", output);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
