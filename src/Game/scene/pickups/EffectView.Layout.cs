using Engine.Particles;
using Engine.Scenes;

namespace Game.Effect;

public sealed partial class EffectView
{
    /// <summary>Adds the view to an effect's root with its particle system, already configured, whose duration and
    /// emission rate the effect plays by.</summary>
    public static EffectView Build(GameObject root, ParticleSystem effect)
    {
        var view = root.AddComponent<EffectView>();
        view._effect = effect;
        view._durationNominal = effect.Duration;
        view._emissionRateNominal = effect.EmissionRateOverTime;
        return view;
    }
}
