/*
 * Follows GamePlayState from entry to exit within a whole simulated game. A new BattleRun already
 * stands in a battle, so each test acts on it at once: it inspects what was installed, presses the
 * joystick, fires the level end or switches to the menu. Results are read back through the
 * context, the HUD manager and the saved GameModel.
 */
using Game.Config;
using Game.Domain;
using Game.Level;
using Game.Managers;
using Game.Modules;
using Game.States;
using Game.UI.Hud;

namespace Game.Tests.Battle.Flow;

public sealed class GamePlayStateTests : IDisposable
{
    private readonly BattleRun _run = new();

    public void Dispose()
    {
        _run.Dispose();
    }

    /// <summary>
    /// Asserts the state's type on each read, so a run that has left the battle fails here rather
    /// than at a later cast.
    /// </summary>
    private GamePlayState Battle => Assert.IsType<GamePlayState>(_run.States.Current);

    [Fact]
    public void A_first_launch_lands_in_a_battle_with_its_services_installed_and_the_camera_on_the_player()
    {
        var battle = Battle;
        var level = _run.Context.Get<LevelView>();
        var player = _run.GameManager.Player;

        Assert.True(level.GameObject.ActiveInHierarchy);
        // Compared by reference: a first launch plays the first level's own scenery object.
        Assert.Same(_run.Context.Get<GameConfig>().LevelConfigs[0].Template, _run.LevelManager.Model.Template);
        Assert.Equal(System.Numerics.Vector3.Zero, player.View.Position);
        Assert.Equal(180f, Engine.Mathematics.Rotation.ToEuler(player.View.Rotation).Y, 3);
        Assert.True(_run.GameView.Camera.Enabled);
        Assert.True(_run.GameView.Joystick.Enabled);
        Assert.True(_run.Huds.IsShowed<GamePlayHudMediator>());
        Assert.False(_run.GameView.MenuLight.ActiveSelf);
        Assert.True(_run.GameView.LevelLight.ActiveSelf);
        Assert.IsType<GroundsModule>(battle.LevelModules[0]);
    }

    [Fact]
    public void The_modules_come_in_their_fixed_order()
    {
        var order = new[]
        {
            typeof(GroundsModule), typeof(WeaponsModule), typeof(AbilitiesModule), typeof(EnemiesModule),
            typeof(EffectsModule), typeof(CollectiblesModule), typeof(SkillsModule), typeof(UINotificationModule),
        };

        Assert.Equal(order, Battle.LevelModules.Select(m => m.GetType()));
    }

    [Fact]
    public void Only_the_first_press_on_the_joystick_shows_the_bars()
    {
        var bars = _run.GameView.BarsHolder.GameObject;
        Assert.False(bars.ActiveSelf);

        _run.GameView.Joystick.HandlePointerDown(new Engine.UI.PointerEventData(0));
        Assert.True(bars.ActiveSelf);

        // Hidden by hand, so that a second press which showed the bars again would be noticed.
        bars.SetActive(false);
        _run.GameView.Joystick.HandlePointerDown(new Engine.UI.PointerEventData(0));
        Assert.False(bars.ActiveSelf);
    }

    /// <summary>
    /// Covers a win, a loss, and a loss while paused; the last shows that the delay runs on the
    /// game clock, not on the level clock that a pause stops.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_result_screen_opens_on_the_first_frame_two_seconds_of_game_time_after_the_end(bool isWin, bool paused)
    {
        if (paused) _run.LevelManager.Pause();
        _run.LevelManager.FireLevelEnd(isWin);
        float end = _run.Timer.Time;

        // Checks before each frame, so neither screen may be open while less than two seconds have
        // passed. The loop ends on the first frame at or past end + 2, and the right screen must
        // be open by then without another step.
        while (_run.Timer.Time < end + 2f)
        {
            Assert.False(_run.Huds.IsShowed<VictoryHudMediator>() || _run.Huds.IsShowed<DefeatHudMediator>());
            _run.Frame();
        }

        Assert.Equal(isWin, _run.Huds.IsShowed<VictoryHudMediator>());
        Assert.Equal(!isWin, _run.Huds.IsShowed<DefeatHudMediator>());
    }

    /// <summary>
    /// With a record of 37, a battle of 37 seconds only equals it and changes nothing, while 38
    /// beats it and becomes the new maximum.
    /// </summary>
    [Theory]
    [InlineData(37f, false, 37f)]
    [InlineData(38f, true, 38f)]
    public void Only_a_strictly_longer_battle_is_a_new_record_and_is_saved(float elapsed, bool record, float saved)
    {
        var model = _run.LevelManager.Model;
        model.DurationMax = 37f;
        model.Elapsed = elapsed;

        _run.LevelManager.FireLevelEnd(false);

        Assert.Equal(record, model.IsNewRecord);
        Assert.Equal(saved, model.DurationMax);
        float stored = GameModel.Load(_run.Context.Get<GameConfig>()).LevelDurationMax;
        // The 37 was set on the live model and never saved, so without a record the fresh player's
        // stored value is still 0.
        Assert.Equal(record ? 38f : 0f, stored);
    }

    [Fact]
    public void Leaving_takes_the_battle_down_and_a_pending_result_screen_never_opens()
    {
        // Fetched before leaving, because the test needs the view itself to see that it was
        // destroyed.
        var level = _run.Context.Get<LevelView>();
        _run.LevelManager.FireLevelEnd(false);

        _run.States.SwitchToState(new GameMenuState());
        // Three seconds outlast the two-second delay of the result screen, so a delayed call that
        // survived the exit would have opened it by now.
        _run.Seconds(3f);

        Assert.True(level.IsDestroyed);
        // The context throws for a type that is not installed, which shows that leaving removed
        // both managers.
        Assert.Throws<KeyNotFoundException>(() => _run.Context.Get<GameManager>());
        Assert.Throws<KeyNotFoundException>(() => _run.Context.Get<LevelManager>());
        Assert.False(_run.GameView.Camera.Enabled);
        Assert.False(_run.GameView.Joystick.Enabled);
        Assert.False(_run.Huds.IsShowed<GamePlayHudMediator>());
        Assert.False(_run.Huds.IsShowed<DefeatHudMediator>());
    }
}
