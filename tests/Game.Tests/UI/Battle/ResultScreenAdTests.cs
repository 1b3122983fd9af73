/*
 * Follows a lost battle from its end to the menu and counts the rewarded-video requests made on
 * the way. StartUpWorld runs the application step by step and collects its messages; a request is
 * recognised by its exact message text. The order matters: the defeat screen opens after a delay
 * and asks once, the video is closed, and confirming then asks again.
 */
using Engine.UI;
using Game.Ads.Networks;
using Game.Managers;
using Game.Tests.App;
using Game.UI;
using Game.UI.Hud;

namespace Game.Tests.UI.Battle;

/// <summary>The result screens' rewarded-video requests, through the real router of the authored scene.</summary>
public sealed class ResultScreenAdTests : IDisposable
{
    /// <summary>
    /// One message per network. Any of them counts, so the test does not depend on which network
    /// the router picks.
    /// </summary>
    private static readonly string[] Networks = ["播放奖励视频 TopOn", "播放奖励视频 TradPlus", "播放奖励视频 LPInit"];

    private readonly StartUpWorld _world = new();

    public void Dispose() => _world.Dispose();

    private void Tap(Button button)
    {
        // The layout has to be current before the button's centre is read, or the click could land
        // beside it.
        CanvasSystem.Of(_world.Scene).UpdateLayout();
        var center = ((RectTransform)button.Transform).WorldCenter;
        OverrideInputModule.Of(EventSystem.Of(_world.Scene)).ClickAt(center.X, center.Y);
    }

    private int Requests() => _world.Messages.Count(m => Networks.Contains(m));

    [Fact]
    public void The_defeat_screen_asks_for_a_video_when_it_opens_and_confirming_asks_for_another()
    {
        _world.Step(600);
        _world.Context.Get<LevelManager>().FireLevelEnd(false);
        var defeat = _world.Context.Get<GameView>().Huds.OfType<DefeatHudView>().Single();
        // 119 steps and then 2 more bracket the delay: still closed after 119, open by 121.
        _world.Step(119);
        Assert.False(defeat.GameObject.ActiveSelf);
        Assert.Equal(0, Requests());

        _world.Step(2);
        Assert.True(defeat.GameObject.ActiveSelf);
        Assert.Equal(1, Requests());

        // The video asked for comes up over the screen; the player closes it once it may be closed.
        for (int i = 0; i < 1200; i++)
        {
            _world.Step();
            // The ad screen may be missing and its close button hidden for a while, so both are
            // looked up again on each step and tapped only once the button is active.
            if (_world.Scene.Find(AdScreen.ObjectName)?.GetComponent<AdScreen>() is { CloseButton: { } close } && close.GameObject.ActiveInHierarchy) Tap(close);
        }
        // Still one after the video was closed, so the second request can only come from the
        // confirm tap.
        Assert.Equal(1, Requests());
        Tap(defeat.ConfirmButton);

        Assert.Equal(2, Requests());
        Assert.Contains("Change state Game.States.GameMenuState", _world.Messages);
    }
}
