/*
 * Pauses a battle in full swing through LevelManager and compares it before and after. Every test
 * starts from the same point, eight seconds into a BattleRun that closes its own advertisements,
 * so that no break is left holding the level. Positions are copied into lists before the pause,
 * then checked against the live views. The game clock has to run on during the pause, since
 * Seconds waits on it.
 */
using System.Numerics;
using Game.Bullet;
using Game.Enemy;
using Game.Enemy.States;

namespace Game.Tests.Battle.Flow;

/// <summary>The pause across a whole running battle: what it freezes, and what keeps going.</summary>
public sealed class BattlePauseTests : IDisposable
{
    private readonly BattleRun _run = new();

    /// <summary>
    /// Eight seconds give the battle time to have walkers and projectiles under way; the first test
    /// asserts that both exist, as its loops would pass on empty lists.
    /// </summary>
    public BattlePauseTests() => _run.Seconds(8f);

    public void Dispose()
    {
        _run.Dispose();
    }

    private List<(EnemyController Enemy, Vector3 At)> Followers() =>
        [.. _run.GameManager.Enemies.Where(e => e.CurrentState is EnemyFollowPlayerState).Select(e => (e, e.View.Position))];

    private List<(BulletController Bullet, Vector3 At)> Bullets() =>
        [.. _run.GameManager.Bullets.Select(b => (b, b.View.Position))];

    [Fact]
    public void A_paused_battle_counts_no_seconds_spawns_no_waves_and_holds_walkers_and_projectiles_still()
    {
        var followers = Followers();
        var bullets = Bullets();
        var enemies = _run.GameManager.Enemies.ToHashSet();
        var player = _run.GameManager.Player.View.Position;
        float elapsed = _run.LevelManager.Model.Elapsed;
        int kills = _run.LevelManager.Model.EnemiesKilled;
        Assert.NotEmpty(followers);
        Assert.NotEmpty(bullets);

        _run.LevelManager.Pause();
        _run.Seconds(3f);

        Assert.Equal(elapsed, _run.LevelManager.Model.Elapsed);
        Assert.Equal(kills, _run.LevelManager.Model.EnemiesKilled);
        Assert.Equal(player, _run.GameManager.Player.View.Position);
        // The earlier set is the superset here: an enemy may be missing after the pause, but a new
        // one fails the test.
        Assert.Subset(enemies, _run.GameManager.Enemies.ToHashSet());
        foreach (var (enemy, at) in followers) Assert.Equal(at, enemy.View.Position);
        // Projectiles of a volley begun before the pause may still appear; those already flying wait.
        foreach (var (bullet, at) in bullets) Assert.Equal(at, bullet.View.Position);
    }

    [Fact]
    public void While_paused_the_game_clock_the_floor_and_the_camera_keep_going()
    {
        float time = _run.Timer.Time;
        _run.LevelManager.Pause();

        // At x = 90 the player is 10 units from the tile centred at x = 100, near enough for the
        // floor to lay further tiles beyond its first nine. The position is written directly, as
        // walking is not what is tested.
        _run.GameManager.Player.View.Position = new Vector3(90f, 0f, 0f);
        _run.Seconds(2f);

        Assert.True(_run.Timer.Time >= time + 2f);
        Assert.True(_run.Context.Get<Level.LevelView>().GroundPools.Sum(p => p.CountInstances) > 9);
        Assert.True(_run.GameView.Camera.Transform.Position.X > 80f);
    }

    [Fact]
    public void After_the_pause_the_level_clock_and_the_walkers_go_on()
    {
        var followers = Followers();
        float elapsed = _run.LevelManager.Model.Elapsed;
        _run.LevelManager.Pause();
        _run.Seconds(2f);

        _run.LevelManager.Unpause();
        _run.Seconds(2f);

        // Counted from the value before the pause, so the two paused seconds must not be caught
        // up: two seconds of play add one to three whole-second ticks.
        Assert.InRange(_run.LevelManager.Model.Elapsed, elapsed + 1f, elapsed + 3f);
        Assert.Contains(followers, f => f.Enemy.View.Position != f.At);
    }
}
