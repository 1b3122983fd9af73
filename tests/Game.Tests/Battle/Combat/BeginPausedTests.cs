/*
 * Checks that an enemy state, a projectile and a player state which begin during a pause do
 * nothing until it ends. Each test pauses through the level manager, brings about the new state or
 * shot, and lets time pass to see that positions and health hold. Where the pause is lifted, the
 * same object must then act, which shows that it was waiting and not dead.
 */
using System.Numerics;
using Game.Bullet;
using Game.Config;
using Game.Enemy.States;
using Game.Modules;

namespace Game.Tests.Battle.Combat;

/// <summary>Whatever starts while the battle is paused starts paused: it holds still until the pause ends.</summary>
public sealed class BeginPausedTests : IDisposable
{
    private readonly CombatWorld _world = new();
    private readonly WeaponsModule _weapons;

    public BeginPausedTests()
    {
        _weapons = _world.AddWeapons();
        _world.Frame();
    }

    public void Dispose()
    {
        _world.Dispose();
    }

    /// <summary>
    /// Read from the model on each use, so a value to compare with later must be copied first.
    /// </summary>
    private float Health => _world.Player.Model.GetAttribute(UnitAttributeType.Health);

    [Fact]
    public void An_enemy_knocked_back_as_the_pause_begins_follows_and_hurts_no_one_while_it_lasts()
    {
        // At 0.9 from the player the enemy touches it within the next frame and is knocked back.
        var enemy = _world.Enemy(new Vector3(0.9f, 0, 0), CombatViews.EnemyKind(damage: 7, speed: 3f));
        _world.Frame();
        Assert.IsType<EnemyDamageState>(enemy.CurrentState);
        _world.LevelManager.Pause();
        // The knock-back itself runs on through the pause.
        _world.Seconds(0.5f);
        Assert.IsType<EnemyFollowPlayerState>(enemy.CurrentState);
        var held = enemy.View.Position;
        float health = Health;

        // Ten seconds at a speed of 3 would be ample to reach the player and hurt it again.
        _world.Seconds(10f);

        Assert.Equal(held, enemy.View.Position);
        Assert.Equal(health, Health);
    }

    [Fact]
    public void A_returning_projectile_launched_during_a_pause_waits_for_its_end()
    {
        _world.LevelManager.Pause();
        var bullet = _world.Shoot(_weapons, BulletControllerType.Return, _world.Player, Vector3.Zero, Vector3.UnitX, speed: 10f, range: 5f);

        _world.Seconds(1f);
        Assert.Equal(Vector3.Zero, bullet.View.Position);

        _world.LevelManager.Unpause();
        // 0.2 seconds at a speed of 10 is about 2 units, well past the 1 asked for.
        _world.Seconds(0.2f);
        Assert.True(bullet.View.Position.X > 1f);
    }

    [Fact]
    public void A_player_state_entered_during_a_pause_tests_no_hits_until_it_ends()
    {
        _world.LevelManager.Pause();
        // Entering the state after the pause has begun is the point: it missed the pause event and
        // has to start out paused.
        _world.Player.Idle();
        var shooter = _world.Enemy(new Vector3(0, 0, 30));
        var aim = _world.Player.View.AimPosition;
        // Almost without speed and with a long lifetime, the shot rests on the player's aim point
        // throughout, so a single hit test would find it.
        _world.Shoot(_weapons, BulletControllerType.Straight, shooter, aim, aim + Vector3.UnitX, damage: 9f, speed: 0.0001f, lifeTime: 100f);
        float health = Health;

        _world.Seconds(1f);
        Assert.Equal(health, Health);

        _world.LevelManager.Unpause();
        // One frame is enough to find the waiting shot, and the loss is exactly its damage of 9.
        _world.Frame();
        Assert.Equal(health - 9f, Health);
    }
}
