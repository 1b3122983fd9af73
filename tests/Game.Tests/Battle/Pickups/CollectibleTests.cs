/*
 * Follows pickups from their creation to the player's tally. A piece starts either in Intro, where
 * it flies out to its spot and waits a little, or in Idle, where it rests until the player is
 * within the collect distance. It then flies to the player and is counted under its resource type
 * on contact, and its view goes back to a pool. The tests create pieces through the collectibles
 * module, move the player or change the collect distance, and step the PickupsWorld by frames or
 * seconds. Pieces of the start ring also wait for the first joystick touch.
 */
using System.Numerics;
using Game.Collectible;
using Game.Config;
using Game.Tests.Battle.Combat;

namespace Game.Tests.Battle.Pickups;

public sealed class CollectibleTests : IDisposable
{
    private readonly PickupsWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_start_ring_lies_between_3_5_and_6_units_around_the_player_at_its_height()
    {
        // The ring size belongs to the level the world is built with, so this test needs a world
        // of its own.
        using var world = new PickupsWorld(PickupsWorld.Level(ring: 40));
        // Set before the module is added, because the ring is laid around the place where the
        // player stands at that moment.
        world.Player.View.Position = new Vector3(2f, 0f, -1f);
        var module = world.AddCollectibles();

        Assert.Equal(40, module.Collectibles.Count);
        Assert.All(module.Collectibles, c =>
        {
            Assert.Equal(ResourceItemType.GemsGreen, c.ResourceType);
            var offset = c.View.Position - world.Player.View.Position;
            Assert.Equal(0f, offset.Y);
            // The small margin absorbs float rounding in the subtraction and the length.
            Assert.InRange(offset.Length(), 3.5f - 1e-4f, 6f + 1e-4f);
        });
    }

    [Fact]
    public void Start_ring_pieces_in_reach_wait_for_the_first_joystick_touch()
    {
        using var world = new PickupsWorld(PickupsWorld.Level(ring: 10));
        // A reach of 10 covers the whole ring, whose radius is at most 6, so only the missing
        // touch can hold the pieces back.
        world.Player.Model.SetAttribute(UnitAttributeType.CollectDistance, 10f);
        var module = world.AddCollectibles();

        world.Seconds(2f);
        Assert.Equal(10, module.Collectibles.Count);
        Assert.Equal(0, world.Collected(ResourceItemType.GemsGreen));

        world.Touch();
        // The farthest piece needs about 0.4 seconds for 6 units at 15 units a second, so 1.5
        // seconds is ample for all ten.
        world.Seconds(1.5f);
        Assert.Empty(module.Collectibles);
        Assert.Equal(10, world.Collected(ResourceItemType.GemsGreen));
        Assert.Empty(world.LivePickups());
    }

    [Fact]
    public void No_start_ring_leaves_the_first_touch_without_effect()
    {
        var module = _world.AddCollectibles();
        _world.Touch();
        _world.Frame(5);
        Assert.Empty(module.Collectibles);
        Assert.Empty(_world.LivePickups());
    }

    /// <summary>
    /// The limit itself counts as in reach: with the collect distance at 3, a piece at 3 takes off
    /// and one at 3.01 stays.
    /// </summary>
    [Theory]
    [InlineData(3f, true)]
    [InlineData(3.01f, false)]
    public void A_resting_piece_flies_once_the_player_is_within_the_collect_distance(float distance, bool flies)
    {
        var module = _world.AddCollectibles();
        module.CreateCollectible(ResourceItemType.Cash, Vector3.Zero, PickupsWorld.Flat(distance, 0f), CollectibleStateType.Idle);

        // Two frames are needed, one whose distance test sends the piece off and one in which it
        // moves.
        _world.Frame(2);
        float moved = distance - module.Collectibles[0].View.Position.X;
        Assert.Equal(flies, moved > 0.1f);
    }

