/*
 * Builds and caches the template an enemy is made from, joining its look, its shapes, a UnitFigure
 * and an EnemyView.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Mathematics;
using Engine.Scenes;
using Game.Config;
using Game.Enemy;

namespace Game;

/// <summary>The template of each enemy kind and boss: its figure in its own look, made once per configuration.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// Keyed by the configuration object itself, not its contents, and held weakly, so an entry
    /// does not keep its configuration alive.
    /// </summary>
    private static readonly ConditionalWeakTable<EnemyConfig, Template> Templates = new();

    public static Template For(EnemyConfig config) => Templates.GetValue(config, Create);

    private static Template Create(EnemyConfig config)
    {
        bool isBoss = config is BossConfig;
        var look = EnemyLooks.For(config);
        var parts = EnemyShapes.For(look);
        // Scaled by hand because the aim node stands beside the model and so misses the model's
        // own scale.
        float aimHeight = EnemyShapes.AimHeight(look.Silhouette) * look.Scale;
        return new Template((isBoss ? "Boss " : "Enemy ") + config.Name, root =>
        {
            var figure = UnitFigure.Create(root, height: 1.8f * look.Scale, aimHeight, walkCycle: 0.5f + 0.15f * look.Scale);
            figure.Model.LocalScale = new Vector3(look.Scale);
            Transform? head = null;
            foreach (var part in parts)
            {
                // The crown is parented to the head found earlier in this loop, so Head must come
                // before Crown in the list.
                var node = figure.Part(part.Name, part.Mesh, Color.White, part.Position, part.Name == "Crown" ? head : null);
                if (part.Name == "Head") head = node;
            }
            figure.Finish();
            EnemyView.Build(root, figure.Parts(look.Radius), config);
        });
    }
}
