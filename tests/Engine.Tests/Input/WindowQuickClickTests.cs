/*
 * Runs the window fixture on a display of its own and reads the result from the text it prints.
 * The left-handed switch must move the whole click from the first count to the second, while the
 * press still lasts one frame.
 */
using Engine.Tests.Support;
using WindowFixture;

namespace Engine.Tests.Input;

public sealed class WindowQuickClickTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("arena-click-").FullName;

    [WindowTheory(needsXvfbRun: true)]
    [InlineData(false, "1 press frames, whole clicks 1 after the first, 0 after the second")]
    [InlineData(true, "1 press frames, whole clicks 0 after the first, 1 after the second")]
    public void A_left_press_and_release_between_two_frames_is_one_whole_click(bool leftHanded, string expected)
    {
        string[] arguments = leftHanded ? ["--quick-click", "--left-handed"] : ["--quick-click"];
        string output = WindowFixtureRun.OutputOnOwnDisplay(Path.Combine(_folder, $"left-handed-{leftHanded}"), QuickClickFixture.Frames, arguments);

        Assert.Contains($"quick clicks: {expected}", output);
    }

    /// <summary>
    /// xUnit disposes the instance after each case, so each run's folder goes with it.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
