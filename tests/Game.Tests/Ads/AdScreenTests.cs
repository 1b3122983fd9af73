/*
 * Plays advertisements through their on-screen interface, with simulated clicks, keys and gamepad
 * buttons. Window builds a stage where the advertisement stays until the player closes it, while
 * the headless stage closes it by itself. A test requests a video, steps one frame so that the
 * screen exists, finds it with Screen and then acts on its buttons as time advances. The TradPlus
 * video used by most tests lasts 2 seconds, so Run(2.1f) means just past its end.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Game.Ads;
using Game.Ads.Networks;
using Game.Tests.Support;

namespace Game.Tests.Ads;

public class AdScreenTests
{
    private static readonly Vector2 Middle = new(270f, 480f);

    /// <summary>A window-mode stage (nobody closes the advertisement but the player) with TradPlus pinned.</summary>
    private static AdStage Window()
    {
        var stage = new AdStage(AdStage.Defaults(), headless: false);
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.TradPlusCode);
        stage.Step();
        // Without this the start-up interstitial could take the screen before the test's own
        // video. The second after it gives TradPlus time to load.
        stage.Router.CancelPlayInterstitialAd();
        stage.Run(1f);
        return stage;
    }

    /// <summary>
    /// Returns null when no advertisement is on screen, which the tests use as the sign that it has
    /// closed.
    /// </summary>
    private static AdScreen? Screen(AdStage stage) => stage.Scene.Find(AdScreen.ObjectName)?.GetComponent<AdScreen>();

    private static Vector2 CenterOf(Component component) => ((RectTransform)component.Transform).WorldCenter;

    /// <summary>The game's own interface: one full-screen button.</summary>
    private static Func<int> GameButton(Scene scene)
    {
        var canvas = scene.CreateObject<RectTransform>("GameCanvas");
        canvas.AddComponent<Canvas>();
        var rect = (RectTransform)scene.CreateObject<RectTransform>("Play", canvas.Transform).Transform;
        rect.Stretch();
        rect.GameObject.AddComponent<Image>();
        int clicks = 0;
        // The counter is a captured local, so the returned function reads the current number of
        // clicks and not the number at creation.
        rect.GameObject.AddComponent<Button>().Click += () => clicks++;
        return () => clicks;
    }

    [Fact]
    public void The_ad_screen_covers_the_game_which_gets_no_input_until_it_closes()
    {
        using var stage = Window();
        var gameClicks = GameButton(stage.Scene);
        // Shows that the button responds before it is covered; otherwise the unchanged count later
        // would prove nothing.
        stage.Click(Middle);
        Assert.Equal(1, gameClicks());

        stage.Router.PlayRewardAd(null, null);
        stage.Step();
        var screen = Screen(stage)!;
        Assert.Equal("TradPlus — Rewarded video", screen.GameObject.GetComponentsInChildren<Label>().First(l => l.Name == "Title").Text);
        stage.Click(Middle);
        // A corner is tried as well as the middle, as the cover must span the whole screen.
        stage.Click(new Vector2(10f, 10f));
        Assert.Equal(1, gameClicks());

        stage.Run(2.1f);
        stage.Click(CenterOf(screen.CloseButton!));
        stage.Step();
        Assert.Null(Screen(stage));
        stage.Click(Middle);
        Assert.Equal(2, gameClicks());
    }

    [Fact]
    public void The_focus_reaches_the_close_button_once_it_shows_and_back_closes_the_advertisement()
    {
        using var stage = Window();
        var keys = new KeyPresses();
        // Replaces the stage's pointer input, so from here on the test acts through keys and
        // gamepad buttons alone.
        stage.Loop.Input = keys;
        stage.Router.PlayRewardAd(null, null);
        stage.Step();
        var screen = Screen(stage)!;
        var focus = EventSystem.Of(stage.Scene).Focus;

        // The close button is still hidden, so going back must neither close the screen nor have
        // an effect later.
        keys.Tap(Key.Escape);
        stage.Step(2);
        Assert.NotNull(Screen(stage));
        Assert.NotSame(screen.CloseButton, focus.Focused);

        stage.Run(2.1f);
        // The focus moved there without any navigation key, so a player without a mouse can close
        // at once.
        Assert.Same(screen.CloseButton, focus.Focused);
        keys.Tap(GamepadButton.East);
        stage.Step(2);
        Assert.Null(Screen(stage));
    }

    [Fact]
    public void The_close_button_appears_after_its_delay_and_closing_early_forfeits_the_reward()
    {
        using var stage = Window();
        int rewards = 0;
        stage.Router.PlayRewardAd(() => rewards++, null);
        stage.Step();
        var screen = Screen(stage)!;

        Assert.False(screen.CloseButton!.GameObject.ActiveSelf);
        stage.Run(0.5f);
        Assert.True(screen.CloseButton.GameObject.ActiveSelf);
        stage.Click(CenterOf(screen.CloseButton));
        // Runs well past the video's full length, so a reward that was merely late would show up
        // here.
        stage.Run(3f);

        Assert.Equal(0, rewards);
        Assert.Null(Screen(stage));
        Assert.False(stage.Networks.IsShowingBreak);
    }

    [Fact]
    public void Watched_to_the_end_the_reward_arrives_while_the_screen_waits_for_the_close()
    {
        using var stage = Window();
        int rewards = 0;
        stage.Router.PlayRewardAd(() => rewards++, null);

        stage.Step();
        var screen = Screen(stage)!;
        var seconds = screen.GameObject.GetComponentsInChildren<Label>().First(l => l.Name == "Seconds");
        Assert.Equal("2", seconds.Text);
        stage.Run(1.1f);
        // About 0.9 seconds remain and are shown as 1, so the label does not drop to 0 while the
        // video is still running.
        Assert.Equal("1", seconds.Text);

        stage.Run(1.1f);
        Assert.Equal(1, rewards);
        Assert.False(seconds.GameObject.ActiveInHierarchy);
        Assert.Equal("Reward earned!", screen.GameObject.GetComponentsInChildren<Label>().First(l => l.Name == "Hint").Text);

        // In a window nothing closes the advertisement by itself, however long the player waits.
        stage.Run(10f);
        Assert.NotNull(Screen(stage));
        stage.Click(CenterOf(screen.CloseButton!));
        stage.Step();
        Assert.Null(Screen(stage));
    }

    [Fact]
    public void Learn_more_on_a_TopOn_video_reports_the_click_and_the_app_download()
    {
        using var stage = Window();
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.TopOnCode);
        // Window cancelled just the router's attempts, so TopOn's own interstitial still comes and
        // must be out of the way first. Waiting for CanClose matters because Close is refused
        // before the close button has appeared.
        Assert.True(stage.RunUntil(() => stage.Networks.Current is { CanClose: true }, 2f), "TopOn shows its own interstitial after initialising");
        stage.Networks.Current!.Close();
        stage.Run(1f);
        stage.Router.PlayRewardAd(null, null);
        stage.Step();

        stage.Click(CenterOf(Screen(stage)!.LearnMoreButton!));
        // The download and install reports come after the click, so time has to pass before they
        // are counted.
        stage.Run(2f);

        Assert.Equal(1, stage.Count("Developer callback onAdClick :topon-reward"));
        Assert.Equal(1, stage.Count("Developer onDownloadStart------->"));
        Assert.Equal(1, stage.Count("Developer onInstalled------->"));
    }

    [Fact]
    public void Headless_the_screen_closes_itself_when_the_countdown_ends()
    {
        using var stage = new AdStage(AdStage.Defaults());
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.LevelPlayCode);
        stage.Run(2f);
        stage.RunUntilNoBreak();
        int rewards = 0;

        stage.Router.PlayRewardAd(() => rewards++, null);
        stage.Step();
        // The screen exists in headless mode too, so its absence after the countdown shows that it
        // closed and not that it was never made.
        Assert.NotNull(Screen(stage));
        stage.Run(2.1f);

        Assert.Null(Screen(stage));
        Assert.Equal(1, rewards);
    }
}
