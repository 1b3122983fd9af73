/*
 * Pins what happens when projectiles, enemies and the player meet, from the hit itself through
 * knock-back and dying to the end of the level. Each test places enemies and nearly motionless
 * projectiles by hand, runs an exact number of frames, and compares health, states and the
 * recorded notices and deaths. The constructor subscribes after one opening frame, so what that
 * frame raises is not recorded. Enemies have 30 health unless a test says otherwise.
 */
using System.Numerics;
using Game.Bullet;
using Game.Config;
using Game.Enemy;
using Game.Enemy.States;
using Game.Modules;
using Game.Tests.Support;
using Game.Unit;

namespace Game.Tests.Battle.Combat;

public sealed class EnemyHitTests : IDisposable
{
    private readonly CombatWorld _world;
    private readonly WeaponsModule _weapons;
    private readonly List<(UnitController Target, int Amount, UINotificationColorType Color)> _notices = [];
    /// <summary>
    /// Filled when the manager reports a death as finished, which comes later than the entry into
    /// the dying state.
    /// </summary>
    private readonly List<EnemyController> _died = [];

    public EnemyHitTests()
    {
        // The starting weapon's damage of 3 is what an enemy loses on touching the player.
        _world = new CombatWorld(TestConfigs.Config(weapons: [CombatWorld.QuietWeapon(damage: 3f)]));
        _weapons = _world.AddWeapons();
        _world.Frame();
        _world.GameManager.ON_DAMAGE_NOTICE += n => _notices.Add((n.Target, n.Amount, n.Color));
        _world.GameManager.ON_ENEMY_DIED += _died.Add;
    }

    public void Dispose()
    {
        _world.Dispose();
    }

    /// <summary>A straight projectile resting on the point, so it is there when the enemy tests.</summary>
    private BulletController Rest(Vector3 at, float damage, BulletControllerType type = BulletControllerType.Straight) =>
        _world.Shoot(_weapons, type, _world.Player, at, at + Vector3.UnitX, damage: damage, speed: 0.0001f, lifeTime: 100f);

    [Fact]
    public void Two_projectiles_in_one_frame_both_apply_to_a_survivor()
    {
        var enemy = _world.Enemy(new Vector3(10, 0, 0), CombatViews.EnemyKind(health: 30));
        Rest(enemy.View.AimPosition, 15f);
        Rest(enemy.View.AimPosition, 4f);

        _world.Frame();

        // The notices keep the order in which the projectiles were launched, and the health left
        // is 30 - 15 - 4 = 11.
        Assert.Equal([(enemy, 15, UINotificationColorType.Yellow), (enemy, 4, UINotificationColorType.Yellow)], _notices);
        Assert.Equal(11, enemy.Model.Health);
        Assert.Empty(_world.GameManager.Bullets);
    }

    [Fact]
    public void A_lethal_projectile_ends_the_pass_the_enemy_dies_and_counts_once_and_the_next_flies_on()
    {
        var enemy = _world.Enemy(new Vector3(10, 0, 0), CombatViews.EnemyKind(health: 10));
        Rest(enemy.View.AimPosition, 15f);
        var next = Rest(enemy.View.AimPosition, 4f);

        _world.Frame();

        // The notice carries the 10 health the enemy had left, not the projectile's 15, and a
        // killing blow is red where others are yellow.
        Assert.Equal([(enemy, 10, UINotificationColorType.Red)], _notices);
        Assert.Equal(1, _world.LevelManager.Model.EnemiesKilled);
        Assert.IsType<EnemyDieState>(enemy.CurrentState);
        Assert.Equal([next], _world.GameManager.Bullets);
    }

    [Fact]
    public void An_enemy_killed_by_a_projectile_does_not_touch_the_player_in_the_same_frame()
    {
        float health = _world.Player.Model.GetAttribute(UnitAttributeType.Health);
        // At 0.9 the enemy overlaps the player, as their radii of 0.5 add up to 1, so only its
        // death can keep the 7 damage away.
        var enemy = _world.Enemy(new Vector3(0.9f, 0, 0), CombatViews.EnemyKind(health: 10, damage: 7));
        Rest(enemy.View.AimPosition, 15f);

        _world.Frame();

        Assert.IsType<EnemyDieState>(enemy.CurrentState);
        Assert.Equal(health, _world.Player.Model.GetAttribute(UnitAttributeType.Health));
    }

