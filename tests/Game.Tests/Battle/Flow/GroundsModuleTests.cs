/*
 * Checks how GroundsModule lays and clears the floor around the player. Tiles are keyed by their
 * centre, 100 units apart, and come from the pools of a LevelView. A fixed step of the timer lets
 * the module extend the floor, and a one-second frame lets it return distant tiles. The tests
 * place the player by hand, run one of these and compare the tile centres with an expected
 * three-by-three block.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Level;
using Game.Modules;
using Game.Tests.Battle.Combat;
using Game.UI.Pool;

namespace Game.Tests.Battle.Flow;

public sealed class GroundsModuleTests : IDisposable
{
    private readonly CombatWorld _world = new();
    private readonly LevelView _level;
    private readonly GroundsModule _grounds;

    public GroundsModuleTests()
    {
        _level = _world.Scene.CreateObject("Level").AddComponent<LevelView>();
        // The pools must be set and the view installed before the module starts, since it lays its
        // first nine tiles while starting.
        _level.GroundPools = [Pool("Grass"), Pool("Moss"), Pool("Clay")];
        _world.Context.Install(_level);
        _grounds = _world.Start(new GroundsModule());
    }

    public void Dispose()
    {
        _world.Dispose();
    }

    private ComponentPoolFactory Pool(string kind) =>
        _world.Pool(new Template(kind, root => root.AddComponent<GroundView>()), kind);

    private void StandAt(float x, float z) => _world.Player.View.Position = new Vector3(x, 0f, z);

    private IEnumerable<Vector3> Centres => _grounds.Tiles.Keys;

    /// <summary>
    /// The nine centres of a block: the given point and its neighbours 100 units away on each axis,
    /// corners included.
    /// </summary>
    private static IEnumerable<Vector3> Block(float x, float z) =>
        from i in new[] { -1, 0, 1 } from j in new[] { -1, 0, 1 } select new Vector3(x + i * 100f, 0f, z + j * 100f);

    [Fact]
    public void The_battle_starts_on_the_nine_tiles_around_the_origin_each_from_its_own_pool()
    {
        Assert.Equal(Block(0f, 0f).ToHashSet(), Centres.ToHashSet());
        foreach (var (centre, tile) in _grounds.Tiles)
        {
            Assert.Equal(centre, tile.Position);
            // A tile's Index has to name the pool it came from, as that is how it finds its way
            // back.
            Assert.Contains(tile.GameObject, _level.GroundPools[tile.Index].Content.Children.Select(t => t.GameObject));
            Assert.True(tile.GameObject.ActiveSelf);
        }
        Assert.Equal(9, _level.GroundPools.Sum(p => p.CountInstances));
    }

    /// <summary>
    /// From x = 29.9 the tile at x = 100 is 70.1 away and nothing happens. From x = 30 it is
    /// exactly 70 away, so its block is laid: six of those tiles exist already and three at x = 200
    /// are new, making twelve.
    /// </summary>
    [Theory]
    [InlineData(29.9f, 9)]
    [InlineData(30f, 12)]
    public void Coming_within_seventy_units_of_a_tile_lays_out_the_block_around_it(float x, int expected)
    {
        StandAt(x, 0f);

        _world.Timer.RunFixedStep();

        Assert.Equal(expected, _grounds.Tiles.Count);
        if (expected == 12)
            Assert.Superset(Block(100f, 0f).ToHashSet(), Centres.ToHashSet());
    }

    [Fact]
    public void The_floor_keeps_ahead_of_a_long_walk()
    {
        // Walks diagonally to (450, 150) in steps of about 5.3 units, with one fixed step after
        // each, so the floor has to grow along both axes.
        for (float x = 0f; x <= 450f; x += 5f)
        {
            StandAt(x, x / 3f);
            _world.Timer.RunFixedStep();
        }

        var nearest = Centres.MinBy(c => Vector3.Distance(c, _world.Player.View.Position));
        Assert.All(Block(nearest.X, nearest.Z), c => Assert.Contains(c, Centres));
    }

    /// <summary>
    /// The tile at x = -100 is 299.9 units from the first position and stays, then exactly 300 from
    /// the second and goes. The corners of its row are about 316 away and go too, leaving six of
    /// nine. No tile centre is within 70 units, so none are added.
    /// </summary>
    [Fact]
    public void A_tile_exactly_three_hundred_units_away_goes_back_to_its_pool_at_the_next_second()
    {
        var far = _grounds.Tiles[new Vector3(-100f, 0f, 0f)];
        StandAt(199.9f, 0f);
        _world.Frame(1f);
        Assert.True(_grounds.Tiles.ContainsKey(new Vector3(-100f, 0f, 0f)));

        StandAt(200f, 0f);
        _world.Frame(1f);

        Assert.False(_grounds.Tiles.ContainsKey(new Vector3(-100f, 0f, 0f)));
        Assert.False(far.GameObject.ActiveSelf);
        // A returned tile is the last in its pool's idle list.
        Assert.Equal(far.GameObject, _level.GroundPools[far.Index].IdleInstances.Last());
        Assert.Equal(6, _grounds.Tiles.Count);
    }

    [Fact]
    public void Tile_centres_lie_on_the_ground_at_the_nearest_hundredth()
    {
        // The height of 7 is dropped, x = 333.334 becomes 333.33 and z = -0.004 becomes 0;
        // neighbours are offset from the rounded centre.
        _grounds.Rearrange(new Vector3(333.334f, 7f, -0.004f));

        Assert.Contains(new Vector3(333.33f, 0f, 0f), Centres);
        Assert.Contains(new Vector3(433.33f, 0f, -100f), Centres);
    }

    [Fact]
    public void After_dispose_the_floor_neither_grows_nor_shrinks()
    {
        _grounds.Dispose();
        // All nine tiles are now at least 900 units away, so a module still listening would clear
        // them.
        StandAt(1000f, 0f);

        _world.Timer.RunFixedStep();
        _world.Frame(1f);

        Assert.Equal(Block(0f, 0f).ToHashSet(), Centres.ToHashSet());
    }
}
