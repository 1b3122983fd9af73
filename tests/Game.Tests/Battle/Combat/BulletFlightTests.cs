/*
 * Checks how straight, orbiting and returning projectiles fly, end and remember whom they hit.
 * Tests fire through the weapons module of a CombatWorld, step frames and read the position of the
 * projectile's view. Whether it still flies is told by the game manager's list of bullets.
 * Controllers and views are reused after a flight, so some tests fire twice and check that nothing
 * of the first flight is left. Hit times are passed in by hand where the rule itself is tested.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Bullet;
using Game.Config;
using Game.Modules;

namespace Game.Tests.Battle.Combat;

public sealed class BulletFlightTests : IDisposable
{
    private readonly CombatWorld _world = new();
    private readonly WeaponsModule _weapons;

    public BulletFlightTests()
    {
        _weapons = _world.AddWeapons();
        _world.Frame();
    }

    public void Dispose()
    {
        _world.Dispose();
    }

    /// <summary>
    /// A finished projectile leaves this list, while its object lives on for reuse, so a null check
    /// would tell nothing.
    /// </summary>
    private bool IsLive(BulletController bullet) => _world.GameManager.Bullets.Contains(bullet);

    [Fact]
    public void A_straight_projectile_flies_along_its_facing_until_its_lifetime_runs_out()
    {
        // The height of the aim is dropped: (3, 5, 4) gives the direction (0.6, 0, 0.8), and 0.3
        // seconds at a speed of 10 gives (1.8, 0, 2.4).
        var bullet = _world.Shoot(_weapons, BulletControllerType.Straight, _world.Player, Vector3.Zero, new Vector3(3, 5, 4), speed: 10f, lifeTime: 0.5f);

        _world.Frame(0.1f, 3);
        Assert.Equal(new Vector3(1.8f, 0, 2.4f).X, bullet.View.Position.X, 3);
        Assert.Equal(2.4f, bullet.View.Position.Z, 3);
        Assert.Equal(0f, bullet.View.Position.Y, 3);

        // Now 0.6 seconds have passed, beyond the lifetime of 0.5.
        _world.Frame(0.1f, 3);
        Assert.False(IsLive(bullet));
        Assert.False(bullet.View.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_volley_of_three_orbits_at_even_spacing_turning_half_a_circle_per_second()
    {
        // The number within the volley sets the starting angle: three projectiles stand 360 / 3 =
        // 120 degrees apart.
        var bullets = Enumerable.Range(0, 3)
            .Select(i => _world.Shoot(_weapons, BulletControllerType.RotateAround, _world.Player, Vector3.Zero, Vector3.Zero, lifeTime: 10f, orbitRadius: 3f, number: i, numbers: 3))
            .ToList();
        // The angle is measured from X towards Z, so a negative change is a turn from Z towards X.
        float Angle(BulletController b) => MathF.Atan2(b.View.Position.Z, b.View.Position.X) * Mathx.Rad2Deg;

        _world.Frame();
        var before = bullets.Select(Angle).ToList();
        // Half a second at 180 degrees a second is a quarter turn, expected below as -90.
        _world.Frame(0.1f, 5);

        Assert.All(bullets, b => Assert.Equal(3f, new Vector2(b.View.Position.X, b.View.Position.Z).Length(), 3));
        Assert.Equal(120f, Mathx.DeltaAngle(before[0], before[1]), 2);
        Assert.Equal(120f, Mathx.DeltaAngle(before[1], before[2]), 2);
        Assert.Equal(-90f, Mathx.DeltaAngle(before[0], Angle(bullets[0])), 2);
    }

    [Fact]
    public void An_orbiting_projectile_follows_its_carrier_and_holds_still_while_paused()
    {
        var bullet = _world.Shoot(_weapons, BulletControllerType.RotateAround, _world.Player, Vector3.Zero, Vector3.Zero, lifeTime: 1f, orbitRadius: 2f);
        // The carrier moves after the shot, so the circle must be laid around where it is now and
        // not where it fired.
        _world.Player.View.Position = new Vector3(10, 0, 0);
        _world.Frame();
        Assert.Equal(2f, Vector3.Distance(bullet.View.Position, _world.Player.View.AimPosition), 3);

        _world.LevelManager.Pause();
        var held = bullet.View.Position;
        // Two seconds pass, twice the lifetime, so the projectile survives only if its lifetime
        // stands still as well.
        _world.Frame(0.1f, 20);
        Assert.Equal(held, bullet.View.Position);
        Assert.True(IsLive(bullet));

        _world.LevelManager.Unpause();
        // After the pause 1.2 seconds run, enough to use up the lifetime of 1.
        _world.Frame(0.1f, 12);
        Assert.False(IsLive(bullet));
    }

    [Fact]
    public void A_returning_projectile_goes_out_back_through_and_home_in_about_four_ranges()
    {
        // The way is 0 to 5, back through 0 to -5 and home to 0: four ranges, 20 units, which take
        // 2 seconds at a speed of 10.
        var bullet = _world.Shoot(_weapons, BulletControllerType.Return, _world.Player, Vector3.Zero, Vector3.UnitX, speed: 10f, range: 5f);
        float farthest = 0f, farthestBehind = 0f;
        float? back = null;
        // The limit of 3 seconds ends the loop if the projectile never comes home; back then stays
        // null and fails below.
        for (int frame = 0; frame < 180 && back == null; frame++)
        {
            _world.Frame(1f / 60f);
            farthest = MathF.Max(farthest, bullet.View.Position.X);
            farthestBehind = MathF.Min(farthestBehind, bullet.View.Position.X);
            if (!IsLive(bullet)) back = (frame + 1) / 60f;
        }

        Assert.Equal(5f, farthest, 2);
        Assert.Equal(-5f, farthestBehind, 1);
        Assert.NotNull(back);
        // Up to four frames are allowed on top, since the turns and the end fall on frame
        // boundaries.
        Assert.InRange(back!.Value, 2f, 2f + 4f / 60f);
    }

    [Fact]
    public void A_returning_projectile_stands_still_while_paused()
    {
        var bullet = _world.Shoot(_weapons, BulletControllerType.Return, _world.Player, Vector3.Zero, Vector3.UnitX, speed: 10f, range: 5f);
        // One frame of flight first, so that the projectile is held in the middle of its way and
        // not at its start.
        _world.Frame(0.1f);
        _world.LevelManager.Pause();
        var held = bullet.View.Position;

        _world.Frame(0.1f, 10);

        Assert.Equal(held, bullet.View.Position);
    }

    [Fact]
    public void When_the_boss_dies_its_circling_and_returning_projectiles_vanish_and_its_straight_ones_fly_on()
    {
        var boss = _world.Enemy(new Vector3(0, 0, 30), isBoss: true);
        var orbit = _world.Shoot(_weapons, BulletControllerType.RotateAround, boss, boss.View.Position, boss.View.Position, lifeTime: 10f);
        var back = _world.Shoot(_weapons, BulletControllerType.Return, boss, boss.View.Position, Vector3.Zero, speed: 1f);
        var straight = _world.Shoot(_weapons, BulletControllerType.Straight, boss, boss.View.Position, new Vector3(20, 0, 30), speed: 1f);

        // Raises the death directly; no frame follows, so the projectiles tied to the boss must go
        // at once.
        boss.FireDied();

        Assert.False(IsLive(orbit));
        Assert.False(IsLive(back));
        Assert.True(IsLive(straight));
    }

    [Fact]
    public void The_player_never_reports_its_death_so_its_orbiting_projectiles_end_only_by_lifetime()
    {
        var orbit = _world.Shoot(_weapons, BulletControllerType.RotateAround, _world.Player, Vector3.Zero, Vector3.Zero, lifeTime: 0.5f);
        _world.Player.Model.SetAttribute(UnitAttributeType.Health, 1f);
        // Damage of 5 against a health of 1 would be deadly, yet the orbit goes on.
        _world.Player.Damage(5f, Vector3.UnitX, _world.GameManager);

        _world.Frame(0.1f, 2);
        Assert.True(IsLive(orbit));
        // In all 0.7 seconds have passed, beyond the lifetime of 0.5, which is what ends it.
        _world.Frame(0.1f, 5);
        Assert.False(IsLive(orbit));
    }

    /// <summary>
    /// The limit itself counts as over: a hit at 3 refuses 3.49 but allows 3.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.49f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0.7f, false)]
    public void A_projectile_may_hit_the_same_unit_again_after_half_a_second(float since, bool refused)
    {
        var bullet = _world.Shoot(_weapons, BulletControllerType.Return, _world.Player, Vector3.Zero, Vector3.UnitX);
        var enemy = _world.Enemy(new Vector3(10, 0, 0));
        bullet.AddUnit(enemy, 3f);

        Assert.Equal(!refused, bullet.CanCollideUnit(enemy, 3f + since));
        // The memory is kept per unit, so one not hit yet may be hit at any time.
        Assert.True(bullet.CanCollideUnit(_world.Player, 3f));
    }

    /// <summary>
    /// What counts is the time since the latest hit. With hits at 0 and 0.3, the time 0.6 is 0.3
    /// later and refused, while 0.9 is 0.6 later and allowed.
    /// </summary>
    public static TheoryData<float[], float, bool> Renewals => new()
    {
        // the times of the hits on one enemy, then whether it may be hit again at the last time, when another enemy is hit
        { [0f], 0.6f, true },
        { [0f, 0.3f], 0.6f, false },
        { [0f, 0.3f], 0.9f, true },
        { [0f, 0.3f, 0.45f], 0.9f, false },
    };

    [Theory]
    [MemberData(nameof(Renewals))]
    public void A_hit_recorded_again_holds_for_half_a_second_from_its_latest_time_as_older_hits_are_forgotten(float[] hits, float now, bool allowed)
    {
        var bullet = _world.Shoot(_weapons, BulletControllerType.Return, _world.Player, Vector3.Zero, Vector3.UnitX);
        var enemy = _world.Enemy(new Vector3(10, 0, 0));
        var other = _world.Enemy(new Vector3(-10, 0, 0));
        foreach (float time in hits) bullet.AddUnit(enemy, time);
        // Recording another hit is when old ones are forgotten; the first hit on the enemy being
        // out of date must not erase its later one.
        bullet.AddUnit(other, now);

        Assert.Equal(allowed, bullet.CanCollideUnit(enemy, now));
    }

    [Fact]
    public void A_projectile_fired_again_may_hit_at_once_what_it_hit_before()
    {
        var enemy = _world.Enemy(new Vector3(10, 0, 0));
        var first = _world.Shoot(_weapons, BulletControllerType.Straight, _world.Player, Vector3.Zero, Vector3.UnitX, lifeTime: 0.05f);
        // The hit is 0.1 seconds old when the projectile is fired again, too recent to have run
        // out, so the second shot may hit only if the record was cleared.
        first.AddUnit(enemy, _world.Timer.Time);
        _world.Frame(0.1f);
        var again = _world.Shoot(_weapons, BulletControllerType.Straight, _world.Player, Vector3.Zero, Vector3.UnitX);

        // Without this the test could pass on a new controller, which has no hits to forget.
        Assert.Same(first, again);
        Assert.True(again.CanCollideUnit(enemy, _world.Timer.Time));
    }

    [Fact]
    public void A_reused_view_starts_without_a_streak_and_its_trail_lasts_two_to_four_units()
    {
        var bullet = _world.Shoot(_weapons, BulletControllerType.Straight, _world.Player, Vector3.Zero, Vector3.UnitX, speed: 20f, lifeTime: 0.05f);
        // The first flight lays a trail and ends, which hands the view back for reuse.
        _world.Frame(0.1f, 2);
        Assert.False(IsLive(bullet));

        // Starting 50 units away would draw a long streak across the field if points of the old
        // trail were kept.
        var again = _world.Shoot(_weapons, BulletControllerType.Straight, _world.Player, new Vector3(50, 0, 0), new Vector3(60, 0, 0), speed: 20f);

        Assert.Same(bullet.View, again.View);
        Assert.Equal(0, again.View.Trail!.PositionCount);
        // The trail's time multiplied by the speed is its length: at 20 units a second, 0.1 to 0.2
        // seconds give 2 to 4 units, with a little room for rounding.
        Assert.InRange(again.View.Trail.Time * 20f, 2f, 4.01f);
    }
}