    [Fact]
    public void A_straight_projectile_overlapping_two_enemies_hits_only_the_one_that_tests_first()
    {
        var first = _world.Enemy(new Vector3(10, 0, 0));
        var second = _world.Enemy(new Vector3(10.4f, 0, 0));
        // The point is 0.2 from both centres, well inside the reach of 0.5 + 0.25, so the order of
        // testing decides and not the distance. The enemy added first takes the hit.
        Rest(new Vector3(10.2f, 0, 0), 5f);

        _world.Frame();

        Assert.Equal((25, 30), (first.Model.Health, second.Model.Health));
        Assert.Equal([(first, 5, UINotificationColorType.Yellow)], _notices);
    }

    [Fact]
    public void An_orbiting_projectile_flies_on_through_any_number_of_enemies()
    {
        var enemies = Enumerable.Range(0, 3).Select(i => _world.Enemy(new Vector3(10 + i * 0.3f, 0, 0))).ToList();
        // From the middle enemy the others are 0.3 away, so one frame touches all three. Unlike a
        // straight projectile, this type is not used up by a hit.
        Rest(new Vector3(10.3f, 0, 0), 5f, BulletControllerType.Return);

        _world.Frame();

        Assert.All(enemies, e => Assert.Equal(25, e.Model.Health));
        Assert.Single(_world.GameManager.Bullets);
    }

    [Fact]
    public void A_hit_knocks_the_enemy_straight_back_from_where_it_faces_then_it_follows_again()
    {
        var enemy = _world.Enemy(new Vector3(10, 0, 0));
        // This frame settles the enemy's facing and position before the start point is read.
        _world.Frame();
        var start = enemy.View.Position;
        Rest(enemy.View.AimPosition, 5f);

        _world.Frame();
        Assert.IsType<EnemyDamageState>(enemy.CurrentState);
        // Ten frames, about 0.17 seconds, are enough for the knock-back to finish and the enemy to
        // follow again.
        _world.Frame(1f / 60f, 10);

        Assert.IsType<EnemyFollowPlayerState>(enemy.CurrentState);
        // The enemy stands at positive X and faces the player at the origin, so backwards is
        // further along X. Its walk speed of zero means the 1.5 units come from the knock-back
        // alone.
        Assert.Equal(new Vector3(1.5f, 0, 0), enemy.View.Position - start);
    }

    [Fact]
    public void The_knock_back_runs_through_a_pause()
    {
        var enemy = _world.Enemy(new Vector3(10, 0, 0));
        Rest(enemy.View.AimPosition, 5f);
        _world.Frame();
        // The pause comes after the hit has landed, so the knock-back is already under way when
        // the level stops.
        _world.LevelManager.Pause();

        _world.Frame(1f / 60f, 10);

        Assert.IsType<EnemyFollowPlayerState>(enemy.CurrentState);
    }

    [Fact]
    public void Touching_the_player_hurts_both_and_the_enemy_takes_the_starting_weapons_damage()
    {
        _world.Player.Model.SetAttribute(UnitAttributeType.Health, 50f);
        var strong = TestConfigs.Weapon("Strong", (1000f, 99f, 0));
        strong.BulletLifeTime = 0f;
        // The stronger weapon is selected as well, to show that contact ignores it: with its 99
        // damage the enemy would not survive, while the starting weapon leaves 30 - 3 = 27.
        _weapons.OnWeaponSelected(new Game.Weapon.WeaponModel(strong, 0, 0));
        var enemy = _world.Enemy(new Vector3(0.9f, 0, 0), CombatViews.EnemyKind(damage: 7));

        _world.Frame();

        Assert.Equal(27, enemy.Model.Health);
        Assert.Equal(43f, _world.Player.Model.GetAttribute(UnitAttributeType.Health));
        Assert.IsType<EnemyDamageState>(enemy.CurrentState);
    }

