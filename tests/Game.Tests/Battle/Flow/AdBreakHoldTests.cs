/*
 * Checks that an advertisement on screen freezes the battle behind it. Each test builds its own
 * BattleRun with closesAdBreaks off, so Frame leaves the break open and the test decides when it
 * ends. One snapshots a running battle, lets time pass under the break and compares, then checks
 * that the battle moves again; the other enters a battle while a break is already showing.
 */
using System.Numerics;
using Game.Ads.Networks;
using Game.Enemy;
using Game.Enemy.States;
using Game.States;
using Game.UI.Hud;

namespace Game.Tests.Battle.Flow;

/// <summary>An advertisement over the window suspends the battle behind it, as a phone suspends the game.</summary>
public sealed class AdBreakHoldTests : IDisposable
{
    /// <summary>
    /// Assigned inside each test, because the constructor arguments differ between them; Dispose
    /// therefore allows for it still being null.
    /// </summary>
    private BattleRun _run = null!;

    public void Dispose()
    {
        _run?.Dispose();
    }

    private sealed class Unheard : IAdBreakListener
    {
        public void OnBreakEnded(AdBreak adBreak) { }

        public void OnBreakClicked(AdBreak adBreak) { }

        public void OnBreakClosed(AdBreak adBreak) { }
    }

    private List<(EnemyController Enemy, Vector3 At)> Followers() =>
        [.. _run.GameManager.Enemies.Where(e => e.CurrentState is EnemyFollowPlayerState).Select(e => (e, e.View.Position))];

    /// <summary>
    /// Steps frames until the condition holds or the game clock has run the given seconds, then
    /// asserts it, so a timeout fails the test. The limit can be read from Timer because the game
    /// clock runs on while a break holds the level.
    /// </summary>
    private void Until(Func<bool> condition, float seconds = 20f)
    {
        float end = _run.Timer.Time + seconds;
        while (!condition() && _run.Timer.Time < end) _run.Frame();
        Assert.True(condition());
    }

    [Theory]
    [InlineData(false)] // in the window it waits for the player's close
    [InlineData(true)] // headless it closes itself at its end
    public void The_start_up_interstitial_holds_the_first_battle_still_without_the_pause_screen_until_it_closes(bool headless)
    {
        _run = new BattleRun(closesAdBreaks: false, headless: headless);
        Until(() => _run.Ads.IsShowingBreak);
        Assert.IsType<GamePlayState>(_run.States.Current);
        var followers = Followers();
        var enemies = _run.GameManager.Enemies.ToHashSet();
        var bullets = _run.GameManager.Bullets.Select(b => (b, b.View.Position)).ToList();
        float elapsed = _run.LevelManager.Model.Elapsed;
        Assert.NotEmpty(followers);

        // Three seconds and a bit, so that several whole-second ticks of the level clock would
        // have shown up in Elapsed if the hold leaked.
        _run.Seconds(3.2f);

        Assert.True(_run.Ads.IsShowingBreak);
        Assert.True(_run.LevelManager.IsPause);
        Assert.False(_run.Huds.IsShowed<PauseHudMediator>());
        Assert.Equal(elapsed, _run.LevelManager.Model.Elapsed);
        Assert.Equal(enemies, _run.GameManager.Enemies.ToHashSet());
        foreach (var (enemy, at) in followers) Assert.Equal(at, enemy.View.Position);
        foreach (var (bullet, at) in bullets) Assert.Equal(at, bullet.View.Position);

        // Close must report success in the window; the headless run gets no call here and has to
        // end its break within the next three seconds.
        if (!headless) Assert.True(_run.Ads.Current!.Close());
        Until(() => !_run.Ads.IsShowingBreak, 3f);
        _run.Seconds(2f);

        Assert.False(_run.LevelManager.IsPause);
        // The level clock counts whole seconds, so two seconds of play may add one, two or three
        // depending on where the ticks fall.
        Assert.InRange(_run.LevelManager.Model.Elapsed, elapsed + 1f, elapsed + 3f);
        Assert.Contains(followers, f => f.Enemy.View.Position != f.At);
    }

    [Fact]
    public void A_battle_that_starts_under_an_advertisement_waits_for_it_to_close()
    {
        _run = new BattleRun(closesAdBreaks: false);
        // The start-up break has to be closed first, or the break played below would not be the
        // one under test.
        Until(() => _run.Ads.Current is { CanClose: true });
        _run.Ads.Current!.Close();
        _run.States.SwitchToState(new GameMenuState());
        _run.Frame();

        _run.Ads.Play(new AdBreak(new Unheard(), "TopOn", AdFormat.RewardedVideo, paysReward: true, seconds: 8f, closeButtonAfter: 3f));
        _run.States.SwitchToState(new GamePlayState());
        _run.Seconds(3.2f);

        // Nothing has been counted, spawned or fired, although the state was entered 3.2 seconds
        // ago.
        Assert.Equal(0f, _run.LevelManager.Model.Elapsed);
        Assert.Empty(_run.GameManager.Enemies);
        Assert.Empty(_run.GameManager.Bullets);

        Assert.True(_run.Ads.Current!.Close());
        _run.Seconds(2f);

        Assert.InRange(_run.LevelManager.Model.Elapsed, 1f, 2f);
        Assert.NotEmpty(_run.GameManager.Enemies);
    }
}
