using Engine;
using Game.UI.Pool;

namespace Game.Effect;

/// <summary>The pools of hit effects, on the scene root.</summary>
public sealed class EffectsModuleView : Behaviour
{
    private ComponentPoolFactory _bloodPool = null!;

    /// <summary>Authoring: the pool of blood effects.</summary>
    public void Setup(ComponentPoolFactory bloodPool)
    {
        _bloodPool = bloodPool;
        EffectsMap[EffectType.Blood] = _bloodPool;
    }

    /// <summary>The pool of each effect kind; fire has none.</summary>
    public Dictionary<EffectType, ComponentPoolFactory> EffectsMap { get; } = [];
}
