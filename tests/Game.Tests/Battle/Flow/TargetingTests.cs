/*
 * Pins down which enemy GameManager.FindClosestEnemy picks. Enemies are placed on flat ground at
 * known offsets and the search is called directly, without stepping time. A successful search has
 * a side effect, as it claims the enemy it returns, so the order of calls matters in each test;
 * RefillCachedEnemies makes claimed enemies available again.
 */
using Game.Tests.Battle.Combat;
using static Game.Tests.Battle.Combat.CombatViews;

namespace Game.Tests.Battle.Flow;

public sealed class TargetingTests : IDisposable
{
    private readonly CombatWorld _world = new();

    public void Dispose()
    {
        _world.Dispose();
    }

    /// <summary>
    /// The lower bound is exclusive and the range inclusive: at exactly 4 an enemy is too near,
    /// while at 7 with a range of 7 it is still found.
    /// </summary>
    [Theory]
    [InlineData(4f, 10f, false)]
    [InlineData(4.001f, 10f, true)]
    [InlineData(7f, 7f, true)]
    [InlineData(7.01f, 7f, false)]
    public void Only_enemies_beyond_four_units_and_within_range_are_targets(float distance, float range, bool found)
    {
        var enemy = _world.Enemy(Flat(distance, 0f));

        Assert.Equal(found ? enemy : null, _world.GameManager.FindClosestEnemy(range));
    }

    [Fact]
    public void An_enemy_off_screen_is_never_a_target_however_close()
    {
        var offScreen = _world.Enemy(Flat(35f, 0f));

        Assert.False(_world.GameManager.IsOnScreen(offScreen.View.Position));
        // The range of 1000 rules out distance as the reason for finding nothing.
        Assert.Null(_world.GameManager.FindClosestEnemy(1000f));
        Assert.True(_world.GameManager.IsOnScreen(Flat(20f, 0f)));
    }

    /// <summary>
    /// The distances are 9, 6 and 6. The first call claims the earlier of the two at 6, the second
    /// claims the other, and the one at 9 is left for the third, although it was registered first.
    /// </summary>
    [Fact]
    public void The_closest_wins_and_of_equal_ones_the_earlier_registered()
    {
        var far = _world.Enemy(Flat(9f, 0f));
        var first = _world.Enemy(Flat(0f, 6f));
        var second = _world.Enemy(Flat(-6f, 0f));

        Assert.Same(first, _world.GameManager.FindClosestEnemy(20f));
        Assert.Same(second, _world.GameManager.FindClosestEnemy(20f));
        Assert.Same(far, _world.GameManager.FindClosestEnemy(20f));
    }

    [Fact]
    public void A_found_enemy_is_claimed_until_the_next_refill()
    {
        var enemy = _world.Enemy(Flat(6f, 0f));

        Assert.Same(enemy, _world.GameManager.FindClosestEnemy(10f));
        Assert.Null(_world.GameManager.FindClosestEnemy(10f));

        _world.GameManager.RefillCachedEnemies();
        Assert.Same(enemy, _world.GameManager.FindClosestEnemy(10f));
    }

    [Fact]
    public void The_boss_is_never_claimed_and_shields_a_farther_enemy()
    {
        var enemy = _world.Enemy(Flat(8f, 0f));
        var boss = _world.Enemy(Flat(0f, 5f), isBoss: true);

        // The boss at 5 units is returned on each call, so the enemy at 8 stays out of reach until
        // the boss is removed.
        for (int i = 0; i < 3; i++) Assert.Same(boss, _world.GameManager.FindClosestEnemy(10f));

        _world.GameManager.RemoveEnemy(boss);
        Assert.Same(enemy, _world.GameManager.FindClosestEnemy(10f));
    }

    [Fact]
    public void A_new_enemy_is_a_target_before_any_refill_and_a_removed_one_never_again()
    {
        var old = _world.Enemy(Flat(6f, 0f));
        Assert.Same(old, _world.GameManager.FindClosestEnemy(10f));

        var fresh = _world.Enemy(Flat(0f, 7f));
        Assert.Same(fresh, _world.GameManager.FindClosestEnemy(10f));

        // After the refill the removed enemy must not come back, though it would be the nearer at
        // 6 units: the first search gives the one at 7 and the second nothing.
        _world.GameManager.RemoveEnemy(old);
        _world.GameManager.RefillCachedEnemies();
        Assert.Same(fresh, _world.GameManager.FindClosestEnemy(10f));
        Assert.Null(_world.GameManager.FindClosestEnemy(10f));
    }
}
