/*
 * Checks the level scenes built from the real game configuration. For each configured level it
 * instantiates the LevelView template and compares its pools with the scenery's lists, then looks
 * at the tile meshes. A separate test covers the caching of level templates and the repeatable
 * layout of ground tiles.
 */
using Engine.Rendering;
using Game.Config;
using Game.Level;
using Game.Modules;

namespace Game.Tests.Battle.Flow;

public sealed class LevelTemplateTests
{
    /// <summary>
    /// Static because the theory data below is static and needs the number of levels before any
    /// instance exists.
    /// </summary>
    private static readonly GameConfig Data = GameConfig.Load();
    private readonly SceneWorld _world = new();

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, Data.LevelConfigs.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_scene_has_a_ground_pool_per_tile_kind_and_a_pool_per_enemy_kind_and_the_boss(int level)
    {
        var scenery = Data.LevelConfigs[level].Template;

        var root = _world.Scene.Instantiate(LevelView.TemplateFor(scenery));

        var view = root.GetComponent<LevelView>()!;
        Assert.Equal(scenery.GroundTiles.Count, view.GroundPools.Length);
        var enemies = root.GetComponent<EnemiesModuleView>()!;
        Assert.Equal(scenery.Enemies.Count, enemies.Enemies.Length);
        Assert.NotNull(enemies.BossPool);

        var meshes = view.GroundPools.Select(pool =>
        {
            // The first tile is not given back before the second is taken, so two separate
            // instances are compared.
            var first = pool.Get<GroundView>()!;
            var second = pool.Get<GroundView>()!;
            var mesh = first.GetComponent<MeshRenderer>()!.Mesh!;
            // Every tile of a kind draws the one baked mesh.
            Assert.Same(mesh, second.GetComponent<MeshRenderer>()!.Mesh);
            return mesh;
        }).ToList();
        // No two pools of a level may share a mesh, or two kinds of tile would look the same.
        Assert.Equal(meshes.Count, meshes.Distinct().Count());
        // The tile is 100 × 100 units with its props on top.
        Assert.All(meshes, m => Assert.Equal(100f, m.Bounds.Size.X, 0));
    }

    [Fact]
    public void A_scenery_s_template_is_made_once_and_lays_out_its_tiles_the_same_way_every_time()
    {
        var scenery = Data.LevelConfigs[0].Template;

        Assert.Same(LevelView.TemplateFor(scenery), LevelView.TemplateFor(scenery));
        // Two templates built separately from the same arguments; equal vertices and colours show
        // that the prop layout does not vary from one build to the next.
        var kind = GroundView.CreateTemplate(scenery, 1);
        var again = GroundView.CreateTemplate(scenery, 1);
        var a = _world.Scene.Instantiate(kind).GetComponent<MeshRenderer>()!.Mesh!;
        var b = _world.Scene.Instantiate(again).GetComponent<MeshRenderer>()!.Mesh!;
        Assert.Equal(a.Vertices.ToArray(), b.Vertices.ToArray());
        Assert.Equal(a.Colors.ToArray(), b.Colors.ToArray());
    }
}
