/*
 * Checks what the battle overlay and the boss warning show for given level and boss values. The
 * tests write straight into the level model or the boss model instead of playing the battle.
 * Values set before a screen is shown appear on opening; later ones need SetChanged on the model
 * to reach the view. The warning is also timed by running simulated seconds.
 */
using Game.Config;
using Game.Tests.Battle.Combat;
using Game.Tests.Battle.Pickups;
using Game.UI.Hud;

namespace Game.Tests.UI.Battle;

/// <summary>The battle overlay and the boss warning over a running battle.</summary>
public sealed class BattleOverlayTests : IDisposable
{
    /// <summary>
    /// The boss is due at 90 seconds and the milestone needs 4 gems; the expected clock, gem bar
    /// and hiding below rest on these two numbers.
    /// </summary>
    private readonly HudWorld _world = new(PickupsWorld.Level(duration: 100f, bossSpawnDelay: 90,
        milestones: [new SkillsInfo { ResourcesAmount = 4 }]));

    public void Dispose() => _world.Dispose();

    private GamePlayHudView Overlay => _world.View<GamePlayHudView>();

    [Fact]
    public void The_overlay_shows_clock_cash_kills_gem_bar_and_level_number()
    {
        var level = _world.Level;
        level.Elapsed = 75f;
        level.Level = 2;
        level.EnemiesKilled = 17;
        level.CollectedResourcesMap[ResourceItemType.Cash] = 1234;
        level.GemsGreen = 3;
        _world.Huds.ShowAdditional<GamePlayHudMediator>();

        // 75 seconds are one minute and 15 seconds.
        Assert.Equal("01:15", Overlay.ElapsedText.Text);
        Assert.Equal(global::Utilities.MathUtil.NiceCash(1234), Overlay.CashText.Text);
        Assert.Equal("17", Overlay.EnemiesKilledText.Text);
        // 3 gems of the 4 the milestone asks for fill the bar to 0.75.
        Assert.Equal(0.75f, Overlay.ProgressImage.FillAmount);
        // The level is stored from zero, so index 2 is shown as 3.
        Assert.Equal("LVL 3", Overlay.LevelText.Text);
        Assert.True(Overlay.ElapsedText.GameObject.ActiveSelf);
        Assert.True(Overlay.ProgressHolder.ActiveSelf);
    }

    [Fact]
    public void From_the_boss_time_the_overlay_hides_the_clock_and_the_gem_bar_but_keeps_the_rest()
    {
        _world.Huds.ShowAdditional<GamePlayHudMediator>();
        // Exactly the boss delay, so the boundary itself must already count as boss time.
        _world.Level.Elapsed = 90f;
        _world.Level.EnemiesKilled = 4;
        // The overlay is already open, so it redraws from the new values on this notice.
        _world.Level.SetChanged();

        Assert.False(Overlay.ElapsedText.GameObject.ActiveSelf);
        Assert.False(Overlay.ProgressHolder.ActiveSelf);
        Assert.Equal("4", Overlay.EnemiesKilledText.Text);
        Assert.Equal("LVL 1", Overlay.LevelText.Text);
    }

    [Fact]
    public void The_boss_warning_shows_for_2_5_seconds_and_its_health_bar_follows_the_boss()
    {
        var boss = _world.Pickups.Combat.Enemy(PickupsWorld.Flat(0f, 20f), CombatViews.EnemyKind(health: 200), isBoss: true);
        var view = _world.View<BossIncomingHudView>();
        _world.Huds.ShowAdditional<BossIncomingHudMediator>();

        Assert.True(view.InfoHolder.ActiveSelf);
        Assert.Equal(1f, view.HealthImage.FillAmount);
        // 2.4 seconds, then 0.2 more, stop on either side of the 2.5 second limit.
        _world.Seconds(2.4f);
        Assert.True(view.InfoHolder.ActiveSelf);
        _world.Seconds(0.2f);
        Assert.False(view.InfoHolder.ActiveSelf);
        // Only the text holder goes away; the view has to stay for the health bar.
        Assert.True(view.GameObject.ActiveSelf);

        // 50 of the boss's 200 health gives a fill of 0.25.
        boss.Model.Health = 50;
        boss.Model.SetChanged();
        Assert.Equal(0.25f, view.HealthImage.FillAmount);
    }
}
