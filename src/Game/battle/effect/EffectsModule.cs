/*
 * Turns spawn requests into pooled effects and drives them. A request from the game manager takes
 * an instance from the pool mapped to its type, starts it and lists it; each timer tick then
 * passes the frame time to the listed effects. An effect's ON_REMOVE leads to OnRemove, which
 * unlists it and returns it to the pool found by its Type.
 */
using System.Numerics;
using Game.Core;
using Game.Effect;
using Game.Managers;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Modules;

/// <summary>Plays pooled hit effects where they are asked for and takes each back when it has run its course.
/// Effects do not follow the level's pause.</summary>
public sealed class EffectsModule(EffectsModuleView view) : Module<EffectsModuleView>(view)
{
    [Inject] private Timer _timer = null!;
    [Inject] private GameManager _gameManager = null!;
    private readonly List<EffectView> _effects = [];
    private readonly List<EffectView> _snapshot = [];

    public override void Initialize()
    {
        _gameManager.ON_SPAWN_EFFECT += OnSpawnEffect;
        _timer.TICK += OnTick;
    }

    public override void Dispose()
    {
        _gameManager.ON_SPAWN_EFFECT -= OnSpawnEffect;
        _timer.TICK -= OnTick;
        // Detached while the list still holds them, so an instance that outlives this module in
        // its pool no longer calls back into it.
        foreach (var effect in _effects) effect.ON_REMOVE -= OnRemove;
        foreach (var pool in _view.EffectsMap.Values) pool.ReleaseAllInstances();
        _effects.Clear();
    }

    /// <summary>The effects playing now, oldest first.</summary>
    public IReadOnlyList<EffectView> Effects => _effects;

    public void OnSpawnEffect(EffectType type, Vector3 position, Vector3 direction)
    {
        if (!_view.EffectsMap.TryGetValue(type, out var pool))
        {
            Log.Warning($"No effect exists for {type}; nothing is played");
            return;
        }

        var effect = pool.Get<EffectView>();
        if (effect == null) return;

        effect.GameObject.SetActive(false);
        effect.Init(type, position, direction);
        effect.GameObject.SetActive(true);
        effect.Play();
        effect.ON_REMOVE += OnRemove;
        _effects.Add(effect);
    }

    public void OnRemove(EffectView view)
    {
        view.ON_REMOVE -= OnRemove;
        _effects.Remove(view);
        _view.EffectsMap[view.Type].Release(view);
    }

    public void OnTick()
    {
        // The loop runs over a copy because an effect that raises ON_REMOVE during Proceed leaves
        // _effects at once, and a List changed inside its own foreach throws.
        _snapshot.Clear();
        _snapshot.AddRange(_effects);
        float deltaTime = _timer.DeltaTime;
        foreach (var effect in _snapshot) effect.Proceed(deltaTime);
    }
}
