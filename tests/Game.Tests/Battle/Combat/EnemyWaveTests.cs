/*
 * Checks when enemies arrive, how many and where, with the level clock as the driver. Each test
 * calls Start first, which builds the world with its wave sizes and boss time and adds two enemy
 * kinds and a boss. Tests then run simulated seconds or call the spawn tick directly, and look at
 * the manager's enemy list.
 */
using System.Numerics;
using Game.Enemy;
using Game.UI;
using Game.UI.Hud;

namespace Game.Tests.Battle.Combat;

public sealed class EnemyWaveTests : IDisposable
{
    /// <summary>
    /// Set by Start and not by a constructor, because the level differs between tests; Dispose
    /// relies on it too.
    /// </summary>
    private CombatWorld _world = null!;

    public void Dispose()
    {
        _world.Dispose();
    }

    private void Start(int start, int end, float duration = 100f, int bossSpawnDelay = 100)
    {
        _world = new CombatWorld(level: CombatWorld.Level(duration, start, end, bossSpawnDelay));
        _world.AddWeapons();
        _world.AddEnemies(CombatViews.Enemy("Boss", new Game.Config.BossConfig { Name = "Boss", Health = 100, WalkSpeed = 0f }),
            CombatViews.Enemy("Crawler", CombatViews.EnemyKind("Crawler")), CombatViews.Enemy("Runner", CombatViews.EnemyKind("Runner")));
    }

    /// <summary>
    /// The size runs linearly from 2 to 10 over 100 seconds and drops the fraction: 50 gives 6, 99
    /// gives 9.92 and so 9, and 1 gives 2.08 and so 2.
    /// </summary>
    [Theory]
    [InlineData(50f, 6)]
    [InlineData(99f, 9)]
    [InlineData(100f, 10)]
    [InlineData(1f, 2)]
    public void A_wave_grows_from_the_start_size_to_the_end_size_with_the_level_clock(float elapsed, int size)
    {
        Start(2, 10);
        _world.LevelManager.Model.Elapsed = elapsed;
        var module = _world.AddEnemies(CombatViews.Enemy("Boss", new Game.Config.BossConfig()), CombatViews.Enemy("Crawler", CombatViews.EnemyKind()));

        // Called directly with no frames run, so the list holds this one wave and the clock stays
        // at the value set above.
        module.OnSecondTickSpawnEnemies();

        Assert.Equal(size, _world.GameManager.Enemies.Count);
    }

    [Fact]
    public void Every_second_adds_a_whole_wave_without_a_cap()
    {
        Start(3, 3);

        // The extra half second keeps the count clear of a tick boundary: four ticks of 3 make 12.
        _world.Seconds(4.5f);

        Assert.Equal(12, _world.GameManager.Enemies.Count);
    }

    [Fact]
    public void Enemies_spawn_on_a_circle_of_forty_around_the_player_from_every_pool()
    {
        Start(5, 5);
        _world.Player.View.Position = new Vector3(7, 0, -3);

        _world.Seconds(10.5f);

        var enemies = _world.GameManager.Enemies;
        Assert.Equal(50, enemies.Count);
        // Walk speed is zero for both kinds, so each enemy is still at its spawn distance when
        // measured.
        Assert.All(enemies, e => Assert.Equal(40f, Vector3.Distance(e.View.Position, new Vector3(7, 0, -3)), 2));
        Assert.Equal([0, 1], enemies.Select(e => e.Index).Distinct().Order());
        Assert.All(enemies, e => Assert.IsType<Game.Enemy.States.EnemyFollowPlayerState>(e.CurrentState));
    }

    [Fact]
    public void While_paused_no_wave_spawns_and_targets_are_not_refilled()
    {
        Start(2, 2);
        _world.Seconds(1.5f);
        var first = _world.GameManager.Enemies[0];
        // Brought within the search range of 30, while the other enemy of the wave stays 40 away.
        first.View.Position = new Vector3(10, 0, 0);
        Assert.Same(first, _world.GameManager.FindClosestEnemy(30f));

        _world.LevelManager.Pause();
        _world.Seconds(3f);

        Assert.Equal(2, _world.GameManager.Enemies.Count);
        // The first search used this target up, and with the level paused it is not offered again
        // although it has not moved.
        Assert.NotSame(first, _world.GameManager.FindClosestEnemy(30f));
    }

    [Fact]
    public void The_boss_spawns_twenty_units_along_world_forward_even_when_the_player_faces_away()
    {
        Start(0, 0, duration: 10f, bossSpawnDelay: 30);
        var spawned = new List<EnemyController>();
        _world.LevelManager.ON_BOSS_SPAWNED += spawned.Add;
        _world.Player.View.Position = new Vector3(4, 0, 6);
        // Facing backwards separates the two readings: 20 units along world forward from Z 6 is
        // 26, while along the player's facing it would be -14.
        _world.Player.View.Rotation = Engine.Mathematics.Rotation.Euler(0, 180, 0);

        _world.Seconds(3.5f);

        var boss = Assert.Single(spawned);
        Assert.True(boss.IsBoss);
        Assert.Same(boss, _world.GameManager.Boss);
        Assert.Contains(boss, _world.GameManager.Enemies);
        Assert.Equal(new Vector3(4, 0, 26), boss.View.Position);
        var huds = _world.Context.Get<HudManager>();
        Assert.True(huds.IsShowed<BossIncomingHudMediator>());

        _world.LevelManager.FireLevelEnd(false);
        Assert.False(huds.IsShowed<BossIncomingHudMediator>());
    }

    [Fact]
    public void Waves_stop_at_the_boss_time()
    {
        Start(1, 1, duration: 10f, bossSpawnDelay: 30);

        // Runs well past the boss time of 3 seconds, so waves that kept coming would push the
        // count above 3.
        _world.Seconds(8.5f);

        // Two waves of one before the clock reaches 3, then the boss.
        Assert.Equal(3, _world.GameManager.Enemies.Count);
    }
}
