/*
 * Checks the direction in which the built-in player walks, given enemies, a boss, pickups and
 * shots around it. Steer places the player at the origin with a wander angle of 0, so a test
 * states only the things that matter to it and positions double as directions. BestPickup is
 * tested on its own, the rest through Steering.Direction. The last test measures memory, since
 * steering runs each frame.
 */
using System.Numerics;
using Engine.Tests.Support;
using Game.Autoplay;

namespace Game.Tests.Autoplay;

/// <summary>
/// xUnit runs the classes of one collection one after another, which keeps these tests from running
/// beside others in it.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public sealed class SteeringTests
{
    private static readonly (Vector2, Vector2)[] NoShots = [];

    private static Vector2 Steer(Vector2[] enemies, Vector2? boss = null, Vector2[]? pickups = null, (Vector2, Vector2)[]? shots = null) =>
        Steering.Direction(Vector2.Zero, enemies, boss, pickups ?? [], shots ?? NoShots, wanderAngle: 0f);

    /// <summary>
    /// For a unit direction, a dot product above 0.95 means within about 18 degrees of the expected
    /// one.
    /// </summary>
    private static void AssertToward(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Dot(Vector2.Normalize(expected), actual) > 0.95f, $"{actual} does not point along {expected}");

    [Fact]
    public void The_nearest_free_pickup_wins_over_a_nearer_one_in_a_crowd()
    {
        var crowded = new Vector2(3f, 0f);
        var free = new Vector2(0f, 6f);
        // The four enemies stand within about 1.2 of the near pickup, while the free one has none
        // within 5.
        var enemies = new[] { new Vector2(3.5f, 0.5f), new Vector2(3.5f, -0.5f), new Vector2(2.5f, 1f), new Vector2(3f, 1.2f) };

        Assert.Equal(free, Steering.BestPickup(Vector2.Zero, enemies, [crowded, free]));
        Assert.Equal(crowded, Steering.BestPickup(Vector2.Zero, [], [crowded, free]));
        // A pickup one unit beyond the reach is no goal, even with no enemy about.
        Assert.Null(Steering.BestPickup(Vector2.Zero, [], [new Vector2(Steering.PickupReach + 1f, 0f)]));
    }

    [Fact]
    public void An_enemy_about_to_touch_pushes_the_player_off_its_way_to_a_pickup()
    {
        AssertToward(new Vector2(0f, 1f), Steer([], pickups: [new Vector2(0f, 5f)]));

        // The enemy stands half a unit away on the straight line to the pickup, so going on would
        // mean touching it.
        var direction = Steer([new Vector2(0f, 0.5f)], pickups: [new Vector2(0f, 5f)]);
        Assert.True(direction.Y < 0f, $"{direction} still walks into the enemy");
    }

    /// <summary>
    /// At 12 the player walks to the boss, at 3 away from it, and at 6 it circles: no movement
    /// along the line and full movement across it.
    /// </summary>
    [Theory]
    [InlineData(12f, 1f)]
    [InlineData(3f, -1f)]
    [InlineData(6f, 0f)]
    public void The_boss_is_kept_between_its_reach_and_the_weapons_reach(float distance, float along)
    {
        // The pickup lies opposite the boss, so at a distance of 12 the result also shows that the
        // boss takes precedence.
        var direction = Steer([], boss: new Vector2(distance, 0f), pickups: [new Vector2(-20f, 0f)]);
        Assert.Equal(along, MathF.Round(direction.X, 2));
        if (along == 0f) Assert.Equal(1f, MathF.Abs(direction.Y), 3);
    }

    [Fact]
    public void With_nothing_to_pick_up_the_player_closes_in_on_the_nearest_enemy()
    {
        AssertToward(new Vector2(-1f, 0f), Steer([new Vector2(-9f, 0f), new Vector2(0f, 20f)]));
    }

    [Fact]
    public void A_projectile_heading_at_the_player_is_stepped_out_of_sideways()
    {
        // A shot is a position and a heading. This one comes down the line from the player to the
        // pickup, so walking straight for the pickup would stay in its path.
        var shot = (new Vector2(0f, 4f), new Vector2(0f, -1f));
        var direction = Steer([], pickups: [new Vector2(0f, -6f)], shots: [shot]);
        Assert.True(MathF.Abs(direction.X) > 0.5f, $"{direction} keeps to the line of fire");

        // This shot is already past the player and moving away, so it must not bend the way to the
        // pickup.
        var passed = (new Vector2(0f, -4f), new Vector2(0f, -1f));
        AssertToward(new Vector2(0f, -1f), Steer([], pickups: [new Vector2(0f, -6f)], shots: [passed]));
    }

    [Fact]
    public void Steering_every_frame_allocates_nothing()
    {
        // The built-in player passes its reused lists each frame.
        List<Vector2> enemies = [new(-3f, 1f), new(9f, 0f), new(1f, 1.5f)];
        List<Vector2> pickups = [new(2f, 2f), new(-8f, 4f)];
        List<(Vector2, Vector2)> shots = [(new Vector2(0f, 4f), new Vector2(0f, -1f))];
        // A first call outside the measurement takes any one-time allocation with it.
        Steering.Direction(Vector2.Zero, enemies, new Vector2(6f, 0f), pickups, shots, 0f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            // Both the path with a boss and the one without are measured, with a changing wander
            // angle.
            Steering.Direction(Vector2.Zero, enemies, new Vector2(6f, 0f), pickups, shots, i);
            Steering.Direction(Vector2.Zero, enemies, null, pickups, shots, i);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
