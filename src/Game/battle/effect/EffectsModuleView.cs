using Engine.Scenes;
using Game.UI.Pool;

namespace Game.Effect;

/// <summary>The pools of hit effects, on the scene root.</summary>
public sealed partial class EffectsModuleView : Behaviour
{
    private ComponentPoolFactory _bloodPool = null!;

    /// <summary>The pool of each effect kind; fire has none.</summary>
    public Dictionary<EffectType, ComponentPoolFactory> EffectsMap { get; } = [];
}
