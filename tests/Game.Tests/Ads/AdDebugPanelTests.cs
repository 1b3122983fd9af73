/*
 * Opens the advertisement debug panel the way a player does, by drawing a circle with the mouse,
 * and checks its toggles against the stored network choice. Stage prepares a running AdStage,
 * DrawCircle makes the gesture and Panels finds the result among the scene's root objects. A
 * toggle's index is also the code kept under AdMgr.AdTypeCookies, which links the panel to the
 * router's next request.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Game.Ads;

namespace Game.Tests.Ads;

public class AdDebugPanelTests
{
    private static AdStage Stage(int? stored = null)
    {
        // With nothing to fill a request, no advertisement can cover the panel and take its
        // clicks.
        var stage = new AdStage(AdStage.Defaults(topOnFill: 0f, tradPlusFill: 0f, levelPlayFill: 0f));
        // A null leaves the preference unset, which differs from storing 0 even though both read
        // back as 0.
        if (stored is { } value) stage.Prefs.SetInt(AdMgr.AdTypeCookies, value);
        stage.Step();
        return stage;
    }

    /// <summary>Drags the mouse once around a circle, a sample a frame, and lets go.</summary>
    private static void DrawCircle(AdStage stage)
    {
        var centre = new Vector2(270f, 480f);
        stage.Pointer.Held = true;
        // Both ends are included, so 37 samples bring the pointer back to its starting point
        // before the button is released.
        for (float a = 0f; a <= 360f; a += 10f)
        {
            stage.Pointer.Position = centre + 120f * new Vector2(MathF.Cos(a * MathF.PI / 180f), MathF.Sin(a * MathF.PI / 180f));
            stage.Step();
        }
        stage.Pointer.Held = false;
        stage.Step();
    }

    /// <summary>
    /// Destroyed objects are filtered out, so a panel that was just closed does not count.
    /// </summary>
    private static List<GameObject> Panels(AdStage stage) =>
        stage.Scene.Roots.Select(r => r.GameObject).Where(o => o.Name == AdDebugPanel.ObjectName && !o.IsDestroyed).ToList();

    private static Vector2 CenterOf(Component component) => ((RectTransform)component.Transform).WorldCenter;

    [Fact]
    public void A_circle_opens_one_panel_and_more_circles_open_no_second()
    {
        using var stage = Stage();
        Assert.Empty(Panels(stage));

        DrawCircle(stage);
        DrawCircle(stage);

        var panel = Assert.Single(Panels(stage)).GetComponent<AdDebugPanel>()!;
        Assert.Equal(["Toggle0", "Toggle1", "Toggle2", "Toggle3"], panel.toggleGroup!.Toggles.Select(t => t.Name));
    }

    [Theory]
    [InlineData(null, "Toggle0")]
    [InlineData(3, "Toggle3")]
    [InlineData(9, null)]
    public void The_panel_opens_on_the_stored_choice(int? stored, string? on)
    {
        using var stage = Stage(stored);
        DrawCircle(stage);

        var panel = Panels(stage)[0].GetComponent<AdDebugPanel>()!;
        // A stored 9 matches no toggle, so none is on and the name is null. SingleOrDefault also
        // throws if two toggles are on at once.
        Assert.Equal(on, panel.toggleGroup!.ActiveToggles().SingleOrDefault()?.Name);
        // Opening the panel must leave the stored value alone, even an unknown one.
        Assert.Equal(stored ?? 0, stage.Prefs.GetInt(AdMgr.AdTypeCookies));
    }

    [Theory]
    [InlineData(0, "随机")]
    [InlineData(1, "TopOn")]
    [InlineData(2, "TradPlus")]
    [InlineData(3, "LevelPlay")]
    public void Picking_a_toggle_stores_its_choice_and_logs_its_label(int choice, string label)
    {
        // Starts on a different choice, so the click is a real change: choice 1 begins at 2, the
        // others at 1.
        using var stage = Stage(stored: choice == 1 ? 2 : 1);
        DrawCircle(stage);
        var panel = Panels(stage)[0].GetComponent<AdDebugPanel>()!;
        var toggle = panel.toggleGroup!.Toggles[choice];

        stage.Click(CenterOf(toggle));

        Assert.True(toggle.IsOn);
        Assert.Equal(choice, stage.Prefs.GetInt(AdMgr.AdTypeCookies));
        Assert.True(stage.Prefs.SaveCount > 0);
        Assert.Contains(stage.LogLines.Lines, l => l.Message == label);
    }

    [Fact]
    public void The_close_button_removes_the_panel_and_a_new_circle_brings_it_back()
    {
        using var stage = Stage();
        DrawCircle(stage);
        var panel = Panels(stage)[0].GetComponent<AdDebugPanel>()!;

        stage.Click(CenterOf(panel.closeButton!));
        Assert.Empty(Panels(stage));
        DrawCircle(stage);

        Assert.Single(Panels(stage));
    }

    [Fact]
    public void The_choice_takes_effect_with_the_next_request()
    {
        using var stage = Stage(stored: AdMgr.TopOnCode);
        DrawCircle(stage);
        var panel = Panels(stage)[0].GetComponent<AdDebugPanel>()!;

        stage.Click(CenterOf(panel.toggleGroup!.Toggles[AdMgr.LevelPlayCode]));
        stage.Router.PlayRewardAd(null, null);

        // The line appears although LevelPlay has nothing to show, because it marks which network
        // was asked, not a playback.
        Assert.Equal(1, stage.Count("播放奖励视频 LPInit"));
    }
}
