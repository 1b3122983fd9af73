/*
 * Checks that the shipped game data and the templates built in code fit together. Each test walks
 * through configurations from GameConfig.Load, instantiates the template or loads the mesh that
 * belongs to them, and inspects the result. A new weapon, enemy kind or cloth in the data is thus
 * covered without changing the tests, and fails here when its look is missing.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Bullet;
using Game.Config;
using Game.Enemy;
using Game.Player;
using Game.Unit;

namespace Game.Tests.Battle.Combat;

public sealed class AuthoredCombatTests
{
    /// <summary>
    /// Loaded once and shared by the tests, which only read it.
    /// </summary>
    private static readonly GameConfig Data = GameConfig.Load();
    private readonly SceneWorld _world = new();

    [Fact]
    public void Every_weapon_of_the_game_data_has_a_projectile_look_with_a_trail()
    {
        var templates = BulletTemplates.For(Data.BulletLooks);
        foreach (var weapon in Data.WeaponMap.Values)
        {
            // The look is found by the weapon's BulletIndex, so an index without a template fails
            // at this lookup.
            var view = _world.Scene.Instantiate(templates[weapon.BulletIndex]).GetComponent<BulletView>()!;
            Assert.NotNull(view.Trail);
            Assert.True(view.Radius > 0f);
        }
    }

    [Fact]
    public void Every_enemy_kind_and_boss_has_a_figure_carrying_its_configuration_and_the_four_animations_and_only_bosses_are_crowned()
    {
        // The boss joins the crowd of its level, and Distinct drops a configuration object used by
        // several levels.
        var kinds = Data.LevelConfigs.SelectMany(l => l.Template.Enemies.Append<EnemyConfig>(l.Template.Boss)).Distinct();
        foreach (var kind in kinds)
        {
            var root = _world.Scene.Instantiate(EnemyTemplates.For(kind));
            var view = root.GetComponent<EnemyView>()!;
            Assert.Same(kind, view.Config);
            var animator = root.GetComponent<Animator>()!;
            // Both lists are sorted, so the order of the states is free, but a missing, extra or
            // misnamed one fails.
            Assert.Equal(Enum.GetNames<AnimatorStateType>().Order(), animator.States.Select(s => s.Name).Order());
            Assert.NotEmpty(root.GetComponentsInChildren<MeshRenderer>());
            // The crown marks a boss; no kind of the crowd wears one.
            Assert.Equal(kind is BossConfig, root.GetComponentsInChildren<Transform>().Exists(t => t.Name == "Crown"));
        }
    }

    [Fact]
    public void Bosses_are_about_twice_the_size_of_the_crowd_and_each_kind_has_its_own_look()
    {
        var scenery = Data.LevelConfigs[0].Template;
        // The collider's height stands for the size of the figure.
        float Height(EnemyConfig config) => _world.Scene.Instantiate(EnemyTemplates.For(config)).GetComponent<CapsuleCollider>()!.Height;

        // The sizes are compared in the first level alone, between its boss and its first enemy
        // kind.
        Assert.InRange(Height(scenery.Boss) / Height(scenery.Enemies[0]), 1.8f, 2.5f);
        var looks = Data.LevelConfigs.SelectMany(l => l.Template.Enemies).Distinct().Select(EnemyLooks.For).ToList();
        // Equal counts mean no two kinds share a hue, so a new kind needs one of its own.
        Assert.Equal(looks.Count, looks.Select(l => l.Hue).Distinct().Count());
    }

    [Fact]
    public void Every_cloth_mesh_and_the_full_body_of_the_game_data_are_registered_for_the_player_view()
    {
        // The meshes are made in code, so they must be registered before Load can find them by
        // folder and name.
        PlayerMeshes.Register(_world.Scene.Resources);

        foreach (var cloth in Data.ClothMap.Values)
            Assert.NotNull(_world.Scene.Resources.Load<Mesh>(PlayerView.MeshFolder + cloth.Mesh));
        Assert.NotNull(_world.Scene.Resources.Load<Mesh>(PlayerView.MeshFolder + Data.PlayerConfig.FullSkinnedMesh));
    }
}
