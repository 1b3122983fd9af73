/*
 * Drives the window choices against a headless host and checks the resulting screen size. A choice
 * takes effect only when the host runs a frame, so the pattern is choose, run one frame, then
 * check.
 */
using Engine.App;
using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;

namespace Game.Tests.App;

/// <summary>The settings screen's window choices, on the simulated window of a headless run (a 1920 × 1080 monitor).</summary>
public sealed class WindowChoicesTests
{
    private readonly EngineServices _services = EngineServices.Simulated();
    private readonly HeadlessHost _host;
    private readonly EngineLoop _loop;
    private readonly WindowChoices _choices;

    public WindowChoicesTests()
    {
        _host = new HeadlessHost(_services);
        _loop = new EngineLoop(new Scene(_services));
        // The monitor is too low for 1080 × 1920 and too small for 2560 × 1440. Indices count the
        // remaining three sizes, so 2 means 1280 × 720 and 3 is out of range.
        _choices = new WindowChoices(_services.Application.Window,
            [new(360, 640), new(540, 960), new(1080, 1920), new(1280, 720), new(2560, 1440)]);
    }

    private (int, int) Screen => (_services.Application.ScreenWidth, _services.Application.ScreenHeight);

    [Fact]
    public void Only_the_sizes_that_fit_the_monitor_are_offered_and_the_current_one_is_known()
    {
        Assert.Equal([new(360, 640), new(540, 960), new(1280, 720)], _choices.Presets);
        Assert.Equal(1, _choices.CurrentPreset);
    }

    [Fact]
    public void A_chosen_size_and_fullscreen_apply_from_the_next_frame()
    {
        _choices.Choose(2);
        _host.Run(_loop, 1);
        Assert.Equal((1280, 720), Screen);
        Assert.Equal(2, _choices.CurrentPreset);

        _choices.Fullscreen = true;
        _host.Run(_loop, 1);
        Assert.True(_choices.Fullscreen);
        Assert.Equal((1920, 1080), Screen);
        // Fullscreen changes the screen size but keeps the chosen preset.
        Assert.Equal(2, _choices.CurrentPreset);

        // Choosing a size also leaves fullscreen, with no separate call.
        _choices.Choose(0);
        _host.Run(_loop, 1);
        Assert.False(_choices.Fullscreen);
        Assert.Equal((360, 640), Screen);
        Assert.Throws<ArgumentOutOfRangeException>(() => _choices.Choose(3));
    }
}
