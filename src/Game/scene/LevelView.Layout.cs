using System.Runtime.CompilerServices;
using Engine.Scenes;
using Game.Config;
using Game.Modules;
using Game.UI.Pool;

namespace Game.Level;

public sealed partial class LevelView
{
    // A 3 × 3 block is laid out at once and a step into a new tile adds up to five more.
    private const int GroundTilesPerPool = 6;

    // A few waves' worth: the pools grow beyond this when a battle needs more.
    private const int EnemiesPerKind = 20;

    private static readonly ConditionalWeakTable<LevelSceneryConfig, Template> Templates = new();

    /// <summary>The level's scene template for a scenery: its view, and one ground pool per tile kind. Made once per scenery.</summary>
    public static Template TemplateFor(LevelSceneryConfig scenery) => Templates.GetValue(scenery, CreateTemplate);

    private static Template CreateTemplate(LevelSceneryConfig scenery)
    {
        var tiles = Enumerable.Range(0, scenery.GroundTiles.Count).Select(kind => GroundView.CreateTemplate(scenery, kind)).ToArray();
        return new Template("Level " + scenery.Name, root =>
        {
            var view = root.AddComponent<LevelView>();
            var scene = root.Scene;
            var grounds = scene.CreateObject("Grounds", root.Transform).Transform;
            var idle = scene.CreateObject("Idle grounds", root.Transform).Transform;
            view.GroundPools = tiles.Select((tile, kind) =>
            {
                var pool = scene.CreateObject($"Ground pool {kind}", root.Transform).AddComponent<ComponentPoolFactory>();
                pool.Setup(tile, GroundTilesPerPool, grounds, idle);
                return pool;
            }).ToArray();
            AddEnemies(root, scenery);
        });
    }

    /// <summary>The enemies module's view: one pool per enemy kind of the scenery, and the boss's.</summary>
    private static void AddEnemies(GameObject root, LevelSceneryConfig scenery)
    {
        var scene = root.Scene;
        var enemies = scene.CreateObject("Enemies", root.Transform).Transform;
        var idle = scene.CreateObject("Idle enemies", root.Transform).Transform;
        ComponentPoolFactory Pool(EnemyConfig config, int count)
        {
            var pool = scene.CreateObject("Pool " + config.Name, root.Transform).AddComponent<ComponentPoolFactory>();
            pool.Setup(EnemyTemplates.For(config), count, enemies, idle);
            return pool;
        }

        var view = root.AddComponent<EnemiesModuleView>();
        view.Enemies = [.. scenery.Enemies.Select(kind => Pool(kind, EnemiesPerKind))];
        view.BossPool = Pool(scenery.Boss, 1);
    }
}
