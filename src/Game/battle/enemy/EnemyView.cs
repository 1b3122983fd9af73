using Engine.Particles;
using Game.Config;
using Game.Player;
using Game.Unit;

namespace Game.Enemy;

/// <summary>A pooled enemy (or the boss) in the scene, carrying its kind's configuration.</summary>
public sealed partial class EnemyView : UnitView
{
    private EnemyConfig _config = new();
    private ParticleSystem? _effect;

    /// <summary>The kind's configuration; a boss configuration on the boss.</summary>
    public EnemyConfig Config => _config;

    public void PlayEffect(bool value)
    {
        if (_effect == null) return;
        if (value) _effect.Play();
        else _effect.Stop();
    }

    protected override void OnModelChanged(UnitModel model) { }
}
