using Engine.Animation;
using Engine.Particles;
using Engine.Scenes;
using Game.Config;
using Game.Unit;

namespace Game.Enemy;

public sealed partial class EnemyView
{
    /// <summary>Adds the enemy view to <paramref name="root"/>: the unit's parts, the kind, and an optional particle
    /// effect that plays while it lives.</summary>
    public static EnemyView Build(GameObject root, UnitParts parts, EnemyConfig config, ParticleSystem? effect = null)
    {
        var view = Build<EnemyView>(root, parts);
        // Nothing follows an enemy's limbs (its hits, aim and shots use the nodes beside the model), so a
        // crowd off screen need not be posed.
        if (parts.Animator != null) parts.Animator.CullingMode = AnimatorCullingMode.CullUpdateTransforms;
        view._config = config;
        view._effect = effect;
        return view;
    }
}