    [Fact]
    public void A_dead_enemy_is_gone_once_its_dying_animation_has_played()
    {
        var enemies = _world.AddEnemies(CombatViews.Enemy("Boss", new BossConfig()), CombatViews.Enemy("Crawler", CombatViews.EnemyKind()));
        enemies.SpawnEnemy();
        var enemy = _world.GameManager.Enemies[0];
        // Moved to a known spot away from the player, so that contact plays no part.
        enemy.View.Position = new Vector3(10, 0, 0);
        bool carrierGone = false;
        enemy.ON_DIED += () => carrierGone = true;
        enemy.Die();

        // Nine steps of 0.1 stop short of the one-second dying animation, and two more take it
        // past the end.
        _world.Frame(0.1f, 9);
        Assert.Empty(_died);

        _world.Frame(0.1f, 2);
        Assert.Equal([enemy], _died);
        Assert.True(carrierGone);
        Assert.Empty(_world.GameManager.Enemies);
        Assert.False(enemy.View.GameObject.ActiveSelf);
        Assert.Equal(1, _world.LevelManager.Model.EnemiesKilled);
    }

    [Fact]
    public void Killing_the_boss_wins_and_every_other_enemy_dies_and_counts()
    {
        var ends = new List<bool>();
        _world.LevelManager.ON_LEVEL_END += ends.Add;
        var enemies = _world.AddEnemies(CombatViews.Enemy("Boss", new BossConfig()), CombatViews.Enemy("Crawler", CombatViews.EnemyKind()));
        var boss = _world.Enemy(new Vector3(0, 0, 20), isBoss: true);
        var others = Enumerable.Range(0, 3).Select(i => _world.Enemy(new Vector3(10, 0, i * 3))).ToList();
        boss.Die();

        // The boss's death is handed straight to the module, so the victory follows at once
        // without waiting for its animation.
        enemies.OnEnemyDied(boss);

        Assert.Equal([true], ends);
        Assert.All(others, e => Assert.IsType<EnemyDieState>(e.CurrentState));
        // Three others and the boss make 4, counted as soon as they start dying and before any
        // animation ends.
        Assert.Equal(4, _world.LevelManager.Model.EnemiesKilled);
        _world.Frame(0.1f, 12);
        // Only the three others are reported, in the order they were added; the boss is not among
        // them.
        Assert.Equal(others, _died);
    }

    [Fact]
    public void A_victory_leaves_an_enemy_already_dying_to_finish_and_counts_it_once()
    {
        var enemies = _world.AddEnemies(CombatViews.Enemy("Boss", new BossConfig()), CombatViews.Enemy("Crawler", CombatViews.EnemyKind()));
        var boss = _world.Enemy(new Vector3(0, 0, 20), isBoss: true);
        var dying = _world.Enemy(new Vector3(10, 0, 0));
        dying.Die();
        // Half of the dying animation has played when the victory arrives.
        _world.Frame(0.1f, 5);
        boss.Die();

        enemies.OnEnemyDied(boss);

        Assert.Equal(2, _world.LevelManager.Model.EnemiesKilled);
        // With 0.6 seconds more the total is 1.1, enough to finish the first death. Had the
        // victory restarted the animation, it would still be running and the list would be empty.
        _world.Frame(0.1f, 6);
        Assert.Equal([dying], _died);
    }

    [Fact]
    public void After_a_defeat_every_enemy_stands_idle()
    {
        _world.AddEnemies(CombatViews.Enemy("Boss", new BossConfig()), CombatViews.Enemy("Crawler", CombatViews.EnemyKind()));
        var dying = _world.Enemy(new Vector3(10, 0, 0));
        var walking = _world.Enemy(new Vector3(-10, 0, 0));
        dying.Die();

        _world.LevelManager.FireLevelEnd(false);
        // Runs for 1.5 seconds, longer than the dying animation, so a death that went on after the
        // defeat would have been reported by now.
        _world.Frame(0.1f, 15);

        Assert.IsType<EnemyIdleState>(dying.CurrentState);
        Assert.IsType<EnemyIdleState>(walking.CurrentState);
        Assert.Empty(_died);
    }
}