    [Fact]
    public void A_flying_piece_follows_the_player_and_is_counted_once_it_touches()
    {
        var module = _world.AddCollectibles();
        module.CreateCollectible(ResourceItemType.GemsPink, Vector3.Zero, PickupsWorld.Flat(2.5f, 0f), CollectibleStateType.Idle);
        // This frame puts the piece in flight. The player then jumps to about 3.5 units from it,
        // outside the collect distance of 3, so the piece arrives only if a flight, once begun, no
        // longer depends on reach.
        _world.Frame();
        _world.Player.View.Position = PickupsWorld.Flat(-1f, 0f);

        _world.Frame(6);
        Assert.Single(module.Collectibles);
        // 15 units a second: the 2.5 units to the old spot and the player's 1-unit move take under 0.2 s.
        _world.Frame(12);
        Assert.Empty(module.Collectibles);
        Assert.Equal(1, _world.Collected(ResourceItemType.GemsPink));
        Assert.Equal(0, _world.Collected(ResourceItemType.Cash));
    }

    [Fact]
    public void Raising_the_collect_distance_makes_resting_pieces_take_off_at_once()
    {
        var module = _world.AddCollectibles();
        module.CreateCollectible(ResourceItemType.GemsGreen, Vector3.Zero, PickupsWorld.Flat(0f, 5f), CollectibleStateType.Idle);
        _world.Frame(3);
        Assert.Equal(5f, module.Collectibles[0].View.Position.Z);

        // The attribute is set before the event is raised, so a listener that reads it gets the
        // new value. At exactly 5 units the piece lies on the edge of the new reach, which counts
        // as inside.
        _world.Player.Model.SetAttribute(UnitAttributeType.CollectDistance, 5f);
        _world.Combat.LevelManager.FireAttributeUpdated(UnitAttributeType.CollectDistance);
        // The next frame's test sends it flying; the flight moves it from the frame after.
        _world.Frame(2);
        Assert.True(module.Collectibles[0].View.Position.Z < 5f);
    }

    [Fact]
    public void Pause_freezes_resting_and_flying_pieces()
    {
        var module = _world.AddCollectibles();
        // With a reach of 3, the piece at 2 units takes off and the one at 8 keeps resting, which
        // gives one piece in each state before the pause.
        module.CreateCollectible(ResourceItemType.Cash, Vector3.Zero, PickupsWorld.Flat(2f, 0f), CollectibleStateType.Idle);
        module.CreateCollectible(ResourceItemType.Cash, Vector3.Zero, PickupsWorld.Flat(0f, 8f), CollectibleStateType.Idle);
        _world.Frame(2);
        var flying = module.Collectibles[0].View.Position;

        _world.Combat.LevelManager.Pause();
        // Raised during the pause so that the resting piece at 8 units has a reason to take off.
        // It must stay put now and still act on the new reach after Unpause.
        _world.Player.Model.SetAttribute(UnitAttributeType.CollectDistance, 10f);
        _world.Combat.LevelManager.FireAttributeUpdated(UnitAttributeType.CollectDistance);
        _world.Seconds(1f);
        Assert.Equal(flying, module.Collectibles[0].View.Position);
        Assert.Equal(8f, module.Collectibles[1].View.Position.Z);

        _world.Combat.LevelManager.Unpause();
        // Even the far piece needs only a little over half a second for its 8 units.
        _world.Seconds(1f);
        Assert.Empty(module.Collectibles);
        Assert.Equal(2, _world.Collected(ResourceItemType.Cash));
    }

    [Fact]
    public void A_burst_flies_out_to_its_spot_and_rests_0_5_to_0_8_seconds_after_arriving()
    {
        var module = _world.AddCollectibles();
        // The centre is 20 units away, so the nearest possible spot is 14 units from the player
        // and nothing is collected before the player moves there.
        module.SpawnCollectiblesPool(ResourceItemType.Cash, 12, 3.5f, 6f, PickupsWorld.Flat(20f, 0f), CollectibleStateType.Intro);
        Assert.All(module.Collectibles, c => Assert.Equal(20f, c.View.Position.X));

        // At most 6 units at 15 units a second with the out-quad ease: there by 0.4 s.
        _world.Seconds(0.45f);
        var spots = module.Collectibles.Select(c => c.View.Position).ToList();
        Assert.All(spots, p => Assert.InRange(Vector3.Distance(p, PickupsWorld.Flat(20f, 0f)), 3.5f - 1e-3f, 6f + 1e-3f));

        // Resting pieces in reach fly; the ones still waiting do not.
        _world.Player.View.Position = PickupsWorld.Flat(20f, 0f);
        _world.Player.Model.SetAttribute(UnitAttributeType.CollectDistance, 10f);
        _world.Seconds(0.3f);
        Assert.Equal(spots, module.Collectibles.Select(c => c.View.Position));
        // The slowest piece arrives by 0.4 seconds, waits up to 0.8 and flies at most 6 units back
        // in 0.4, about 1.6 in all. The three steps add up to 1.95.
        _world.Seconds(1.2f);
        Assert.Empty(module.Collectibles);
        Assert.Equal(12, _world.Collected(ResourceItemType.Cash));
    }

