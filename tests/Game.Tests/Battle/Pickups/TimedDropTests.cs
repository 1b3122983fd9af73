/*
 * Checks when and where a level's timed drops fall, and what the level's end does to drops and to
 * pieces on the ground. Each test builds a PickupsWorld, adds the collectibles module to it and
 * steps the battle in frames until the level's elapsed time reaches the moment of interest. It
 * then reads the module's live collectibles and the level's collected counts. Times in the tests
 * follow from the drop's percent, the level's duration and the boss delay, which is a percent of
 * the duration too.
 */
using System.Numerics;
using Game.Collectible;
using Game.Config;
using Game.Tests.Battle.Combat;

namespace Game.Tests.Battle.Pickups;

public sealed class TimedDropTests
{
    /// <summary>
    /// The percent is a share of the level's duration: 25 in a level of 150 seconds is due at 37.5
    /// seconds.
    /// </summary>
    private static ResourceSpawnInfo Drop(int percent, ResourceItemType type, int amount) => new(percent, new ResourceInfo(type, amount));

    /// <summary>
    /// A quarter second is exact in binary, so four frames make a whole second without rounding
    /// drift. The loop ends only if Elapsed keeps advancing, so call it while the level is running.
    /// </summary>
    private static void RunUntilElapsed(PickupsWorld world, float elapsed)
    {
        while (world.Combat.LevelManager.Model.Elapsed < elapsed) world.Combat.Frame(0.25f);
    }

    [Fact]
    public void A_drop_due_at_the_start_falls_at_the_first_second_resting_in_a_disc_8_units_ahead()
    {
        using var world = new PickupsWorld(PickupsWorld.Level(drops: [Drop(0, ResourceItemType.Cash, 6)]));
        // A yaw of 90 degrees turns the player from +Z to +X, which is why the center below is (8,
        // 0, 0) and not (0, 0, 8).
        world.Player.View.Rotation = Engine.Mathematics.Rotation.Euler(0f, 90f, 0f);
        var module = world.AddCollectibles();
        Assert.Empty(module.Collectibles);

        RunUntilElapsed(world, 1f);
        Assert.Equal(6, module.Collectibles.Count);
        var center = PickupsWorld.Flat(8f, 0f);
        Assert.All(module.Collectibles, c => Assert.InRange(Vector3.Distance(c.View.Position, center), 0f, 6f + 1e-3f));
        // A drop that has fallen leaves the map of pending ones, so it cannot fall twice.
        Assert.Empty(world.Combat.LevelManager.Model.SpawnResourcesMap);
    }

    [Fact]
    public void A_drop_due_between_seconds_falls_when_the_clock_reaches_the_next_whole_second()
    {
        using var world = new PickupsWorld(PickupsWorld.Level(duration: 150f, drops: [Drop(25, ResourceItemType.GemsPink, 1)]));
        var module = world.AddCollectibles();

        RunUntilElapsed(world, 37f);
        Assert.Empty(module.Collectibles);
        RunUntilElapsed(world, 38f);
        Assert.Single(module.Collectibles);
    }

    [Fact]
    public void Two_drops_due_in_the_same_second_both_fall_around_the_same_center()
    {
        using var world = new PickupsWorld(PickupsWorld.Level(drops: [Drop(3, ResourceItemType.Cash, 4), Drop(3, ResourceItemType.GemsGreen, 5)]));
        var module = world.AddCollectibles();

        RunUntilElapsed(world, 2f);
        Assert.Empty(module.Collectibles);
        RunUntilElapsed(world, 3f);
        Assert.Equal(4, module.Collectibles.Count(c => c.ResourceType == ResourceItemType.Cash));
        Assert.Equal(5, module.Collectibles.Count(c => c.ResourceType == ResourceItemType.GemsGreen));
        Assert.All(module.Collectibles, c => Assert.InRange(Vector3.Distance(c.View.Position, PickupsWorld.Flat(0f, 8f)), 0f, 6f + 1e-3f));
    }

    [Fact]
    public void Drops_wait_out_a_pause_and_those_due_after_the_boss_time_never_fall()
    {
        // In 10 seconds the drops are due at 4 and 6 seconds and the boss at 5, so one lies on
        // each side of the boss time.
        using var world = new PickupsWorld(PickupsWorld.Level(duration: 10f, bossSpawnDelay: 50,
            drops: [Drop(40, ResourceItemType.Cash, 1), Drop(60, ResourceItemType.GemsPink, 1)]));
        var module = world.AddCollectibles();

        RunUntilElapsed(world, 3f);
        world.Combat.LevelManager.Pause();
        // Five seconds from the third would pass the drop due at 4 if the pause did not hold the
        // level's time.
        world.Combat.Seconds(5f, 0.25f);
        Assert.Empty(module.Collectibles);

        world.Combat.LevelManager.Unpause();
        RunUntilElapsed(world, 5f);
        world.Combat.Seconds(10f, 0.25f);
        Assert.Equal([ResourceItemType.Cash], module.Collectibles.Select(c => c.ResourceType));
    }

    [Fact]
    public void After_the_level_end_nothing_more_falls_and_pieces_on_the_ground_are_no_longer_counted()
    {
        using var world = new PickupsWorld(PickupsWorld.Level(drops: [Drop(5, ResourceItemType.Cash, 3)]));
        var module = world.AddCollectibles();
        // The gem lies within the pickup distance of 3, so only the ended level keeps it from
        // being counted.
        module.CreateCollectible(ResourceItemType.GemsGreen, Vector3.Zero, PickupsWorld.Flat(2f, 0f), CollectibleStateType.Idle);

        world.Combat.LevelManager.FireLevelEnd(true);
        // Eight seconds pass the cash drop's due time, 5 percent of 100 seconds.
        world.Combat.Seconds(8f, 0.25f);

        Assert.Single(module.Collectibles);
        Assert.Equal(Vector3.Zero, module.Collectibles[0].View.Position);
        Assert.Equal(0, world.Collected(ResourceItemType.GemsGreen));
        Assert.Equal(0, world.Collected(ResourceItemType.Cash));
    }

    [Fact]
    public void An_enemy_dying_after_the_level_end_still_drops_pieces_that_count()
    {
        using var world = new PickupsWorld();
        var module = world.AddCollectibles();
        var kind = CombatViews.EnemyKind();
        kind.Reward = [new(ResourceItemType.Cash, 2)];
        var enemy = world.Combat.Enemy(PickupsWorld.Flat(0f, 1f), kind);

        world.Combat.LevelManager.FireLevelEnd(true);
        world.Combat.GameManager.FireEnemyDied(enemy);
        // The wider reach takes in the pieces wherever they scatter around the enemy.
        world.Player.Model.SetAttribute(UnitAttributeType.CollectDistance, 10f);
        world.Seconds(2f);

        Assert.Empty(module.Collectibles);
        Assert.Equal(2, world.Collected(ResourceItemType.Cash));
    }
}
