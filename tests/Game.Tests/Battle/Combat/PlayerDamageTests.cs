/*
 * Covers what happens when the player is hurt: the health taken, the notice shown, the death and
 * the end of the level. Some tests call Damage directly, while others place almost motionless
 * projectiles on the player and let the world's frames find the contact. Notices and level ends
 * are collected through events subscribed in the constructor, so a test can check how often they
 * were raised as well as their content.
 */
using System.Numerics;
using Game.Bullet;
using Game.Config;
using Game.Player.States;
using Game.Unit;

namespace Game.Tests.Battle.Combat;

public sealed class PlayerDamageTests : IDisposable
{
    private readonly CombatWorld _world;
    private readonly List<(UnitController Target, int Amount, UINotificationColorType Color)> _notices = [];
    /// <summary>
    /// One entry for each level end raised; false stands for a defeat.
    /// </summary>
    private readonly List<bool> _levelEnds = [];

    public PlayerDamageTests()
    {
        _world = new CombatWorld();
        _world.GameManager.ON_DAMAGE_NOTICE += n => _notices.Add((n.Target, n.Amount, n.Color));
        _world.LevelManager.ON_LEVEL_END += _levelEnds.Add;
    }

    public void Dispose()
    {
        _world.Dispose();
    }

    private float Health => _world.Player.Model.GetAttribute(UnitAttributeType.Health);

    /// <summary>
    /// The fraction is dropped: 7.9 takes 7 and leaves 93. Damage of 50 against 30 health is noted
    /// as 30, the amount really taken, and the notice turns red when health reaches zero, an exact
    /// hit included.
    /// </summary>
    [Theory]
    [InlineData(100f, 7.9f, 93f, 7, UINotificationColorType.White)]
    [InlineData(30f, 50f, 0f, 30, UINotificationColorType.Red)]
    [InlineData(30f, 30f, 0f, 30, UINotificationColorType.Red)]
    public void Damage_is_whole_capped_at_the_health_left_and_shown(float health, float damage, float left, int amount, UINotificationColorType color)
    {
        _world.Player.Model.SetAttribute(UnitAttributeType.Health, health);

        _world.Player.Damage(damage, Vector3.UnitX, _world.GameManager);

        Assert.Equal(left, Health);
        Assert.Equal([(_world.Player, amount, color)], _notices);
    }

    [Fact]
    public void Zero_health_kills_the_player_and_ends_the_battle_in_defeat()
    {
        _world.Player.Model.SetAttribute(UnitAttributeType.Health, 30f);

        _world.Player.Damage(50f, Vector3.UnitX, _world.GameManager);

        Assert.IsType<PlayerDieState>(_world.Player.CurrentState);
        Assert.Equal([false], _levelEnds);
        Assert.True(_world.LevelManager.GameEnd);
    }

    [Fact]
    public void Two_lethal_projectiles_in_one_frame_end_the_level_once_and_the_second_flies_on()
    {
        var weapons = _world.AddWeapons();
        var shooter = _world.Enemy(new Vector3(0, 0, 30));
        _world.Frame();
        _world.Player.Model.SetAttribute(UnitAttributeType.Health, 5f);
        var aim = _world.Player.View.AimPosition;
        // Starts a projectile at the player's aim position with next to no speed and a long life,
        // so it is already touching the player when the next frame runs.
        BulletController Rest(float damage) =>
            _world.Shoot(weapons, BulletControllerType.Straight, shooter, aim, aim + Vector3.UnitX, damage: damage, speed: 0.0001f, lifeTime: 100f);
        Rest(8f);
        var second = Rest(9f);
        // Drops whatever was noted during the set-up, so the single notice expected below belongs
        // to the frame under test.
        _notices.Clear();

        _world.Frame();

        Assert.Equal([false], _levelEnds);
        Assert.Equal([(_world.Player, 5, UINotificationColorType.Red)], _notices);
        // Either projectile would kill at 5 health. The first is used up by its hit; the second
        // finds a dead player, adds no notice and stays in the list.
        Assert.Equal([second], _world.GameManager.Bullets);
        Assert.IsType<PlayerDieState>(_world.Player.CurrentState);
    }

    [Fact]
    public void An_enemy_returning_projectile_resting_on_the_player_hits_at_contact_and_every_half_second()
    {
        var weapons = _world.AddWeapons();
        var boss = _world.Enemy(new Vector3(0, 0, 30), isBoss: true);
        _world.Frame();
        float before = Health;
        // So slow that it stays inside the player for the whole test.
        _world.Shoot(weapons, BulletControllerType.Return, boss, Vector3.Zero, Vector3.UnitX, damage: 1f, speed: 0.0001f);

        var hits = new List<float>();
        float health = before;
        // 75 frames are 1.25 s: room for hits at contact and about 0.5 s and 1 s later, but not
        // for a fourth at 1.5 s.
        for (int frame = 0; frame < 75; frame++)
        {
            _world.Frame(1f / 60f);
            // A hit is recognised by health falling between two frames, and is stamped with the
            // world's time after that frame.
            if (Health < health) hits.Add(_world.Timer.Time);
            health = Health;
        }

        Assert.Equal(3, hits.Count);
        // A hit can land just on a frame, so the gap may run over the half second by up to one
        // frame of 1/60 s; the extra 0.001 absorbs rounding.
        Assert.InRange(hits[1] - hits[0], 0.5f, 0.5f + 1f / 60f + 0.001f);
        Assert.InRange(hits[2] - hits[1], 0.5f, 0.5f + 1f / 60f + 0.001f);
    }

    [Fact]
    public void The_players_own_projectiles_never_hit_it()
    {
        var weapons = _world.AddWeapons();
        _world.Frame();
        // An orbit of radius 0 keeps the projectile on its own carrier for the whole half second,
        // where a missing team check would cost health.
        _world.Shoot(weapons, BulletControllerType.RotateAround, _world.Player, Vector3.Zero, Vector3.Zero, lifeTime: 100f, orbitRadius: 0f);

        _world.Frame(1f / 60f, 30);

        Assert.Equal(_world.Player.Model.HealthNominal, Health);
    }
}