    [Fact]
    public void The_intro_runs_on_through_a_pause_and_the_piece_then_rests_frozen()
    {
        var module = _world.AddCollectibles();
        // The reach covers the end spot at 5 units, so once the piece has landed only the pause
        // keeps it there.
        _world.Player.Model.SetAttribute(UnitAttributeType.CollectDistance, 10f);
        module.CreateCollectible(ResourceItemType.Cash, PickupsWorld.Flat(1f, 0f), PickupsWorld.Flat(5f, 0f), CollectibleStateType.Intro);
        _world.Combat.LevelManager.Pause();

        // Long enough for the 4 units of flight and the longest wait of 0.8 seconds, so the piece
        // is already at rest when the pause ends.
        _world.Seconds(2f);
        Assert.Equal(5f, module.Collectibles[0].View.Position.X, 3);

        _world.Combat.LevelManager.Unpause();
        _world.Seconds(1f);
        Assert.Empty(module.Collectibles);
    }

    [Fact]
    public void A_killed_enemy_bursts_every_entry_of_its_reward_from_where_it_died()
    {
        var module = _world.AddCollectibles();
        var kind = CombatViews.EnemyKind();
        kind.Reward = [new(ResourceItemType.GemsGreen, 3), new(ResourceItemType.Cash, 2)];
        var enemy = _world.Combat.Enemy(PickupsWorld.Flat(30f, 10f), kind);

        // The death is announced directly, without any damage. No frame runs afterwards, so all
        // five pieces are still at the point they burst from, in the order of the reward entries.
        _world.Combat.GameManager.FireEnemyDied(enemy);

        Assert.Equal([.. Enumerable.Repeat(ResourceItemType.GemsGreen, 3), .. Enumerable.Repeat(ResourceItemType.Cash, 2)],
            module.Collectibles.Select(c => c.ResourceType));
        Assert.All(module.Collectibles, c => Assert.Equal(PickupsWorld.Flat(30f, 10f), c.View.Position));
    }

    [Fact]
    public void A_reward_of_energy_has_no_pickup_and_drops_nothing()
    {
        var module = _world.AddCollectibles();
        module.SpawnCollectiblesPool(ResourceItemType.Energy, 2, 3.5f, 6f, Vector3.Zero, CollectibleStateType.Idle);

        Assert.Empty(module.Collectibles);
        // The request is reported in the log with the name of the type and does not throw, so a
        // reward containing energy does not break the caller.
        Assert.Contains(_world.Log, l => l.Message.Contains("Energy", StringComparison.Ordinal));
    }

    [Fact]
    public void Disposing_hands_every_view_back_to_its_pool()
    {
        var module = _world.AddCollectibles();
        module.SpawnCollectiblesPool(ResourceItemType.GemsGreen, 5, 3.5f, 6f, PickupsWorld.Flat(10f, 0f), CollectibleStateType.Idle);
        // The second batch is still in its intro when the module is disposed, so both resting and
        // moving pieces have to be returned.
        module.SpawnCollectiblesPool(ResourceItemType.Cash, 3, 3.5f, 6f, PickupsWorld.Flat(10f, 0f), CollectibleStateType.Intro);

        module.Dispose();
        Assert.Empty(module.Collectibles);
        Assert.Empty(_world.LivePickups());
        Assert.All(_world.CollectiblesView.ResourcesMap.Values, pool => Assert.Equal(0, pool.CountInstances));
    }
}
