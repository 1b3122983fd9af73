/*
 * Opens the real menu in several window sizes and checks the laid-out rectangles and the taps
 * against them. Each theory takes its sizes from Windows, builds a MenuWorld of that size and
 * opens it before reading any view. Bounds turns a transform into its world rectangle, and Inside
 * compares that with the window's own rectangle, so both must be in the same window units.
 */
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Config;
using Game.UI.Hud;

namespace Game.Tests.Menu;

/// <summary>The menu laid out in a tall phone window, a small one and a wide one: controls inside the
/// window, apart from each other, and reached by taps.</summary>
public sealed class MenuLayoutTests
{
    public static TheoryData<int, int> Windows() => new() { { 1080, 1920 }, { 360, 640 }, { 1280, 720 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_lobbys_parts_sit_inside_the_window_without_overlapping(int width, int height)
    {
        using var world = new MenuWorld(width: width, height: height);
        world.Open();
        // Runs thirty more frames, half a second, so that rectangles are measured after opening
        // tweens rather than halfway through them.
        world.Settle();
        var lobby = world.View<BattleHudView>();
        var screen = new Rect(0f, 0f, width, height);

        // The header and the button bar are reached as parents of a label and a button they hold,
        // so moving either child in the hierarchy changes what is measured here.
        var header = Bounds(lobby.LevelLabelText.Transform.Parent!);
        var start = Bounds(lobby.StartButton.Transform);
        var settings = Bounds(lobby.SettingsButton.Transform);
        var bar = Bounds(world.View<MenuButtonsHudView>().Buttons[0].Transform.Parent!);
        var stats = Bounds(world.View<StatsHudView>().GameStats.Transform);

        foreach (var part in new[] { header, start, settings, bar, stats }) Assert.True(Inside(part, screen), $"{part} leaves {screen}");
        Assert.False(header.Overlaps(start));
        Assert.False(start.Overlaps(bar));
        Assert.False(stats.Overlaps(header));
        // Only the level label is held against the settings button, not the whole header.
        Assert.False(Bounds(lobby.LevelLabelText.Transform).Overlaps(settings));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Each_resource_pills_number_stays_clear_of_its_add_button(int width, int height)
    {
        using var world = new MenuWorld(width: width, height: height);
        world.Open();
        var stats = world.View<StatsHudView>().GameStats;

        Assert.False(Bounds(stats.EnergyText.Transform).Overlaps(Bounds(stats.AddEnergyButton.Transform)));
        Assert.False(Bounds(stats.GemsText.Transform).Overlaps(Bounds(stats.AddGemsButton.Transform)));
        Assert.False(Bounds(stats.CashText.Transform).Overlaps(Bounds(stats.AddCashButton.Transform)));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Taps_reach_the_pages_and_the_dialogs(int width, int height)
    {
        using var world = new MenuWorld(width: width, height: height);
        world.Open();
        var buttons = world.View<MenuButtonsHudView>().Buttons;

        world.Tap(buttons[(int)MenuHudType.Shop].Button);
        // No frame runs between the tap and this check, so the page must take its place within the
        // click itself.
        Assert.Equal(0f, world.View<ShopHudView>().RectTransform().AnchoredPosition.X);
        world.Tap(buttons[(int)MenuHudType.Battle].Button);
        world.Tap(world.View<BattleHudView>().SettingsButton);
        Assert.True(world.View<SettingsHudView>().GameObject.ActiveSelf);
        world.Tap(world.View<SettingsHudView>().CloseButton);
        Assert.False(world.View<SettingsHudView>().GameObject.ActiveSelf);
    }

    private static Rect Bounds(Transform transform) => ((RectTransform)transform).WorldRect;

    /// <summary>
    /// Allows half a unit over each edge for rounding: in a 1080 wide window a part may end at
    /// 1080.5 but not at 1081.
    /// </summary>
    private static bool Inside(Rect part, Rect screen) =>
        part.X >= screen.X - 0.5f && part.Y >= screen.Y - 0.5f && part.XMax <= screen.XMax + 0.5f && part.YMax <= screen.YMax + 0.5f;
}
